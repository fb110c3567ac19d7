namespace Lumvane.Core.MergeViews;

/// <summary>What tells a tap from a drag.</summary>
public sealed class MergeDragInputSettings
{
    public PointerActions DragAndDropAction = new();

    /// <summary>A press stays a tap while the pointer is fewer screen pixels than this from where it began.</summary>
    public float DragMinimalDistance;
}
