namespace Lumvane.Engine.Toolkit;

/// <summary>Places its children in equal cells.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetProperty(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SetProperty(ref field, value); }

    /// <summary>A fixed number of columns; 0 leaves it to <see cref="Rows"/>, or else to the width.</summary>
    public int Columns { get; set => SetProperty(ref field, value); }

    /// <summary>A fixed number of rows, when <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set => SetProperty(ref field, value); }

    public Corner StartCorner { get; set => SetProperty(ref field, value); }

    /// <summary>The direction in which the cells fill up.</summary>
    public LayoutAxis StartAxis { get; set => SetProperty(ref field, value); }

    GridPlan Plan => new(CellSize, Spacing, Columns, Rows, StartCorner, StartAxis);

    protected override SizeRequest Measure(LayoutAxis axis) => Plan.Measure(this, axis);

    protected override void Arrange(LayoutAxis axis) => Plan.Arrange(this, axis);
}
