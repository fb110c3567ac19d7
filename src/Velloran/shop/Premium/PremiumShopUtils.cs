namespace Lumvane.Velloran.Shop;

/// <summary>For the designers' tools.</summary>
public static class PremiumShopUtils
{
    /// <summary>The ids of the plain goods, boosters, loot-box goods and offers, repeats included.</summary>
    public static List<string> GetAllItemsIds() =>
    [
        .. AssetsManager.GetModuleSettingsInEditor<PremiumShopSettings>().Pages
            .SelectMany(page => page.groups)
            .SelectMany(group => group.groupCategory is GroupCategory.Boosters or GroupCategory.LootBox or GroupCategory.Offers
                ? group.items.Concat(group.OwnGoods)
                : group.items)
            .Select(good => good.itemId),
    ];
}
