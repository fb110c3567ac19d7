namespace Lumvane.Engine.Input;

/// <summary>The state of the keyboard in this frame.</summary>
public static class Keyboard
{
    private static ulong _held;
    private static ulong _wentDown;

    public static bool IsDown(Key key) => (_held & Bit(key)) != 0;

    /// <summary>True in the frame of the press alone. Repeats do not count, nor does a key that a text field used.</summary>
    public static bool WentDown(Key key) => (_wentDown & Bit(key)) != 0;

    internal static void BeginFrame() => _wentDown = 0;

    internal static void Press(Key key, bool used)
    {
        if (!used && !IsDown(key))
        {
            _wentDown |= Bit(key);
        }

        _held |= Bit(key);
    }

    internal static void Release(Key key) => _held &= ~Bit(key);

    internal static void Reset() => _held = _wentDown = 0;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
