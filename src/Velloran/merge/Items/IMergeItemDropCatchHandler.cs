namespace Lumvane.Core.Merge;

/// <summary>A behaviour that acts when another item is dropped onto its own.</summary>
public interface IMergeItemDropCatchHandler
{
    /// <summary>True when the dragged item has been used up or placed, which ends the drop.</summary>
    bool ExecuteDropCatch(EntityInstance upperEntity);
}
