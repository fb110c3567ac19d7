namespace Lumvane.Core.MergeViews;

/// <summary>The record of a store, with one entry for each slot.</summary>
public abstract class StoreSave<TSlot> : SaveObject where TSlot : StoreSlotSave
{
    public int buyedCount;
    public List<TSlot> slots = [];
}

/// <summary>A saved slot; an empty one has no item.</summary>
public abstract class StoreSlotSave
{
    public bool active;
    public ItemSave? item;
}

/// <summary>The record of the storage.</summary>
public sealed class InventorySave : StoreSave<InventorySlotSave>;

/// <summary>A saved slot of the storage.</summary>
public sealed class InventorySlotSave : StoreSlotSave;

/// <summary>The record of the cage.</summary>
public sealed class CageSave : StoreSave<CageSlotSave>;

/// <summary>A saved slot of the cage.</summary>
public sealed class CageSlotSave : StoreSlotSave;
