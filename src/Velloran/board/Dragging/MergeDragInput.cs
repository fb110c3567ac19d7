/*
 * Listens to a position action and a click action from the settings and raises three events from
 * them. A press starts as a tap with its position stored, and moves are reported only while it
 * lasts. It stops being a tap once the pointer strays far enough, the click action performs, or
 * the input is disabled. DragEnd then carries the final verdict.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Turns the raw pointer into the beginning, the moves and the end of a press. It knows nothing of the board.</summary>
public sealed class MergeDragInput : IMergeDragInput, IDisposable
{
    readonly MergeDragInputSettings _settings;
    readonly PointerAction _position;
    readonly PointerAction _click;
    bool _isClick;
    bool _isDrag;
    bool _lockDrag;
    Vector2 _startDragPosition;

    public MergeDragInput(AssetsManager assetsManager)
    {
        _settings = assetsManager.GetModuleSettings<MergeViewSettings>().DragInputSettings;
        _position = _settings.DragAndDropAction.Find("Position")!;
        _click = _settings.DragAndDropAction.Find("Click")!;
        _position.OnPerformed += OnPositionPerformed;
        _click.OnStarted += OnClickStarted;
        _click.OnCanceled += OnClickCanceled;
        _click.OnPerformed += OnClickPerformed;
    }

    public event DragInputDelegate? DragBegin;

    public event DragInputDelegate? DragEnd;

    public event DragInputDelegate? DragUpdate;

    public void Dispose()
    {
        // Handlers come off first, so the disabling below no longer reaches them.
        _position.OnPerformed -= OnPositionPerformed;
        _click.OnStarted -= OnClickStarted;
        _click.OnCanceled -= OnClickCanceled;
        _click.OnPerformed -= OnClickPerformed;
        Disable();
    }

    public void Enable()
    {
        _position.Enable();
        _click.Enable();
    }

    public void Disable()
    {
        // Disabling the action cancels a press under way, which must not act as a tap.
        _isClick = false;
        _position.Disable();
        _click.Disable();
    }

    public void PositionEnable() => _lockDrag = false;

    public void PositionDisable() => _lockDrag = true;

    void OnClickStarted()
    {
        _isClick = _isDrag = true;
        _startDragPosition = _position.Position;
        DragBegin?.Invoke(_startDragPosition, true);
    }

    void OnPositionPerformed()
    {
        // Returning here also leaves _isClick as it was, so moves made under the lock do not turn
        // a tap into a drag.
        if (_lockDrag || !_isDrag)
            return;

        // Once false, this stays false for the press: with a minimal distance of 10, moving 12
        // away and back to 3 is still a drag, and so is exactly 10.
        _isClick &= Vector2.Distance(_startDragPosition, _position.Position) < _settings.DragMinimalDistance;
        DragUpdate?.Invoke(_position.Position, _isClick);
    }

    void OnClickPerformed()
    {
        _isClick = false;
        DragUpdate?.Invoke(_position.Position, false);
    }

    void OnClickCanceled()
    {
        _isDrag = false;
        DragEnd?.Invoke(_position.Position, _isClick);
    }
}
