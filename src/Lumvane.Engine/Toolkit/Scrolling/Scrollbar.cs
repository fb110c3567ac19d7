namespace Lumvane.Engine.Toolkit;

/// <summary>Shows which part of its scroll view's content is in sight, and moves it when dragged.</summary>
public class Scrollbar : Control, IDragHandler
{
    const float SmallestShare = 0.08f;

    ScrollView? scrollView;
    int along;
    float share = 1;
    float grip;

    /// <summary>Stretched over the part of its parent that stands for what is in sight; hidden while everything is.</summary>
    public SceneObject Handle { get; set; } = null!;

    protected override bool HoldsPointer => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = true;

        // The handle is held where it was pressed; a press beside it brings its middle there.
        grip = ShareAt(pointer) - Handle.AnchorMin[along];
        if (grip < 0 || grip > share)
        {
            grip = share / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanBeUsed && share < 1 && scrollView is { IsActive: true })
            scrollView.SetPositionOn((LayoutAxis)along, Math.Clamp((ShareAt(pointer) - grip) / (1 - share), 0, 1));
    }

    internal void Follow(ScrollView view, LayoutAxis axis)
    {
        (scrollView, along) = (view, (int)axis);
        var (seen, range) = (view.Viewport.Size[along], view.Range[along]);
        share = range > 0.01f ? Math.Max(SmallestShare, seen / (seen + range)) : 1;
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[along] = Math.Clamp(view.PositionOn(axis), 0, 1) * (1 - share);
        max[along] = min[along] + share;
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.SizeOffset = Handle.AnchoredPosition = Vector2.Zero;
        Handle.Active = share < 1;
    }

    float ShareAt(PointerEvent pointer)
    {
        var track = Handle.Parent!;
        return (pointer.PositionIn(track)[along] / Math.Max(1, track.Size[along])) + track.Pivot[along];
    }
}
