namespace Lumvane.Core.MergeViews;

/// <param name="screenCoordinate">Where the pointer is, in screen pixels.</param>
/// <param name="isClick">The press still counts as a tap.</param>
public delegate void DragInputDelegate(Vector2 screenCoordinate, bool isClick);

/// <summary>The pointer as the board sees it. Every press that begins also ends, exactly once.</summary>
public interface IMergeDragInput
{
    event DragInputDelegate? DragBegin;

    event DragInputDelegate? DragEnd;

    event DragInputDelegate? DragUpdate;

    void Enable();

    /// <summary>A press under way ends, and not as a tap.</summary>
    void Disable();

    void PositionEnable();

    /// <summary>Moves raise nothing until <see cref="PositionEnable"/>.</summary>
    void PositionDisable();
}
