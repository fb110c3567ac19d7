namespace Lumvane.Velloran.Shop;

/// <summary>The goods of one merchant, and the cell where he stood when they were written.</summary>
public sealed class MerchantOfferSave
{
    public string board = "";
    public int x;
    public int y;

    /// <summary>For each box, the position of its good in <see cref="MerchantSettings.GoodsOf"/>.</summary>
    public List<int> itemsID = [];
}
