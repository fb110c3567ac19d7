namespace Lumvane.Velloran.Shop;

/// <summary>The goods of one merchant, and where he stood when they were written: a cell, or a slot of the storage.</summary>
public sealed class MerchantOfferSave
{
    /// <summary>Empty while he is in the storage; <see cref="x"/> is then his slot.</summary>
    public string board = "";
    public int x;
    public int y;

    /// <summary>For each box, the position of its good in <see cref="MerchantSettings.GoodsOf"/>.</summary>
    public List<int> itemsID = [];
}
