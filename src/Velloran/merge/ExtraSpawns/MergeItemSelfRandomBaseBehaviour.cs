namespace Lumvane.Core.Merge;

/// <summary>Replaces its item by a loot box's draw as soon as it stands uncovered in view.</summary>
public sealed class MergeItemSelfRandomBaseBehaviour(MergeItemSelfRandomBaseSettings settings)
    : StatelessItemBehaviour<MergeItemSelfRandomBaseSettings, MergeItemSelfRandomBaseSave>(settings), IMergeItemClickHandler
{
    /// <summary>The draw takes the item's own cell, so this is never raised.</summary>
    public event Action<EntityInstance>? OnSpaceLack
    {
        add { }
        remove { }
    }

    public override void Init() => Item.OnCoversUpdate += HandleLastSpawn;

    public void ExecuteClick()
    {
    }

    public void HandleLastSpawn()
    {
        // An item that is being destroyed loses its covers too, but its view has been switched off by then.
        if (Item.IsCovered || Item.Board is { IsUpgrading: true } || entity.viewObject is not { IsDestroyed: false, Active: true })
        {
            return;
        }

        Item.ReplaceWith(Draw(), "SpawnerIsOver", "SpawnerLastSpawn", callSpawnBehaviour: true);
    }

    private EntityModel? Draw()
    {
        if (settings.lootBox is not { } lootBox)
        {
            return null;
        }

        lootBox.RefreshItem();
        if (lootBox.currentItem?.exchange.GetFirstReward is MergeItemQuestElement reward)
        {
            return reward.entityModel;
        }

        Log.Warning($"Lootbox={lootBox.id} has no MergeItemQuestElement in exchange rewards");
        return null;
    }
}
