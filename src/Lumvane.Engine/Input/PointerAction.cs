namespace Lumvane.Engine.Input;

/// <summary>
/// A raw pointer action, which no interface element blocks. "Position" is performed on every move. "Click" is started by the
/// press, performed once it has been held, and canceled by the release; it ignores a press that began while it was disabled.
/// </summary>
public sealed class PointerAction
{
    static readonly List<PointerAction> enabled = [];
    static readonly List<PointerAction> snapshot = [];

    readonly float? holdTime;
    bool pressed;
    bool held;
    bool raising;
    bool cancelOwed;
    double pressTime;

    static PointerAction() => Statics.OnReset(enabled.Clear);

    /// <param name="holdTime">Null for the action that follows the position.</param>
    internal PointerAction(float? holdTime) => this.holdTime = holdTime;

    public event Action? OnStarted;

    public event Action? OnPerformed;

    public event Action? OnCanceled;

    public bool Enabled => enabled.Contains(this);

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position => Pointer.Position;

    public void Enable()
    {
        if (!Enabled)
            enabled.Add(this);
    }

    /// <summary>Stops listening. A press under way is canceled, so that whatever it picked up is put down.</summary>
    public void Disable()
    {
        enabled.Remove(this);
        Cancel();
    }

    internal static void NoticeMove() => ForEachEnabled(static action =>
    {
        if (action.holdTime is null)
            action.Raise(action.OnPerformed);
    });

    internal static void NoticePress() => ForEachEnabled(static action =>
    {
        if (action.holdTime is not null)
        {
            (action.pressed, action.held, action.pressTime) = (true, false, Clock.ExactUnscaledTime);
            action.Raise(action.OnStarted);
        }
    });

    internal static void NoticeHolds() => ForEachEnabled(static action =>
    {
        if (action.pressed && !action.held && Clock.ExactUnscaledTime - action.pressTime >= action.holdTime)
        {
            action.held = true;
            action.Raise(action.OnPerformed);
        }
    });

    internal static void NoticeRelease() => ForEachEnabled(static action => action.Cancel());

    static void ForEachEnabled(Action<PointerAction> notice)
    {
        snapshot.AddRange(enabled);
        foreach (var action in snapshot)
        {
            if (action.Enabled)
                notice(action);
        }

        snapshot.Clear();
    }

    void Cancel()
    {
        if (!pressed)
            return;

        // When a listener disables the action, the later listeners must hear of that phase before they hear of its end.
        pressed = false;
        cancelOwed = raising;
        if (!raising)
            Raise(OnCanceled);
    }

    void Raise(Action? phase)
    {
        raising = true;
        Listeners.Raise(phase);
        raising = false;
        if (cancelOwed)
        {
            cancelOwed = false;
            Raise(OnCanceled);
        }
    }
}
