/*
 * Pairs a slot's settings and save with the order it holds at the moment.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>A place for one order.</summary>
public sealed class CravingOrderSlot(CravingSlotSettings settings, CravingSlotSave save) : BaseModel
{
    public CravingSlotStatus Status { get; set; }

    public CravingOrder? Order { get; set; }

    public CravingSlotSettings Settings { get; } = settings;

    public CravingSlotSave Save { get; } = save;

    public string ID => Save.Id;

    public bool IsOccupied => Status == CravingSlotStatus.Occupied;

    /// <summary>
    /// Changes order, saved id and status together so that they agree. It knows nothing of levels,
    /// so a locked slot must be marked Locked afterwards.
    /// </summary>
    internal void Hold(CravingOrder? order) =>
        (Order, Save.Id, Status) = (order, order?.ID ?? "", order == null ? CravingSlotStatus.Empty : CravingSlotStatus.Occupied);
}

/// <summary>The life of a slot.</summary>
public enum CravingSlotStatus
{
    Locked = 0,
    Empty = 1,
    Occupied = 2,
}
