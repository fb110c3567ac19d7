namespace Lumvane.Velloran.Shop;

/// <summary>The three boxes from which the merchant draws one good each. All three are shown on the card of the first.</summary>
public sealed class MerchantSettings : ModuleSettings
{
    public LootBox LootboxMerchantPotions = null!;
    public LootBox LootboxMerchantChests = null!;
    public LootBox LootboxMerchantSources = null!;

    public LootBox[] Boxes => [LootboxMerchantPotions, LootboxMerchantChests, LootboxMerchantSources];

    /// <summary>All that a box can draw: its own goods, then its alternative's, and so on.</summary>
    public static List<PremiumShopItem> GoodsOf(LootBox? box) =>
        box is null ? [] : [.. box.items.Select(entry => entry.item), .. GoodsOf(box.alternativeLootbox)];
}
