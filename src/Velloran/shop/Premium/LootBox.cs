namespace Lumvane.Velloran.Shop;

/// <summary>A slot for one good, drawn by weight from those that are open to the player.</summary>
public class LootBox : SettingsAsset, IModel
{
    // Resting goods never leave a draw with fewer candidates than this.
    private const int FewestCandidates = 2;

    /// <summary>The box's key in the shop's record.</summary>
    public string id = "";

    /// <summary>Once the player is past this point, <see cref="alternativeLootbox"/> takes over.</summary>
    public UnlockSettings? maxUseCondition;

    public LootBox? alternativeLootbox;

    /// <summary>Draw only items that the player has discovered, whatever their unlock rules.</summary>
    public bool useOnlyUnlocked;

    /// <summary>The card that shows the box.</summary>
    public Template? template;

    public List<LootBoxItemWeighted> items = [];

    public RemoteConfigProvider? provider;

    [NonSerialized] public PremiumShopItem? currentItem;

    /// <summary>The box that the current good came from: this one or an alternative.</summary>
    [NonSerialized] public LootBox? currentLootBox;

    public event Action? OnRefreshEvent;

    public event Action? OnChanged;

    public PremiumShopItem? CurrentItem => currentItem;

    public LootBox? CurrentLootBox => currentLootBox;

    /// <summary>A good is sold once for each draw.</summary>
    public bool IsOutOfStock => currentItem?.step > 0;

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose() => OnChanged = null;

    /// <summary>Draws a new good. When none is open the previous one stays, and a first draw takes any.</summary>
    public void RefreshItem()
    {
        var box = ChooseBox();
        var candidates = box.GetCandidates();
        box.RemoveResting(candidates);
        if (WeightedUtils.SelectRandomWeighted(candidates.Count == 0 && currentItem is null ? box.items : candidates) is { } entry)
        {
            (currentItem, currentLootBox) = (entry.item, box);
            currentItem.step = 0;
            entry.lootBoxShown = true;
            Log.Info($"LOOTBOX: Picked {currentItem.itemId} from {box.id}");
        }

        OnRefreshEvent?.Invoke();
    }

    private static bool IsNotPassed(UnlockSettings? rule) => rule is null || GlobalContainer.Main.Get<UnlockManager>().IsLessOrEqual(rule);

    private static bool IsUnlocked(UnlockSettings rule) =>
        rule.unlockType == UnlockType.None || GlobalContainer.Main.Get<UnlockManager>().IsUnlocked(rule);

    private static bool IsDiscovered(EntityModel model) => GlobalContainer.Main.Get<ChainStateManager>().IsItemOpen(model);

    private static EntityModel? ModelOf(LootBoxItemWeighted entry) =>
        (entry.item.exchange.GetFirstReward as MergeItemQuestElement)?.entityModel;

    private float? DrawsToSitOut() =>
        provider is PremShopTradesProvider ? RemoteConfigManager.GetFloatValue(PremShopTradesProvider.SHOP_GOODS_INTERVAL) : null;

    private LootBox ChooseBox()
    {
        var box = this;
        while (!IsNotPassed(box.maxUseCondition))
        {
            if (box.alternativeLootbox is null)
            {
                Log.Error($"No alternativeLootbox for lootbox={box.id}: maxUseCondition are not met");
                break;
            }

            box = box.alternativeLootbox;
        }

        return box;
    }

    private List<LootBoxItemWeighted> GetCandidates()
    {
        if (useOnlyUnlocked)
        {
            if (items.TrueForAll(entry => ModelOf(entry) is not null))
            {
                return items.FindAll(entry => IsDiscovered(ModelOf(entry)!));
            }

            Log.Error($"Not able to useOnlyUnlocked in lootbox={id}: not all items are MergeItemQuestElement");
        }

        return items.FindAll(entry => IsUnlocked(entry.item.unlockSettings));
    }

    private void RemoveResting(List<LootBoxItemWeighted> candidates)
    {
        if (DrawsToSitOut() is not { } draws)
        {
            return;
        }

        foreach (var entry in candidates.FindAll(entry => entry.lootBoxShown))
        {
            if (draws <= entry.lootBoxCountAfterShown)
            {
                (entry.lootBoxShown, entry.lootBoxCountAfterShown) = (false, 0);
                continue;
            }

            entry.lootBoxCountAfterShown++;
            if (candidates.Count > FewestCandidates)
            {
                candidates.Remove(entry);
            }
        }
    }
}
