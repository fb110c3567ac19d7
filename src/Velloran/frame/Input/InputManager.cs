/*
 * Polls the pointer or the touches on each engine update, between Initialize and Dispose, and
 * raises events from what it finds. Both devices feed the same steps: Press begins a drag, Hold
 * moves it, and Release or a pinch ends it through EndDrag. One cursor object is reused for every
 * press and handed to the listeners, so its values change after the event. LockByUI is decided at
 * the press, not by what the pointer passes over later.
 */
namespace Lumvane.Architecture;

/// <summary>Turns the mouse or the fingers into one drag and a zoom. A press that starts over the interface drags nothing.</summary>
public sealed class InputManager : IInitialized, IDisposable
{
    private const float LeastScroll = 0.01f;

    private InputSettingsGroup _settings = null!;
    private InputCursor _inputCursorInfo = null!;
    private Vector2 _startDragPosition;
    private bool _overUI;
    private bool _lockDragByZoom;

    public event Action<InputCursor>? DragBegin;

    public event Action<InputCursor>? DragUpdate;

    public event Action<InputCursor>? DragEnd;

    /// <summary>Positive for the wheel turned up and for fingers that close.</summary>
    public event Action<float>? Zoom;

    public bool EnableZoom { get; set; } = true;

    /// <summary>A drag that a pinch ends goes back to where it began.</summary>
    public bool ZoomCancelsDrag { get; set; }

    /// <summary>The current press started over the interface.</summary>
    public bool LockByUI { get; private set; }

    public void Initialize()
    {
        _settings = InputSettings.Instance.settings;
        _inputCursorInfo = new InputCursor(_settings);
        EngineEventProvider.OnUpdate += HandleUpdate;
    }

    public void Dispose() => EngineEventProvider.OnUpdate -= HandleUpdate;

    private void HandleUpdate()
    {
        if (App.Host.HasTouchScreen)
        {
            TouchDrag(Touches.Current);
            TouchZoom(Touches.Current);
            return;
        }

        // Read before MouseDrag, because Press copies it into LockByUI.
        _overUI = PointerEvents.IsOverUi();
        MouseDrag();
        if (!_overUI && MathF.Abs(Pointer.Wheel.Y) > LeastScroll)
        {
            Zoom?.Invoke(Pointer.Wheel.Y * _settings.zoomSense);
        }
    }

    private void MouseDrag()
    {
        // Press comes first because it sets the start from which Hold and Release measure; a click
        // within one frame can thus raise begin and end together.
        if (Pointer.WentDown)
        {
            Press(Pointer.Position);
        }

        if (Pointer.IsDown)
        {
            Hold(Pointer.Position);
        }

        // Also after a press over the interface in the same frame, or the lock would swallow the next drag.
        if (Pointer.WentUp)
        {
            Release(Pointer.Position);
        }
    }

    private void TouchDrag(IReadOnlyList<Touch> touches)
    {
        // Once a pinch has set the lock, it lasts until no finger is left, so the finger that
        // stays down after a pinch does not resume the drag.
        _lockDragByZoom &= touches.Count > 0;
        if (touches is not [var touch] || _lockDragByZoom)
        {
            return;
        }

        _overUI = PointerEvents.IsOverUi(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch.Position);
                break;
            case TouchPhase.Ended:
                Release(touch.Position);
                break;
            case TouchPhase.Canceled:
                // A cancelled touch ends the drag where it began, with a zero delta.
                Release(_startDragPosition);
                break;
            default:
                Hold(touch.Position);
                break;
        }
    }

    private void TouchZoom(IReadOnlyList<Touch> touches)
    {
        if (!EnableZoom || touches is not [var first, var second, ..])
        {
            return;
        }

        // Set before the interface check, so two fingers on the interface also lock the drag.
        _lockDragByZoom = true;
        if (PointerEvents.IsOverUi(first.Position) || PointerEvents.IsOverUi(second.Position))
        {
            return;
        }

        // EndDrag clears the flag, so a pinch that lasts many frames raises DragEnd once.
        if (_inputCursorInfo.active)
        {
            EndDrag(ZoomCancelsDrag ? _startDragPosition : first.Position);
        }

        // Stepping each finger back by its delta gives the previous distance: fingers 100 pixels
        // apart that are now 80 apart give 20 times zoomSense, and spreading gives a negative
        // value.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Zoom?.Invoke((before - Vector2.Distance(first.Position, second.Position)) * _settings.zoomSense);
    }

    private void Press(Vector2 position)
    {
        LockByUI = _overUI;
        if (LockByUI)
        {
            return;
        }

        // Must precede MoveCursor, which subtracts it, so that DragBegin reports a zero delta.
        _startDragPosition = position;
        MoveCursor(position);
        _inputCursorInfo.startTime = Clock.Time;
        _inputCursorInfo.active = true;
        DragBegin?.Invoke(_inputCursorInfo);
    }

    private void Hold(Vector2 position)
    {
        if (!LockByUI)
        {
            MoveCursor(position);
            DragUpdate?.Invoke(_inputCursorInfo);
        }
    }

    private void Release(Vector2 position)
    {
        if (LockByUI)
        {
            LockByUI = false;
        }
        else
        {
            EndDrag(position);
        }
    }

    private void EndDrag(Vector2 position)
    {
        MoveCursor(position);
        _inputCursorInfo.active = false;
        DragEnd?.Invoke(_inputCursorInfo);
    }

    private void MoveCursor(Vector2 position)
    {
        _inputCursorInfo.position = new Vector3(position, 0);
        _inputCursorInfo.delta = new Vector3(position - _startDragPosition, 0);
    }
}
