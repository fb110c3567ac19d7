namespace Lumvane.Subsystem.UI;

/// <summary>How an arc's pivots grow with the way to the target.</summary>
public enum PositionCurveScaleType
{
    None = 0,
    AxisX = 1,
    AxisY = 2,
    AxisBoth = 3,
    Distance = 4,
}
