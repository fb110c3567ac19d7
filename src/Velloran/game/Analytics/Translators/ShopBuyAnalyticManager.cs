/*
 * Purchases from the shop and from promotions both go through OnBuy, which names the first reward,
 * sorts the price and sends a Shop_Buy event.
 */
namespace Lumvane.Velloran;

/// <summary>Reports each good and promotion that is bought, and what kind of price it had.</summary>
public sealed class ShopBuyAnalyticManager : AnalyticTranslator
{
    public ShopBuyAnalyticManager(
        PromotionsManager promotions,
        PremiumShopManager shop)
    {
        Listen(() => shop.OnBuyItem += OnBuy, () => shop.OnBuyItem -= OnBuy);
        Listen(() => promotions.OnPromotionBuy += OnBuy, () => promotions.OnPromotionBuy -= OnBuy);
    }

    void OnBuy(PremiumShopItem item, Quest exchange)
    {
        // A stat reward is named by the source of its modifier, or by empty text when that is
        // missing; other rewards get their name from IdOf.
        string rewardId = exchange.GetFirstReward is StatQuestElement stat ? stat.modifier?.SourceId ?? "" : IdOf(exchange.GetFirstReward);
        // Real money is tested first, so such a purchase is reported by its placement whatever the
        // exchange requires.
        if (item.priceCategory == PriceCategory.RealMoney)
            Report(item.placementId, "IAP");
        else if (!exchange.HasRequires)
            Report(rewardId, "Free");
        else if (FirstResource(exchange.requires) is { } price)
            Report(rewardId, price.type == GameResourceType.Gems ? "Gems" : "Res");
    }

    void Report(string id, string type) => Send("Shop_Buy", ("ID", id), ("Type", type));
}
