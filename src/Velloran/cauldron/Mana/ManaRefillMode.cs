namespace Lumvane.Velloran.Brewing;

/// <summary>The remote choice of how mana is refilled. Any other number acts as <see cref="AdsAndGems"/>.</summary>
public enum ManaRefillMode
{
    AdsAndGems = 0,
    AdsOnly = 1,
    GemsOnly = 2,

    /// <summary>Gems, beside a way to the shop.</summary>
    Shop = 4,
}
