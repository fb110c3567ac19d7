/*
 * Serves both the sliding row and the sliding column, which differ only in the main axis they pass
 * to the constructor. Measure and Arrange build a LinePlan from the current properties and let it
 * handle the requested axis. The base class then decides whether a child slides or jumps.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A sliding row or column. Unlike the plain ones, it stretches its children unless told not to.</summary>
public abstract class SmoothHorizontalOrVerticalLayoutGroup(LayoutAxis mainAxis) : SmoothLayoutGroup
{
    public float spacing { get; set => SetProperty(ref field, value); }

    public bool childForceExpandWidth { get; set => SetProperty(ref field, value); } = true;

    public bool childForceExpandHeight { get; set => SetProperty(ref field, value); } = true;

    public bool childControlWidth { get; set => SetProperty(ref field, value); } = true;

    public bool childControlHeight { get; set => SetProperty(ref field, value); } = true;

    public bool childScaleWidth { get; set => SetProperty(ref field, value); }

    public bool childScaleHeight { get; set => SetProperty(ref field, value); }

    public bool reverseArrangement { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// The first set of rules is for width and the second for height, whichever way the line runs;
    /// swapping them would apply each switch to the wrong side.
    /// </summary>
    LinePlan Plan => new(
        spacing,
        new LineRules(childControlWidth, childForceExpandWidth, childScaleWidth),
        new LineRules(childControlHeight, childForceExpandHeight, childScaleHeight),
        reverseArrangement);

    /// <summary>
    /// Tells the direction of the line, not the axis being handled. A column asked for its
    /// horizontal axis still passes true, which lets the plan tell the cross axis from the main
    /// one.
    /// </summary>
    bool IsVertical => mainAxis == LayoutAxis.Vertical;

    protected override SizeRequest Measure(LayoutAxis axis) => Plan.CalcAlongAxis(this, axis, IsVertical);

    protected override void Arrange(LayoutAxis axis) => Plan.SetChildrenAlongAxis(this, axis, IsVertical);
}
