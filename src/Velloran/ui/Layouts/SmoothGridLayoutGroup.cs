/*
 * Describes a grid to a GridPlan, which does the measuring and placing for one axis at a time. The
 * plan is built from the current properties on each call, so it holds no state that could go
 * stale. The sliding itself comes from the Move override in SmoothLayoutGroup.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>A grid of equal cells whose children slide to their places.</summary>
public class SmoothGridLayoutGroup : SmoothLayoutGroup
{
    public enum Constraint
    {
        Flexible = 0,
        FixedColumnCount = 1,
        FixedRowCount = 2,
    }

    public Corner startCorner { get; set => SetProperty(ref field, value); }

    public LayoutAxis startAxis { get; set => SetProperty(ref field, value); }

    public Vector2 cellSize { get; set => SetProperty(ref field, value); } = new(100, 100);

    public Vector2 spacing { get; set => SetProperty(ref field, value); }

    public Constraint constraint { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Values below 1 are stored as 1, because a count of 0 would reach the plan looking just like
    /// an unconstrained side.
    /// </summary>
    public int constraintCount { get; set => SetProperty(ref field, Math.Max(1, value)); } = 2;

    /// <summary>
    /// At most one of the two counts is above zero: FixedColumnCount with 3 gives Columns 3 and
    /// Rows 0, and Flexible gives 0 for both.
    /// </summary>
    GridPlan Plan => new(
        cellSize,
        spacing,
        Columns: constraint == Constraint.FixedColumnCount ? constraintCount : 0,
        Rows: constraint == Constraint.FixedRowCount ? constraintCount : 0,
        startCorner,
        startAxis);

    protected override SizeRequest Measure(LayoutAxis axis) => Plan.Measure(this, axis);

    protected override void Arrange(LayoutAxis axis) => Plan.Arrange(this, axis);
}
