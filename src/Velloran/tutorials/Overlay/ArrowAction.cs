namespace Lumvane.General.Tutorials;

/// <summary>How the tutorial's arrow moves.</summary>
public enum ArrowAction
{
    Tap = 0,
    Point = 1,
    Drag = 2,
    ScaledTap = 3,
}
