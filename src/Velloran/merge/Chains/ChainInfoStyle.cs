namespace Lumvane.Core.Merge;

/// <summary>How the information window draws a chain.</summary>
public enum ChainInfoStyle
{
    Source = 0,
    Consumable = 1,
    Item = 2,
    Pool = 3,
    AdsCover = 4,
    DamageCover = 5,
    Dropper = 6,
    Giga = 7,
}
