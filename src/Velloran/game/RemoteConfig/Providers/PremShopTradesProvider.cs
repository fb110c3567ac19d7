/*
 * Declares the intervals of the shop's deals and goods, and a switch for each of three kinds of
 * goods.
 */
namespace Lumvane.Velloran;

/// <summary>How often the shop's deals change, and how long a drawn good sits out.</summary>
public class PremShopTradesProvider : RemoteConfigProvider
{
    public const string DAILY_DEALS_INTERVAL = "daily_deals_interval";
    public const string SHOP_GOODS_BONUSES_ENABLED = "shop_goods_bonuses_enabled";
    public const string SHOP_GOODS_ITEMS_ENABLED = "shop_goods_items_enabled";
    public const string SHOP_GOODS_MONSTERS_ENABLED = "shop_goods_monsters_enabled";
    public const string SHOP_GOODS_INTERVAL = "shop_goods_interval";

    public override void Init()
    {
        Declare(DAILY_DEALS_INTERVAL, 40);
        // These three switches default to true, so bonuses, items and monsters stay enabled when
        // the service value cannot be read, unlike the gold group, which defaults to false.
        Declare(SHOP_GOODS_BONUSES_ENABLED, true);
        Declare(SHOP_GOODS_ITEMS_ENABLED, true);
        Declare(SHOP_GOODS_MONSTERS_ENABLED, true);
        Declare(SHOP_GOODS_INTERVAL, 3);
    }
}

/// <summary>Makes a <see cref="PremShopTradesProvider"/>.</summary>
public class PremShopTradeRemoteConfigSettings : RemoteConfigProviderSettings<PremShopTradesProvider>;
