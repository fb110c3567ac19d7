namespace Lumvane.Velloran.Shop;

/// <summary>What a good is paid with.</summary>
public enum PriceCategory
{
    RealMoney = 0,
    InGameCurrency = 1,

    /// <summary>A rewarded video.</summary>
    Reward = 2,
}
