namespace Lumvane.Core.Merge;

/// <summary>A behaviour that acts when its item is dropped onto another that it does not merge with.</summary>
public interface IMergeItemDropSelfHandler
{
    /// <summary>True when the dragged item has been used up or placed, which ends the drop.</summary>
    bool ExecuteDropSelf(EntityInstance bottomEntity);
}
