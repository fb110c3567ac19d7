namespace Lumvane.Engine.Toolkit;

/// <summary>Places the active children of its object. Positions count from the left and from the top.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSize
{
    readonly List<SceneObject> members = [];
    SizeRequest width;
    SizeRequest height;

    public Padding Padding { get; set => SetProperty(ref field, value); }

    /// <summary>Where the children sit when they do not fill the group: one of the places of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetProperty(ref field, value); } = Anchor.Center;

    /// <summary>The children that took part in the last rebuild.</summary>
    public IReadOnlyList<SceneObject> Members => members;

    float ILayoutSize.MinWidth => width.Min;

    float ILayoutSize.PreferredWidth => width.Preferred;

    float ILayoutSize.FlexibleWidth => width.Flexible;

    float ILayoutSize.MinHeight => height.Min;

    float ILayoutSize.PreferredHeight => height.Preferred;

    float ILayoutSize.FlexibleHeight => height.Flexible;

    /// <summary>The room that the children and the padding asked for in the last rebuild.</summary>
    public SizeRequest Total(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? width : height;

    /// <summary>
    /// The first step of a rebuild: gathers the children that take part and works out the width that they and the padding ask for.
    /// The layout then calls <see cref="CalculateLayoutInputVertical"/>, <see cref="SetLayoutHorizontal"/> and
    /// <see cref="SetLayoutVertical"/>, in that order.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.Active && child.Get<LayoutSize>() is not { Enabled: true, Ignored: true })
                members.Add(child);
        }

        width = Measure(LayoutAxis.Horizontal);
    }

    /// <summary>Works out the height that the children ask for, once every width is set.</summary>
    public virtual void CalculateLayoutInputVertical() => height = Measure(LayoutAxis.Vertical);

    public virtual void SetLayoutHorizontal() => Arrange(LayoutAxis.Horizontal);

    public virtual void SetLayoutVertical() => Arrange(LayoutAxis.Vertical);

    /// <summary>The share of the spare room that goes before the children.</summary>
    internal float AlignmentOn(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Alignment.X : 1 - Alignment.Y;

    /// <summary>Where a block of that length begins.</summary>
    internal float StartOffset(LayoutAxis axis, float length) =>
        Padding.Start(axis) + ((Object.Size[(int)axis] - Padding.Total(axis) - length) * AlignmentOn(axis));

    /// <summary>Hangs a child from the upper left corner and gives it a length along the axis.</summary>
    internal static void Resize(SceneObject child, LayoutAxis axis, float length)
    {
        var size = child.Size;
        size[(int)axis] = length;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeOffset = size;
    }

    internal void Place(SceneObject child, LayoutAxis axis, float position, float length, float scale = 1)
    {
        Resize(child, axis, length);
        Move(child, axis, axis == LayoutAxis.Horizontal
            ? position + (length * child.Pivot.X * scale)
            : -position - (length * (1 - child.Pivot.Y) * scale));
    }

    protected abstract SizeRequest Measure(LayoutAxis axis);

    protected abstract void Arrange(LayoutAxis axis);

    /// <summary>Brings one coordinate of a child's anchored position to its place.</summary>
    protected virtual void Move(SceneObject child, LayoutAxis axis, float coordinate)
    {
        var position = child.AnchoredPosition;
        position[(int)axis] = coordinate;
        child.AnchoredPosition = position;
    }

    protected override void WhenChildrenChanged() => SetDirty();
}
