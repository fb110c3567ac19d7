namespace Lumvane.Core.Merge;

/// <summary>Collects its item on a tap, even when the wallet has no room for what it pays.</summary>
public sealed class MergeItemCollectableBehaviour(MergeItemCollectableSettings settings)
    : MergeItemBehaviour<MergeItemCollectableSettings>(settings), IMergeItemClickHandler
{
    [Inject] private readonly GameResourcesManager _wallet = null!;

    public void ExecuteClick()
    {
        if (Item.IsCovered || Item.IsDestroyed)
        {
            return;
        }

        _wallet.AddResource(settings.type, settings.amount, "ConsumeItem", entity.model.ID, false);
        Items.DestroyItem(entity, "Consume");
        if (settings.collectSound != SoundSlot.None)
        {
            Play(settings.collectSound);
        }
    }
}
