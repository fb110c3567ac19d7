namespace Lumvane.Velloran;

/// <summary>The kinds of offer that share a priority and a pause between two shows.</summary>
public enum OfferGroup
{
    DailyRandom = 0,
    AdsPromo = 1,
    ShopBundlePromo = 2,
    ChapterPromo = 3,
}
