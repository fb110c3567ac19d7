namespace Lumvane.Velloran.Shop;

/// <summary>The kind of block that built a card.</summary>
public enum SpawnerType
{
    Item = 0,
    Gold = 1,
    Gems = 2,
}
