namespace Lumvane.Core.MergeViews;

/// <summary>One place in the storage or the cage.</summary>
public sealed class InventorySlot : BaseModel
{
    public EntityInstance? item;

    /// <summary>The slot is open: bought, or open from the start.</summary>
    public bool isActive;

    public event Action<InventorySlot>? ClickOnSlotAction;

    public void ClickOnSlot() => ClickOnSlotAction?.Invoke(this);

    public void ActivateSlot() => isActive = true;
}
