namespace Lumvane.Velloran.Shop;

/// <summary>The offers of one group, and the one that was picked last.</summary>
public sealed class PromotionLootboxSettings : SettingsAsset
{
    /// <summary>Pick by weight instead of in turn.</summary>
    public bool randomChoice;

    /// <summary>Leave out the goods that have been bought.</summary>
    public bool oneTimeBuy;

    public List<PromotionSettings> items = [];
    [NonSerialized] public PromotionSettings? currentPromotion;

    public event Action? OnRefreshEvent;

    /// <summary>Picks among the goods that are open to the player, and puts the pick back in stock.</summary>
    public void PickItem()
    {
        var unlocks = GlobalContainer.Main.Get<UnlockManager>();
        var promotions = GlobalContainer.Main.Get<PromotionsManager>();
        var candidates = items.FindAll(offer =>
            unlocks.IsUnlocked(offer.item.unlockSettings) && !(oneTimeBuy && promotions.IsPromoBought(offer.item.itemId)));
        currentPromotion = candidates.Count == 0 ? null : randomChoice ? candidates.SelectRandomWeighted() : NextOf(candidates);
        currentPromotion?.item.step = 0;
        OnRefreshEvent?.Invoke();
    }

    private PromotionSettings NextOf(List<PromotionSettings> candidates) =>
        candidates[(candidates.FindIndex(offer => offer.item.itemId == currentPromotion?.item.itemId) + 1) % candidates.Count];
}
