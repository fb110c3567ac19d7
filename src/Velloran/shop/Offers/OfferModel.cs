namespace Lumvane.Velloran.Shop;

/// <summary>What an offer window shows.</summary>
public sealed class OfferModel(PremiumShopItem item, Timer? timer, bool isExistingItem, DiscountModel? discount = null) : BaseModel
{
    public PremiumShopItem Item => item;

    /// <summary>The purchase goes through the shop's own good of the same id.</summary>
    public bool IsExistingItem => isExistingItem;

    public Timer? Timer => timer;

    public DiscountModel? Discount => discount;

    /// <summary>Only a board item shows its promotion's discount.</summary>
    public static OfferModel Of(Promotion promotion, bool withDiscount = false)
    {
        var offer = promotion.Settings;
        var shown = withDiscount && offer.hasDiscount ? new DiscountModel(offer.oldPriceItemId, offer.discountPercent) : null;
        return new OfferModel(offer.item, promotion.Timer, offer.isExistingItem, shown);
    }
}

/// <summary>The good whose price is shown as the former one, and the per cent off.</summary>
public sealed class DiscountModel(string oldPriceId, int discount) : BaseModel
{
    public string OldPriceId => oldPriceId;

    public int Discount => discount;
}
