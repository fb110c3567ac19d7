namespace Lumvane.Engine.Input;

/// <summary>The state of the keyboard in this frame.</summary>
public static class Keyboard
{
    static ulong held;
    static ulong wentDown;

    public static bool IsDown(Key key) => (held & Bit(key)) != 0;

    /// <summary>True in the frame of the press alone. Repeats do not count, nor does a key that a text field used.</summary>
    public static bool WentDown(Key key) => (wentDown & Bit(key)) != 0;

    internal static void BeginFrame() => wentDown = 0;

    internal static void Press(Key key, bool used)
    {
        if (!used && !IsDown(key))
            wentDown |= Bit(key);

        held |= Bit(key);
    }

    internal static void Release(Key key) => held &= ~Bit(key);

    internal static void Reset() => held = wentDown = 0;

    static ulong Bit(Key key) => 1UL << (int)key;
}
