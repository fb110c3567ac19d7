namespace Lumvane.Velloran.Shop;

/// <summary>An offer that is on sale, with the countdown that it runs on, if any.</summary>
public sealed record Promotion(PromotionSettings Settings, PromotionGroupSettings GroupSettings, Timer? Timer)
{
    public string ID => Settings.item.itemId;
}
