/*
 * Moves the body's edges by the pointer's travel in canvas space. OnPointerDown sets the starting
 * point, and each OnDrag adds the step since the last event, so it relies on a press before it.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>A corner to drag, which moves the right and bottom edges of the overlay, never past the canvas or the knob itself.</summary>
public sealed class ResizeKnob : Component, IPointerDownHandler, IDragHandler
{
    public SceneObject ResizeRectTransform = null!;
    public SceneObject CanvasRectTransform = null!;
    Vector2 _currentPointerPosition;
    Vector2 _previousPointerPosition;
    Vector2 _minOffset;

    public void OnPointerDown(PointerEvent pointer) => _previousPointerPosition = ScreenSpace.ToLocal(CanvasRectTransform, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        _currentPointerPosition = ScreenSpace.ToLocal(CanvasRectTransform, pointer.Position);
        var change = _currentPointerPosition - _previousPointerPosition;
        var max = ResizeRectTransform.OffsetMax;
        var min = ResizeRectTransform.OffsetMin;
        // On a canvas 1000 wide with a knob of 80, the right offset stays between -920 and 0.
        max.X = Math.Clamp(max.X + change.X, _minOffset.X, 0);
        min.Y = Math.Clamp(min.Y + change.Y, 0, _minOffset.Y);
        (ResizeRectTransform.OffsetMax, ResizeRectTransform.OffsetMin) = (max, min);
        _previousPointerPosition = _currentPointerPosition;
    }

    protected override void WhenStarted()
    {
        // The layout is resolved first because the limits are taken from the sizes once, here.
        Layout.Resolve();
        _minOffset = new Vector2(
            Object.Size.X - CanvasRectTransform.Size.X,
            CanvasRectTransform.Size.Y - Object.Size.Y);
    }
}
