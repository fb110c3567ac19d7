namespace Lumvane.Subsystem.UI;

/// <summary>Where a profile takes its colours from.</summary>
public enum ColorCurveType
{
    None = 0,
    Colors = 1,
    Gradient = 2,
}
