namespace Lumvane.Velloran.Shop;

/// <summary>One offer of a pool.</summary>
public sealed class PromotionSettings : IWeighted
{
    public float weight = 1;
    public Sprite? widgetIcon;

    /// <summary>The purchase goes through the shop's good of the same id. <see cref="item"/> is still a copy: a pick restocks it.</summary>
    public bool isExistingItem;

    public PremiumShopItem item = null!;
    public bool hasDiscount;

    /// <summary>The good whose price is shown struck out.</summary>
    public string oldPriceItemId = "";
    public int discountPercent;

    public float Weight => weight;
}
