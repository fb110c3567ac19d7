namespace Lumvane.Subsystem.UI;

/// <summary>How an arc's pivots lean with the slope of the way to the target.</summary>
public enum PositionCurveAspectType
{
    None = 0,
    HorizontalAspect = 1,
    VerticalAspect = 2,
}
