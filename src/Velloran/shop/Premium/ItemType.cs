namespace Lumvane.Velloran.Shop;

/// <summary>Whether a good was built from a skin.</summary>
public enum ItemType
{
    Default = 0,
    Skin = 1,
}
