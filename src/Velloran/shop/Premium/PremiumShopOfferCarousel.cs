namespace Lumvane.Velloran.Shop;

/// <summary>Offers that share one card, which the player pages through.</summary>
public class PremiumShopOfferCarousel : BaseModel
{
    public string id = "";
    public Template? template;
    public List<PremiumShopItem> items = [];
}
