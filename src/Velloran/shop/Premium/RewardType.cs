namespace Lumvane.Velloran.Shop;

/// <summary>Which currency a currency good gives.</summary>
public enum RewardType
{
    Gem = 0,
    Gold = 1,
}
