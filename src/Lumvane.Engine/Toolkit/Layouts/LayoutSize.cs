namespace Lumvane.Engine.Toolkit;

/// <summary>Overrules the size that an object's other components ask for. A negative figure leaves it to them.</summary>
public sealed class LayoutSize : LayoutComponent, ILayoutSize
{
    public LayoutSize()
    {
    }

    /// <summary>A size that the object keeps however tight the group gets.</summary>
    public LayoutSize(float width = -1, float height = -1)
    {
        MinWidth = PreferredWidth = width;
        MinHeight = PreferredHeight = height;
        FlexibleWidth = width < 0 ? -1 : 0;
        FlexibleHeight = height < 0 ? -1 : 0;
    }

    /// <summary>Takes the object out of its parent's group, as for a background or a badge.</summary>
    public bool Ignored { get; set => SetProperty(ref field, value); }

    public float MinWidth { get; set => SetProperty(ref field, value); } = -1;

    public float PreferredWidth { get; set => SetProperty(ref field, value); } = -1;

    public float FlexibleWidth { get; set => SetProperty(ref field, value); } = -1;

    public float MinHeight { get; set => SetProperty(ref field, value); } = -1;

    public float PreferredHeight { get; set => SetProperty(ref field, value); } = -1;

    public float FlexibleHeight { get; set => SetProperty(ref field, value); } = -1;

    public int LayoutPriority => 2;
}
