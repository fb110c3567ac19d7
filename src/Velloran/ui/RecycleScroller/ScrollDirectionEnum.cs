namespace Lumvane.RecycleScrollerUI;

/// <summary>The axis of a recycling list.</summary>
public enum ScrollDirectionEnum
{
    Vertical = 0,
    Horizontal = 1,
}
