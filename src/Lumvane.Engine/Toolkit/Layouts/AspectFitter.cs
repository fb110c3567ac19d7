namespace Lumvane.Engine.Toolkit;

/// <summary>Keeps its object in proportion, as large as fits inside its parent or as small as covers it.</summary>
public sealed class AspectFitter : LayoutComponent, ILayoutFitter
{
    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => SetProperty(ref field, value); } = 1;

    public bool Covers { get; set => SetProperty(ref field, value); }

    public void Fit(LayoutAxis axis)
    {
        if (axis != LayoutAxis.Vertical || Object.Parent is not { Size: var room } || Ratio <= 0)
            return;

        // Stretched anchors make every change of the parent's size a change of this object's, which brings the next fit.
        var width = Covers ? Math.Max(room.X, room.Y * Ratio) : Math.Min(room.X, room.Y * Ratio);
        var before = Object.Width;
        Object.AnchorMin = Vector2.Zero;
        Object.AnchorMax = Vector2.One;
        Object.AnchoredPosition = Vector2.Zero;
        Object.SizeOffset = new Vector2(width, width / Ratio) - room;
        if (Math.Abs(width - before) > 0.01f)
            SetDirty();
    }
}
