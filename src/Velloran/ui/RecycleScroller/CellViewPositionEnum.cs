namespace Lumvane.RecycleScrollerUI;

/// <summary>The near or the far edge of a cell.</summary>
public enum CellViewPositionEnum
{
    Before = 0,
    After = 1,
}
