/*
 * Declares the switch for the shop's gold group and the numbers of its gold for an advert, which
 * RemoteConfigManager reads by key.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of the shop's gold group and its gold for an advert.</summary>
public class GoldInPremShopRemoteConfigProvider : RemoteConfigProvider
{
    public const string SHOP_GOLD_ENABLED = "shop_goods_gold_enabled";
    public const string SHOP_GOLD_RV_DAY_LIMIT = "shop_gold_rv_day_limit";
    public const string SHOP_GOLD_RV_DAY_LIMIT_NO_ADS = "shop_gold_rv_day_limit_no_ads";
    public const string SHOP_GOLD_RV_AMOUNT = "shop_gold_rv_amount";
    public const string SHOP_GOLD_RV_INTERVAL = "shop_gold_rv_interval";

    public override void Init()
    {
        // The default has to be a bool: the fallback in GetBoolValue tests for true itself, so a
        // number such as 1 would read as false.
        Declare(SHOP_GOLD_ENABLED, false);
        Declare(SHOP_GOLD_RV_DAY_LIMIT, 0);
        Declare(SHOP_GOLD_RV_DAY_LIMIT_NO_ADS, 0);
        Declare(SHOP_GOLD_RV_AMOUNT, 5);
        Declare(SHOP_GOLD_RV_INTERVAL, 60);
    }
}

/// <summary>Makes a <see cref="GoldInPremShopRemoteConfigProvider"/>.</summary>
public class GoldInPremShopRemoteConfigSettings : RemoteConfigProviderSettings<GoldInPremShopRemoteConfigProvider>;
