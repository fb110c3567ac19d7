namespace Lumvane.Core.MergeViews;

/// <summary>What the storage or the cage holds. Open slots form the front of the list, and filled ones the front of those.</summary>
public abstract class StoreModel : IModel, IDisposable
{
    public readonly List<InventorySlot> slots = [];
    public int buyedCount;

    public event Action? OnChanged;

    public event Action? BuySlotAction;

    public bool IsEmpty => slots.TrueForAll(slot => slot.item is null);

    /// <summary>Closed slots count too.</summary>
    public int EmptySlotsCount => slots.Count(slot => slot.item is null);

    /// <summary>The first slot without an item, open or not.</summary>
    public InventorySlot? GetEmptySlot() => slots.Find(slot => slot.item is null);

    public InventorySlot? GetInactiveSlot() => slots.Find(slot => !slot.isActive);

    public void BuySlot() => BuySlotAction?.Invoke();

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Dispose()
    {
    }
}

/// <summary>The slots of the storage.</summary>
public sealed class InventoryModel : StoreModel;

/// <summary>The slots of the cage.</summary>
public sealed class CageModel : StoreModel;
