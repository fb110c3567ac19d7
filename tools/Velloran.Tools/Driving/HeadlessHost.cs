namespace Lumvane.Velloran.Tools;

/// <summary>A machine with no window and no sound card, whose clock, disk and seed belong to whoever drives it.</summary>
public sealed class HeadlessHost : IHost
{
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"velloran-{Guid.NewGuid():N}");

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Leaves the data folder on disk when the driver is disposed.</summary>
    public bool KeepData { get; init; }

    public int Seed { get; set; } = 1;

    public bool IsDebugBuild { get; init; }

    public FaultyFileSystem Files { get; } = new();

    public SettableClock Time { get; } = new();

    public string Locale { get; init; } = "en_US";

    public bool HasTouchScreen { get; init; }

    public string Clipboard { get; set; } = "";

    public float RefreshRate { get; set; } = 60;

    public GraphicsFacts Graphics { get; init; } = GraphicsFacts.Processor;

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool QuitRequested { get; set; }

    /// <summary>Runs one frame in place of a bare step: the place to draw it, as a window does, or to time it.</summary>
    public Action<GameLoop, float>? Frame { get; set; }

    IFileSystem IHost.Files => Files;

    TimeProvider IHost.Time => Time;

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void RequestQuit() => QuitRequested = true;
}
