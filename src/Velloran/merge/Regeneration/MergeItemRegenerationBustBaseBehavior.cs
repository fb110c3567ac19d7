namespace Lumvane.Core.Merge;

/// <summary>Boosts the source that it is dropped onto, and is used up even when no bonus can rise.</summary>
public sealed class MergeItemRegenerationBustBaseBehavior(MergeItemRegenerationBustSettings settings)
    : StatelessItemBehaviour<MergeItemRegenerationBustSettings, MergeItemRegenerationBustSave>(settings), IMergeItemDropSelfHandler
{
    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        if (bottomEntity.GetBehaviour<MergeItemResourceRegenerationBehaviour>() is not { settings.regenerationBonus: true } source)
        {
            return false;
        }

        source.Item.ApplyBonus(0);
        source.ApplieBonus();
        Items.DestroyItem(entity, "RegenerationBust");
        return true;
    }
}
