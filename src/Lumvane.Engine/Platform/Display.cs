namespace Lumvane.Engine;

/// <summary>The screen that the game draws on, in pixels that count from the bottom left.</summary>
public static class Display
{
    const int DefaultWidth = 540;
    const int DefaultHeight = 960;

    static Display() => Statics.OnReset(() =>
    {
        (Width, Height, Insets) = (DefaultWidth, DefaultHeight, default);
        OnResized = null;
    });

    public static event Action? OnResized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float RefreshRate => App.Host.RefreshRate;

    /// <summary>Pixels along each edge that a notch or a system bar hides.</summary>
    public static (int Left, int Bottom, int Right, int Top) Insets { get; set; }

    public static Rect SafeArea => Rect.Between(new Vector2(Insets.Left, Insets.Bottom), Size - new Vector2(Insets.Right, Insets.Top));

    internal static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        EngineLog.Guard(OnResized);
    }
}
