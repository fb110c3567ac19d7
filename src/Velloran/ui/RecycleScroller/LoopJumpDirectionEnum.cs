namespace Lumvane.RecycleScrollerUI;

/// <summary>Which way a looping list travels to a cell.</summary>
public enum LoopJumpDirectionEnum
{
    Closest = 0,
    Up = 1,
    Down = 2,
}
