namespace Lumvane.Velloran.Shop;

/// <summary>Goods that together stand in for a booster.</summary>
public class SubstituteBooster
{
    public List<string> itemIds = [];
}
