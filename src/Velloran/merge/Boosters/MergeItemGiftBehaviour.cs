namespace Lumvane.Core.Merge;

/// <summary>Unwraps its item on a tap. While a reward has no room, the item stays.</summary>
public sealed class MergeItemGiftBehaviour(MergeItemGiftSettings settings)
    : MergeItemBehaviour<MergeItemGiftSettings>(settings), IMergeItemClickHandler
{
    [Inject] private readonly ExchangeManager _exchange = null!;

    public void ExecuteClick()
    {
        if (Item.IsCovered || Item.IsDestroyed || !_exchange.CanGiveResources(settings.rewards))
            return;

        _exchange.TryGiveResources(settings.rewards, "ConsumeItem");
        Items.DestroyItem(entity, "Consume");
        if (settings.collectSound != SoundSlot.None)
            Play(settings.collectSound);
    }
}
