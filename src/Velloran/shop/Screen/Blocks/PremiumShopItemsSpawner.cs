/*
 * Fills the main container with one card per item, and adds none for a group of another category.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A grid of plain goods.</summary>
public sealed class PremiumShopItemsSpawner : CountdownBlock
{
    protected override void AddCards()
    {
        if (group.groupCategory == GroupCategory.Item)
        {
            group.items.ForEach(good => AddCard<PremiumShopItemViewer>(good.itemTemplate).Init(good, SpawnerType.Item));
        }
    }
}
