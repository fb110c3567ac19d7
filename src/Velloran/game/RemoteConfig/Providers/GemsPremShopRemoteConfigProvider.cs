/*
 * Declares the amount, day limits and interval of the shop's gems for an advert, with defaults
 * that stand in when a service value cannot be read.
 */
namespace Lumvane.Velloran;

/// <summary>The keys of the shop's gems for an advert.</summary>
public class GemsPremShopRemoteConfigProvider : RemoteConfigProvider
{
    public const string GEMS_RV_AMOUNT = "shop_gems_rv_amount";
    public const string GEMS_RV_DAY_LIMIT = "shop_gems_rv_day_limit";
    public const string GEMS_RV_DAY_LIMIT_NO_ADS = "shop_gems_rv_day_limit_no_ads";
    public const string GEMS_RV_INTERVAL = "shop_gems_rv_interval";

    public override void Init()
    {
        // Declare adds to a dictionary, so a second Init on the same instance throws at this key.
        Declare(GEMS_RV_AMOUNT, 10);
        Declare(GEMS_RV_DAY_LIMIT, 0);
        Declare(GEMS_RV_DAY_LIMIT_NO_ADS, 0);
        Declare(GEMS_RV_INTERVAL, 60);
    }
}

/// <summary>Makes a <see cref="GemsPremShopRemoteConfigProvider"/>.</summary>
public class GemsPremShopRemoteConfigSettings : RemoteConfigProviderSettings<GemsPremShopRemoteConfigProvider>;
