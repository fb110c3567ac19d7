using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// Runs the engine without a window, frame by frame, on a clock of its own. Any error or exception in the engine's log fails the
/// next step, or the driver's disposal, unless it was expected.
/// </summary>
public partial class Driver : IDisposable
{
    const int DefaultPatience = 1800;

    readonly Assembly[] layouts;
    readonly Action<Driver>? launch;
    readonly List<string> errors = [];
    readonly List<string> tolerated = [];
    readonly List<string> awaited = [];

    /// <param name="host">The machine to run on.</param>
    /// <param name="layouts">The assemblies whose scenes and templates may be loaded.</param>
    /// <param name="launch">Sets each run going, the first and every relaunch.</param>
    public Driver(HeadlessHost host, Assembly[] layouts, Action<Driver>? launch = null)
    {
        Host = host;
        this.layouts = layouts;
        this.launch = launch;
        Directory.CreateDirectory(host.DataFolder);
        Launch();
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop { get; private set; } = null!;

    public SettableClock Time => Host.Time;

    public FaultyFileSystem Files => Host.Files;

    public string DataFolder => Host.DataFolder;

    /// <summary>Seconds from one frame to the next.</summary>
    public float FrameLength { get; set; } = 1f / 60;

    /// <summary>The engine's log of the current run.</summary>
    public List<(LogKind Kind, string Message)> Log { get; } = [];

    /// <summary>The stack of each error of <see cref="Log"/>, in order: where a soak that lets errors pass finds their cause.</summary>
    public List<string> ErrorStacks { get; } = [];

    /// <summary>Every warning since the driver started, over relaunches; whoever reads them may clear the list.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Extra content that is withdrawn when the driver ends.</summary>
    protected IDisposable? Fixture { get; init; }

    /// <summary>A running engine with an empty scene and a camera.</summary>
    public static Driver Empty(HeadlessHost? host = null, params Assembly[] layouts) => new(host ?? new HeadlessHost(), layouts, _ =>
    {
        Scenes.Register("Empty", () => [new Camera()]);
        Scenes.LoadNow("Empty");
    });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameLength));
            if (Host.Frame is { } frame)
                frame(Loop, FrameLength);
            else
                Loop.Step(FrameLength);

            ThrowIfErrors();
        }
    }

    /// <summary>Plays this long, frame by frame. To leap, advance <see cref="Time"/>.</summary>
    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength));

    public void Until(Func<bool> condition, int maxFrames = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames)
                throw new DriverException($"After {maxFrames} frames, still not so: {what}");

            Step();
        }
    }

    public void Await(Task task, int maxFrames = DefaultPatience)
    {
        Until(() => task.IsCompleted, maxFrames);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, int maxFrames = DefaultPatience)
    {
        Await((Task)task, maxFrames);
        return task.Result;
    }

    /// <summary>From now on errors that contain the text pass, and at least one must have come by the end.</summary>
    public void ExpectError(string text)
    {
        TolerateError(text);
        awaited.Add(text);
    }

    /// <summary>From now on errors that contain the text pass.</summary>
    public void TolerateError(string text) => tolerated.Add(text);

    public void SetFocus(bool hasFocus) => Loop.SetFocus(hasFocus);

    public void Resize(int width, int height) => Loop.Resize(width, height);

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="killed">Ends it as a killed process ends, with no chance to save.</param>
    /// <param name="whileClosed">Runs between the two, to tamper with files.</param>
    public virtual void Relaunch(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        if (!killed)
            Loop.Quit();

        Loop.Dispose();
        ThrowIfErrors();
        Time.Advance(away);
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Loop.Quit();
        }
        finally
        {
            Abandon();
        }

        ThrowIfErrors();
        if (awaited.Count > 0)
            throw new DriverException($"Expected an error with '{awaited[0]}', but none was logged.");
    }

    public void ThrowIfErrors()
    {
        if (errors.Count == 0)
            return;

        string report = string.Join("\n\n", errors.Take(3));
        errors.Clear();
        awaited.Clear();
        throw new DriverException(report);
    }

    /// <summary>Ends the run without a word, so that a failed start leaves the process fit for the next game.</summary>
    protected void Abandon()
    {
        Loop.Dispose();
        Fixture?.Dispose();
        if (!Host.KeepData)
            new DiskFileSystem().DeleteFolder(DataFolder);
    }

    void Launch()
    {
        Log.Clear();
        ErrorStacks.Clear();
        Host.QuitRequested = false;
        Loop = new GameLoop(Host, layouts);
        EngineLog.OnAnyMessage += Record;
        try
        {
            launch?.Invoke(this);
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    void Record(string message, string stackTrace, LogKind kind)
    {
        Log.Add((kind, message));
        if (kind == LogKind.Warning)
            Warnings.Add(message);

        if (kind < LogKind.Error)
            return;

        ErrorStacks.Add(stackTrace);
        awaited.RemoveAll(message.Contains);
        if (!tolerated.Exists(message.Contains))
            errors.Add($"{message}\n{stackTrace}");
    }
}
