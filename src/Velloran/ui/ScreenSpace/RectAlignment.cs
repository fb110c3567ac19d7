namespace Lumvane.Subsystem.UI;

/// <summary>Where a rectangle hangs, seen from the upright centre line of its parent.</summary>
public enum RectAlignment
{
    None = 0,
    Fit = 1,
    Left = 2,
    Middle = 3,
    Right = 4,
}
