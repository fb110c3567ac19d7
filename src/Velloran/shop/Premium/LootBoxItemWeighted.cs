namespace Lumvane.Velloran.Shop;

/// <summary>A good that a loot box may draw, and how long ago it last did.</summary>
public sealed class LootBoxItemWeighted : IWeighted
{
    public float weight = 1;
    public PremiumShopItem item = null!;

    /// <summary>The good was drawn lately and is sitting out.</summary>
    [NonSerialized] public bool lootBoxShown;

    [NonSerialized] public int lootBoxCountAfterShown;

    public float Weight => weight;

    /// <summary>In content, a good for an in-game price: <c>[3, "deal_wand", [{ "Gems": 40 }, { "Wand_01": 1 }]]</c>.</summary>
    [ShortForm]
    public static LootBoxItemWeighted Of(float weight, string itemId, Quest exchange) => new()
    {
        weight = weight,
        item = new PremiumShopItem { itemId = itemId, priceCategory = PriceCategory.InGameCurrency, exchange = exchange },
    };
}
