/*
 * Follows the shops, mana refills, collection and cauldron, and sends Currency_Spend or
 * Currency_Get for what each one took or gave. The handlers pick the amount, id and placement, and
 * ReportSpend and ReportGain add the balances read from the wallet. A single purchase can send
 * both events. The constructor stores the wallet before it subscribes, since each report reads it.
 */
namespace Lumvane.Velloran;

/// <summary>Reports where currencies come from and where they go, each time with the balances after the change.</summary>
public sealed class CurrencyAnalyticManager : AnalyticTranslator
{
    /// <summary>
    /// Serves both as the list of balances sent and as the filter in IsCurrency, so a new entry
    /// changes both. The keys are used for balances only: Gold is sent as "BalanceCoins", but as
    /// "Gold" in Type.
    /// </summary>
    static readonly (string Key, GameResourceType Type)[] Currencies =
    [
        ("BalanceRunesBlue", GameResourceType.TokensBlue),
        ("BalanceRunesPurple", GameResourceType.TokensPurple),
        ("BalanceRunesRed", GameResourceType.TokensRed),
        ("BalanceRunesYellow", GameResourceType.TokensYellow),
        ("BalanceGems", GameResourceType.Gems),
        ("BalanceCoins", GameResourceType.Gold),
    ];

    readonly GameResourcesManager _wallet;

    public CurrencyAnalyticManager(
        GameResourcesManager wallet,
        PremiumShopManager shop,
        SourcesShopManager sources,
        ManaRefillManager refill,
        CollectionManager collection,
        CauldronManager cauldron)
    {
        _wallet = wallet;
        Listen(() => shop.OnBuyItem += OnBuyItem, () => shop.OnBuyItem -= OnBuyItem);
        Listen(() => sources.OnSourceBuy += OnSourceBuy, () => sources.OnSourceBuy -= OnSourceBuy);
        Listen(() => refill.OnManaRefillSuccess += OnManaRefill, () => refill.OnManaRefillSuccess -= OnManaRefill);
        Listen(() => collection.OnItemClaimed += OnItemClaimed, () => collection.OnItemClaimed -= OnItemClaimed);
        Listen(() => cauldron.OnItemBurned += OnItemBurned, () => cauldron.OnItemBurned -= OnItemBurned);
    }

    /// <summary>
    /// The query is lazy, so the amounts are read when a report is put together.
    /// </summary>
    IEnumerable<(string, object)> Balances => Currencies.Select(currency => (currency.Key, (object)_wallet.GetAmount(currency.Type)));

    static bool IsCurrency(GameResourceType type) => Currencies.Any(currency => currency.Type == type);

    void OnBuyItem(PremiumShopItem item, Quest exchange)
    {
        bool forMoney = item.priceCategory == PriceCategory.RealMoney;
        // Only the first resource in the price is reported, and it need not be a listed currency.
        // A real-money purchase is identified by the shop item, any other by its first reward.
        if (FirstResource(exchange.requires) is { } price)
            ReportSpend(price, forMoney ? item.itemId : IdOf(exchange.GetFirstReward), "Shop");

        // Gems bought for gold count as "Exchange", with a spend sent just before; the same gems
        // with no requirement count as "Free". Resources outside the list are skipped.
        if (FirstResource(exchange.rewards) is { } gain && IsCurrency(gain.type))
            ReportGain(gain.amount, gain.type.ToString(), forMoney ? "IAP" : exchange.HasRequires ? "Exchange" : "Free", "Shop");
    }

    void OnSourceBuy(Quest exchange)
    {
        // Each resource in the price gets its own event, so a price of two resources sends two,
        // both with the full balances.
        foreach (var price in exchange.requires.OfType<ResourceQuestElement>())
            ReportSpend(price, IdOf(exchange.GetFirstReward), "SourceStore");
    }

    void OnManaRefill(Quest exchange, string source)
    {
        // A refill with no resource price, or with an amount of 0, sends nothing.
        if (FirstResource(exchange.requires) is { amount: > 0 } price)
            ReportSpend(price, IdOf(exchange.GetFirstReward), "ManaRefill");
    }

    /// <summary>
    /// The reward type arrives as text and is not checked against the currency list, so other
    /// rewards are reported too.
    /// </summary>
    void OnItemClaimed(string tab, string itemId, string rewardType, int amount) => ReportGain(amount, rewardType, "Free", "Bestiary");

    void OnItemBurned(EntityInstance item, bool craving)
    {
        // Items without merge settings, or whose fusion currency is not listed, burn without a
        // report.
        if (item.model.GetSettings<MergeItemBaseSettings>() is { } settings && IsCurrency(settings.currencyFusion))
            ReportGain(settings.bonusFusion, settings.currencyFusion.ToString(), "MagicCauldron", "MagicCauldron");
    }

    void ReportSpend(ResourceQuestElement price, string id, string placement) => Send(
        "Currency_Spend", [("Amount", price.amount), ("Type", price.type.ToString()), ("ID", id), ("Placement", placement), .. Balances]);

    void ReportGain(int amount, string type, string getType, string placement) =>
        Send("Currency_Get", [("Amount", amount), ("Type", type), ("GetType", getType), ("Placement", placement), .. Balances]);
}
