namespace Lumvane.Velloran.Shop;

/// <summary>The merchant's open offer.</summary>
public sealed class MerchantItemsSave : SaveObject
{
    /// <summary>For each box, the position of its good in <see cref="MerchantSettings.GoodsOf"/>. Empty without an offer.</summary>
    public List<int> itemsID = [];
}
