namespace Lumvane.Velloran.Shop;

/// <summary>The record of the promotions.</summary>
public sealed class PromotionsSave : SaveObject
{
    public List<PromotionLootboxSave> items = [];
    public TimerSave? dailyTimer;

    /// <summary>The groups that wait for their board item, oldest first.</summary>
    public List<string> activationQueue = [];

    /// <summary>A new entry is not added to <see cref="items"/>.</summary>
    public PromotionLootboxSave GetSaveByID(string id) => items.Find(entry => entry.id == id) ?? new PromotionLootboxSave { id = id };
}

/// <summary>The saved state of one group. Offers go by the ids of their goods.</summary>
public sealed class PromotionLootboxSave
{
    public string id = "";
    public string? currentPromoId;
    public string? lastPromoId;
    public List<string> boughts = [];
    public bool isActive;

    /// <summary>The group's own countdown, as it was started.</summary>
    public TimerSave? timer;
}
