namespace Lumvane.Velloran.Shop;

/// <summary>The pages of the shop. The order of the window's tabs is another matter.</summary>
public enum PageCategory
{
    Offers = 0,
    Boosters = 1,
    Skins = 2,
    GreedyMimic = 3,
    DailyDeals = 4,
}
