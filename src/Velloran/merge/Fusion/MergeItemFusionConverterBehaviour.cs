namespace Lumvane.Core.Merge;

/// <summary>A fusion's extra effect. The cauldron calls it after it has destroyed the item.</summary>
public sealed class MergeItemFusionConverterBehaviour(MergeItemFusionConverterSettings settings)
    : MergeItemBehaviour<MergeItemFusionConverterSettings>(settings)
{
    // The wallet cuts this to what each pool holds.
    private const int MoreThanAnyPool = 1_000_000_000;

    [Inject] private readonly GameResourcesManager _wallet = null!;

    public void Fusion()
    {
        if (settings.isMultiPotion)
        {
            foreach (var mana in new[] { GameResourceType.ManaBlue, GameResourceType.ManaPurple, GameResourceType.ManaRed })
            {
                _wallet.AddResource(mana, MoreThanAnyPool, "BonusFusion", "", false);
            }
        }
        else if (Item.Board?.EmptyCells.Count >= settings.itemsToSpawn.Count)
        {
            settings.itemsToSpawn.ForEach(entry => Items.TrySpawnItemToRandomCell(entry.item, "FusionConverter", [entry.cover]));
        }
    }
}
