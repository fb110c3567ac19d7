namespace Lumvane.RecycleScrollerUI;

/// <summary>The end of the active cells at which one is added.</summary>
public enum ListPositionEnum
{
    First = 0,
    Last = 1,
}
