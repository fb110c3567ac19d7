namespace Lumvane.Velloran.Shop;

public enum SourceSlotState
{
    Opened = 0,
    Locked = 1,
}

/// <summary>A place in the sources shop.</summary>
public sealed class SourceSlot(SourceSlotSettings settings)
{
    public SourceSlotSettings Settings { get; } = settings;

    /// <summary>As it was when a view last drew the slot.</summary>
    public SourceSlotState State { get; set; }
}
