using Lumvane.Engine.Drawing;
using Lumvane.Engine.Input;

namespace Lumvane.Engine.Toolkit;

/// <summary>Shows which part of its scroll view's content is in sight, and moves it when dragged.</summary>
public class Scrollbar : Control, IDragHandler
{
    private const float SmallestShare = 0.08f;

    private ScrollView? _view;
    private int _axis;
    private float _share = 1;
    private float _grip;

    /// <summary>Stretched over the part of its parent that stands for what is in sight; hidden while everything is.</summary>
    public SceneObject Handle { get; set; } = null!;

    protected override bool HoldsPointer => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = true;

        // The handle is held where it was pressed; a press beside it brings its middle there.
        _grip = ShareAt(pointer) - Handle.AnchorMin[_axis];
        if (_grip < 0 || _grip > _share)
        {
            _grip = _share / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanBeUsed && _share < 1 && _view is { IsActive: true })
        {
            _view.SetPositionOn((Axis)_axis, Math.Clamp((ShareAt(pointer) - _grip) / (1 - _share), 0, 1));
        }
    }

    internal void Follow(ScrollView view, Axis axis)
    {
        (_view, _axis) = (view, (int)axis);
        var (seen, range) = (view.Viewport.Size[_axis], view.Range[_axis]);
        _share = range > 0.01f ? Math.Max(SmallestShare, seen / (seen + range)) : 1;
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[_axis] = Math.Clamp(view.PositionOn(axis), 0, 1) * (1 - _share);
        max[_axis] = min[_axis] + _share;
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.SizeOffset = Handle.AnchoredPosition = Vector2.Zero;
        Handle.Active = _share < 1;
    }

    private float ShareAt(PointerEvent pointer)
    {
        var track = Handle.Parent!;
        return (pointer.PositionIn(track)[_axis] / Math.Max(1, track.Size[_axis])) + track.Pivot[_axis];
    }
}
