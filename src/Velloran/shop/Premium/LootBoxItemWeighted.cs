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
}
