namespace Lumvane.Velloran.Shop;

/// <summary>The stores for the board, bought or not.</summary>
public sealed class PremiumShopContainersSpawner : RebuildingBlock
{
    protected override void AddCards()
    {
        foreach (var entry in group.containers)
        {
            AddCard<PremiumShopContainerViewer>(entry.template).Init(entry);
            Follow(entry.item);
        }
    }
}
