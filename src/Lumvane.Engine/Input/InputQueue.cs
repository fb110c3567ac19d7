namespace Lumvane.Engine.Input;

/// <summary>
/// Where a host puts what the player does. The events are acted on in order at the start of the next frame, so a press and a
/// release that arrive together are both seen. Positions are screen pixels from the bottom left.
/// </summary>
public static class InputQueue
{
    static readonly Queue<Entry> entries = new();
    static int? pointerFinger;

    static InputQueue() => Statics.OnReset(() =>
    {
        entries.Clear();
        pointerFinger = null;
        Pointer.Reset();
        Keyboard.Reset();
        Touches.Reset();
    });

    enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        Finger,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>True while a text field is being edited: the host should then have the system's text input switched on.</summary>
    public static bool WantsText => PointerEvents.KeyboardTarget is not null;

    public static void MovePointer(Vector2 position) => entries.Enqueue(new Entry(Kind.Move, position));

    public static void PressPointer() => entries.Enqueue(new Entry(Kind.Press));

    public static void ReleasePointer() => entries.Enqueue(new Entry(Kind.Release));

    /// <summary>The mouse has left the window, so nothing is hovered any more.</summary>
    public static void LeaveWindow() => entries.Enqueue(new Entry(Kind.Leave));

    /// <summary>Turns the wheel; y is positive away from the player, x to the right.</summary>
    public static void Scroll(Vector2 notches) => entries.Enqueue(new Entry(Kind.Wheel, notches));

    /// <summary>Reports a finger of a touch screen. The first finger down also works the pointer.</summary>
    public static void Touch(int finger, TouchPhase phase, Vector2 position) =>
        entries.Enqueue(new Entry(Kind.Finger, position, finger, phase));

    /// <summary>Reports a key going down, and each repeat of a held key.</summary>
    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        entries.Enqueue(new Entry(Kind.KeyDown, Key: key, Modifiers: modifiers));

    public static void ReleaseKey(Key key) => entries.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public static void Type(string text) => entries.Enqueue(new Entry(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Touches.BeginFrame();
        while (entries.TryPeek(out var entry) && !(entry.Kind == Kind.Finger && Touches.IsSettledForFrame(entry.Finger)))
        {
            entries.Dequeue();

            // A fast mouse reports many moves a frame, and only the last of a run is worth a hit test.
            if (entry.Kind == Kind.Move && entries.TryPeek(out var next) && next.Kind == Kind.Move)
                continue;

            EngineLog.Guard(static entry => Apply(entry), entry);
        }

        PointerAction.NoticeHolds();
    }

    static void Apply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Move(entry.Vector);
                break;
            case Kind.Press:
                Press();
                break;
            case Kind.Release:
                Release();
                break;
            case Kind.Leave:
                PointerEvents.Leave();
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Vector;
                PointerEvents.TurnWheel(entry.Vector);
                break;
            case Kind.Finger:
                ApplyFinger(entry);
                break;
            case Kind.KeyDown when InputShield.IsUp:
                InputShield.TakeKey(entry.Key);
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key, used: PointerEvents.KeyboardTarget?.OnKey(entry.Key, entry.Modifiers) ?? false);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                PointerEvents.KeyboardTarget?.OnText(entry.Text);
                break;
        }
    }

    static void ApplyFinger(in Entry entry)
    {
        Touches.Apply(entry.Finger, entry.Phase, entry.Vector);
        if (entry.Phase == TouchPhase.Began)
            pointerFinger ??= entry.Finger;

        if (pointerFinger != entry.Finger)
            return;

        Move(entry.Vector);
        if (entry.Phase == TouchPhase.Began)
        {
            Press();
        }
        else if (entry.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            pointerFinger = null;
            Release(mayClick: entry.Phase == TouchPhase.Ended);
            PointerEvents.Leave();
        }
    }

    static void Move(Vector2 position)
    {
        if (position != Pointer.Position)
        {
            Pointer.Position = position;
            PointerAction.NoticeMove();
        }

        PointerEvents.Move();
    }

    static void Press()
    {
        if (!Pointer.IsDown)
        {
            Pointer.Press();
            if (!InputShield.IsUp)
                PointerAction.NoticePress();

            PointerEvents.Press();
        }
    }

    static void Release(bool mayClick = true)
    {
        if (Pointer.IsDown)
        {
            Pointer.Release();
            PointerAction.NoticeRelease();
            PointerEvents.Release(mayClick);
        }
    }

    readonly record struct Entry(
        Kind Kind,
        Vector2 Vector = default,
        int Finger = 0,
        TouchPhase Phase = default,
        Key Key = default,
        KeyModifiers Modifiers = default,
        string Text = "");
}
