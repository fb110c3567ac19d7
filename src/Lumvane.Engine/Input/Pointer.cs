namespace Lumvane.Engine.Input;

/// <summary>The raw state of the mouse, or of the first finger, in this frame. No interface element blocks it.</summary>
public static class Pointer
{
    /// <summary>Raised for every press, wherever it lands.</summary>
    public static event Action? OnPress;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsDown { get; private set; }

    /// <summary>True in the frame of a press, also when the release came in the same frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    internal static void BeginFrame()
    {
        WentDown = WentUp = false;
        Wheel = Vector2.Zero;
    }

    internal static void Press()
    {
        IsDown = WentDown = true;
        Listeners.Raise(OnPress);
    }

    internal static void Release()
    {
        IsDown = false;
        WentUp = true;
    }

    internal static void Reset()
    {
        BeginFrame();
        IsDown = false;
        Position = Vector2.Zero;
        OnPress = null;
    }
}
