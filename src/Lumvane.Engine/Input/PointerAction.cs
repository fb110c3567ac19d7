namespace Lumvane.Engine.Input;

/// <summary>
/// A raw pointer action, which no interface element blocks. "Position" is performed on every move. "Click" is started by the
/// press, performed once it has been held, and canceled by the release; it ignores a press that began while it was disabled.
/// </summary>
public sealed class PointerAction
{
    private static readonly List<PointerAction> _enabled = [];
    private static readonly List<PointerAction> _snapshot = [];

    private readonly float? _holdTime;
    private bool _pressed;
    private bool _held;
    private bool _raising;
    private bool _cancelOwed;
    private double _pressTime;

    static PointerAction() => Statics.OnReset(_enabled.Clear);

    /// <param name="holdTime">Null for the action that follows the position.</param>
    internal PointerAction(float? holdTime) => _holdTime = holdTime;

    public event Action? OnStarted;

    public event Action? OnPerformed;

    public event Action? OnCanceled;

    public bool Enabled => _enabled.Contains(this);

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position => Pointer.Position;

    public void Enable()
    {
        if (!Enabled)
        {
            _enabled.Add(this);
        }
    }

    /// <summary>Stops listening. A press under way is canceled, so that whatever it picked up is put down.</summary>
    public void Disable()
    {
        _enabled.Remove(this);
        Cancel();
    }

    internal static void NoticeMove() => ForEachEnabled(static action =>
    {
        if (action._holdTime is null)
        {
            action.Raise(action.OnPerformed);
        }
    });

    internal static void NoticePress() => ForEachEnabled(static action =>
    {
        if (action._holdTime is not null)
        {
            (action._pressed, action._held, action._pressTime) = (true, false, Clock.UnscaledTime);
            action.Raise(action.OnStarted);
        }
    });

    internal static void NoticeHolds() => ForEachEnabled(static action =>
    {
        if (action._pressed && !action._held && Clock.UnscaledTime - action._pressTime >= action._holdTime)
        {
            action._held = true;
            action.Raise(action.OnPerformed);
        }
    });

    internal static void NoticeRelease() => ForEachEnabled(static action => action.Cancel());

    private static void ForEachEnabled(Action<PointerAction> notice)
    {
        _snapshot.AddRange(_enabled);
        foreach (var action in _snapshot)
        {
            if (action.Enabled)
            {
                notice(action);
            }
        }

        _snapshot.Clear();
    }

    private void Cancel()
    {
        if (!_pressed)
        {
            return;
        }

        // When a listener disables the action, the later listeners must hear of that phase before they hear of its end.
        _pressed = false;
        _cancelOwed = _raising;
        if (!_raising)
        {
            Raise(OnCanceled);
        }
    }

    private void Raise(Action? phase)
    {
        _raising = true;
        Listeners.Raise(phase);
        _raising = false;
        if (_cancelOwed)
        {
            _cancelOwed = false;
            Raise(OnCanceled);
        }
    }
}
