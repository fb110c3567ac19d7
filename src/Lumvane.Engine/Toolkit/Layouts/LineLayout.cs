namespace Lumvane.Engine.Toolkit;

/// <summary>A row or a column. By default its children get the sizes they prefer and sit together in the middle.</summary>
public abstract class LineLayout(LayoutAxis mainAxis) : LayoutGroup
{
    public float Spacing { get; set => SetProperty(ref field, value); }

    /// <summary>Stretches the children to use the whole width.</summary>
    public bool ExpandsWidth { get; set => SetProperty(ref field, value); }

    /// <summary>Stretches the children to use the whole height.</summary>
    public bool ExpandsHeight { get; set => SetProperty(ref field, value); }

    /// <summary>When clear, the children keep the widths they have.</summary>
    public bool ControlsWidth { get; set => SetProperty(ref field, value); } = true;

    /// <summary>When clear, the children keep the heights they have.</summary>
    public bool ControlsHeight { get; set => SetProperty(ref field, value); } = true;

    public bool Reversed { get; set => SetProperty(ref field, value); }

    LinePlan Plan => new(Spacing, new(ControlsWidth, ExpandsWidth, UsesScale: false), new(ControlsHeight, ExpandsHeight, false), Reversed);

    bool IsVertical => mainAxis == LayoutAxis.Vertical;

    protected override SizeRequest Measure(LayoutAxis axis) => Plan.CalcAlongAxis(this, axis, IsVertical);

    protected override void Arrange(LayoutAxis axis) => Plan.SetChildrenAlongAxis(this, axis, IsVertical);
}
