namespace Lumvane.Velloran.Shop;

/// <summary>A price in real money, with the former price if there is one.</summary>
public sealed class HardPriceView : Component
{
    public Label price = null!;
    public HardPriceView? discountPrice;

    public void Init(string price, string? oldPrice)
    {
        this.price.Text = price;
        if (discountPrice is not null)
        {
            discountPrice.Object.Active = !string.IsNullOrEmpty(oldPrice);
            discountPrice.price.Text = oldPrice ?? "";
        }
    }

    /// <summary>Shows the good's own price alone.</summary>
    public void Init(PremiumShopItem good) => Init(PriceSettings.Instance.GetDisplayPrice(good.placementId), null);
}
