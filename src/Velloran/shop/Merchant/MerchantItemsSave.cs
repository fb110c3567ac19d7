namespace Lumvane.Velloran.Shop;

/// <summary>The merchants' open offers.</summary>
public sealed class MerchantItemsSave : SaveObject
{
    /// <summary>
    /// An offer that names no merchant: for each box, the position of its good in <see cref="MerchantSettings.GoodsOf"/>. Records
    /// written while the board had one offer for all its merchants hold it here; it goes to the merchant who came last, since only
    /// he answered taps with it.
    /// </summary>
    public List<int> itemsID = [];

    /// <summary>One for each merchant who has been asked and has not left yet.</summary>
    public List<MerchantOfferSave> offers = [];
}
