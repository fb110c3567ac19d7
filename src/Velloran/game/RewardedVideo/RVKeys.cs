/*
 * Pairs a shop placement with the names of its four remote values, so that RVManager can read
 * limits and interval without knowing which provider declares them. The record holds keys, and
 * GetDayLimit looks the value up on each call.
 */
namespace Lumvane.Velloran;

/// <summary>The remote keys of one placement.</summary>
public sealed record RVKeys(string DayLimit, string DayLimitNoAds, string Interval, string Amount)
{
    private static readonly RVKeys Gems = new(
        GemsPremShopRemoteConfigProvider.GEMS_RV_DAY_LIMIT,
        GemsPremShopRemoteConfigProvider.GEMS_RV_DAY_LIMIT_NO_ADS,
        GemsPremShopRemoteConfigProvider.GEMS_RV_INTERVAL,
        GemsPremShopRemoteConfigProvider.GEMS_RV_AMOUNT);

    private static readonly RVKeys Gold = new(
        GoldInPremShopRemoteConfigProvider.SHOP_GOLD_RV_DAY_LIMIT,
        GoldInPremShopRemoteConfigProvider.SHOP_GOLD_RV_DAY_LIMIT_NO_ADS,
        GoldInPremShopRemoteConfigProvider.SHOP_GOLD_RV_INTERVAL,
        GoldInPremShopRemoteConfigProvider.SHOP_GOLD_RV_AMOUNT);

    /// <summary>
    /// A placement other than PremiumShopGems gets the gold keys, so a new one needs its own case
    /// here.
    /// </summary>
    public static RVKeys Of(RVPlacement placement) => placement == RVPlacement.PremiumShopGems ? Gems : Gold;

    /// <summary>The day's limit for a player with or without adverts.</summary>
    public int GetDayLimit(bool adsRemoved) => RemoteConfigManager.GetIntValue(adsRemoved ? DayLimitNoAds : DayLimit);
}
