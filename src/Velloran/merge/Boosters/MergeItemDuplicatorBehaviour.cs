namespace Lumvane.Core.Merge;

/// <summary>Puts a copy of its target, with the target's top cover, into a random empty cell.</summary>
public sealed class MergeItemDuplicatorBehaviour(MergeItemDuplicatorSettings settings)
    : StatelessItemBehaviour<MergeItemDuplicatorSettings, MergeItemDuplicatorSave>(settings), IMergeItemDropSelfHandler
{
    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        var target = bottomEntity.AsItem();
        if (bottomEntity.model.entityType != (target.IsCovered ? EntityType.Chest : EntityType.Unit))
        {
            return false;
        }

        // The duplicator has left its cell, so the copy always finds one.
        target.ApplyBonus(0);
        Items.DestroyItem(entity, "Duplicator");
        Items.TrySpawnItemToRandomCell(bottomEntity.model, "Duplicator", target.IsCovered ? [target.covers[0].CoverEntity.model] : null);
        return true;
    }
}
