namespace Lumvane.Core.Merge;

/// <summary>Where an item is bought: out of a bubble, or in the sources shop.</summary>
public enum BuyPriceType
{
    Common = 0,
    InShop = 1,
}
