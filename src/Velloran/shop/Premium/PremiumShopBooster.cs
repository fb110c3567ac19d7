namespace Lumvane.Velloran.Shop;

/// <summary>A lasting bonus for real money.</summary>
public class PremiumShopBooster : BaseModel
{
    public string id = "";
    public Template? template;
    public PremiumShopItem item = null!;

    /// <summary>If there is a list, the booster is on sale only while one of the goods that it names still is.</summary>
    public List<SubstituteBooster>? substitutes;
}
