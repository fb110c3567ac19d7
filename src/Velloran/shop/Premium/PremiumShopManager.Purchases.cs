namespace Lumvane.Velloran.Shop;

// The road that every purchase takes. Nothing here tests the stock: cards and windows offer only what is in stock.
public sealed partial class PremiumShopManager
{
    /// <summary>The reason of an exchange for an in-game price, or for none.</summary>
    public const string ShopReason = "ShopBuy";

    public const string RealMoneyReason = "BankBuyItem";

    /// <summary>After every completed purchase.</summary>
    public event Action<PremiumShopItem, Quest>? OnBuyItem;

    public event Action<LootBox>? OnBuyLootbox;

    /// <summary>
    /// Currency that real-money goods have given and that waits in the purchased window: the counters hold it back until the window's
    /// claim flies it to them.
    /// </summary>
    public List<ResourceQuestElement> Waiting { get; } = [];

    public void OnItemBuy(PremiumShopItem item, SceneObject? transform) => OnBuy(item, transform, null);

    public void OnItemBuy(string itemId, SceneObject? transform) => OnItemBuy(_allItems[itemId], transform);

    /// <summary>A purchase from a card of the shop.</summary>
    public void OnBuy(PremiumShopItem item, SceneObject? transform, LootBox? lootBox) =>
        Buy(item, ShopWindowType.PremiumShopPurchaseConfirm, then => CompletePurchase(item, item.exchange, null, ForPrice(item, lootBox), then));

    /// <summary>A purchase from outside the shop. The failure callback hears only of a refused real-money good.</summary>
    public void OnBuy(PremiumShopItem item, SceneObject? transform, LootBox? lootBox, Action? callback, Action? failureCallback) => Buy(
        item,
        ShopWindowType.MerchantPurchaseConfirm,
        then => CompletePurchase(item, item.exchange, null, ForPrice(item, lootBox), then),
        callback,
        failureCallback);

    /// <summary>The mimic's purchase, which has a window of its own to show what was won.</summary>
    public void OnBuy(PremiumShopItem item)
    {
        Log.Info("GreedyDouble 1");
        Buy(item, ShopWindowType.MerchantPurchaseConfirm, _ => CompletePurchase(item, item.exchange));
    }

    /// <summary>Sells the next slot of the cage or the storage, whose good takes on that slot's price.</summary>
    public void OnCageSlotBuy(QuestElement price, IModel? model, Action? callback)
    {
        var item = (PremiumShopItem)model!;
        item.exchange.requires[0].amount = price.amount;
        Buy(item, ShopWindowType.InventorySlotPurchaseConfirm, then => CompletePurchase(item, item.exchange, null, null, then), callback);
    }

    /// <summary>Counts, saves and announces a purchase whose exchange has been applied.</summary>
    public void CompletePurchase(PremiumShopItem item, Quest exchange, SceneObject? transform, LootBox? lootBox, Action? callback)
    {
        Count(item, exchange);
        if (lootBox is not null)
        {
            lootBox.InvokeChanged();
            OnBuyLootbox?.Invoke(lootBox);
        }

        if (item.priceCategory == PriceCategory.RealMoney)
        {
            HoldBack(exchange);
            _uiManager.Show(ShopWindowType.PremiumPurchased, item);
            if (!_isFirstOpenDone && _uiManager.GetWindow(ShopWindowType.PremiumPurchased) is { } purchased)
            {
                ThankAfter(purchased);
            }

            _isFirstOpenDone = true;
        }

        callback?.Invoke();
        SaveNow();
        OnBuyItem?.Invoke(item, exchange);
    }

    private static void ShowSupplyShop() => Log.Info("ShowSupplyShop");

    // The wallet has the currency already; its counters wait for the purchased window's claim, which flies it to them.
    private void HoldBack(Quest exchange)
    {
        foreach (var gain in exchange.rewards.OfType<ResourceQuestElement>())
        {
            if (gain.amount > 0)
            {
                _wallet.Arrivals.Expect(gain.type, gain.amount);
                Waiting.Add(new(gain.type, gain.amount));
            }
        }
    }

    // A real-money good is the player's own purchase, not a gift of its box: its completion announces no box.
    private static LootBox? ForPrice(PremiumShopItem item, LootBox? lootBox) => string.IsNullOrEmpty(item.placementId) ? lootBox : null;

    private static void Count(PremiumShopItem item, Quest exchange)
    {
        item.step++;
        item.InvokeChanged();
        exchange.InvokeChanged();
    }

    // The mimic hears of the purchase before the save, so that its pending roll is written with it.
    private void CompletePurchase(PremiumShopItem item, Quest exchange)
    {
        Count(item, exchange);
        OnBuyItem?.Invoke(item, exchange);
        if (item.priceCategory == PriceCategory.RealMoney)
        {
            if (!_isFirstOpenDone)
            {
                _uiManager.Show(ShopWindowType.PremiumThx);
            }

            _isFirstOpenDone = true;
        }

        SaveNow();
    }

    // The callback runs inside the completion, except after a confirmation, when it follows it.
    private void Buy(PremiumShopItem item, MultiEnum confirmation, Action<Action?> complete, Action? callback = null, Action? failed = null)
    {
        if (!string.IsNullOrEmpty(item.placementId))
        {
            if (TryGrant(item))
            {
                complete(callback);
                return;
            }

            failed?.Invoke();
            Log.Info("Failed to buy!");
        }
        else if (item.exchange.HasRequires)
        {
            Action confirmed = () => complete(null);
            _uiManager.Show(
                confirmation,
                new PremiumShopBuyModel { item = item, OnSuccessCallback = confirmed + callback, OnFailureCallback = ShowSupplyShop });
        }
        else if (_exchangeManager.TryApplyExchange(item.exchange, ShopReason))
        {
            complete(callback);
        }
    }

    private bool TryGrant(PremiumShopItem item)
    {
        if (item.exchange.HasRequires)
        {
            Log.Warning("Bank Product '{0}' have real price AND additional requirements. Requirements will be ignored!", item.itemId);
            item.exchange.requires.Clear();
        }

        return _exchangeManager.TryApplyExchange(item.exchange, RealMoneyReason);
    }

    private void ThankAfter(UIWindow purchased)
    {
        purchased.OnHide += Thank;

        void Thank()
        {
            purchased.OnHide -= Thank;
            _uiManager.Show(ShopWindowType.PremiumThx);
        }
    }

    private void SaveNow()
    {
        Dirty = true;
        _saveManager.Save();
        _cloudAutoSaveManager.ForceAutoSave();
    }
}
