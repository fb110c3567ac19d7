namespace Lumvane.Subsystem.UI;

/// <summary>Places rectangles in their parents.</summary>
public static class RectUtils
{
    public static void FitInParent(this SceneObject rect) => rect.Pivoted(Anchor.Center).Stretched();

    public static void AlignInParent(this SceneObject rect, RectAlignment alignment)
    {
        if (alignment == RectAlignment.Fit)
            rect.FitInParent();

        if (alignment is RectAlignment.None or RectAlignment.Fit)
            return;

        // To hang left of the centre line, a rectangle is held by its right edge.
        rect.Pivot = alignment == RectAlignment.Left ? Anchor.Right : alignment == RectAlignment.Right ? Anchor.Left : Anchor.Center;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (Anchor.Bottom, Anchor.Top, Vector2.Zero);
    }
}
