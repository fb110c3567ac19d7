namespace Lumvane.Subsystem.UI;

/// <summary>The path of a profile: a fixed local shift, or a line or arc to the caller's target.</summary>
public enum PositionCurveType
{
    None = 0,
    Static = 1,
    Linear = 2,
    Quadratic = 3,
    Cubic = 4,
}
