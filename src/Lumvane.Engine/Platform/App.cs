namespace Lumvane.Engine;

/// <summary>The running application, as a game sees it.</summary>
public static class App
{
    static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => host != null;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild => Host.IsDebugBuild;

    public static string DataFolder => Host.DataFolder;

    public static string ContentFolder => Host.ContentFolder;

    public static IFileSystem Files => Host.Files;

    public static bool HasFocus { get; internal set; }

    /// <summary>The game is on its way out; no further frame will run.</summary>
    public static bool IsQuitting { get; internal set; }

    /// <summary>The most frames a second that the host should run; 0 or less leaves it to the display.</summary>
    public static int FrameCap { get; set; }

    /// <summary>
    /// Set while an opaque screen covers the whole game, as the loading screen does. What lies behind it is not seen, so its frames
    /// need not keep the display's pace (<see cref="FramePace"/>).
    /// </summary>
    public static bool IsCovered { get; set; }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Leaves the game after this frame. A desktop has no background to move a game to, so it closes.</summary>
    public static void Quit() => Host.RequestQuit();

    internal static void Attach(IHost newHost)
    {
        if (host != null)
            throw new InvalidOperationException("A process runs one game at a time; dispose the other one first.");

        host = newHost;
        HasFocus = true;
        IsQuitting = false;
        FrameCap = 0;
        IsCovered = false;
    }

    internal static void Detach() => host = null;
}
