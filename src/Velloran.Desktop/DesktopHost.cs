using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>Runs the game in a native window until the player leaves.</summary>
sealed unsafe class DesktopHost(string dataFolder) : IHost, IDisposable
{
    const float MinimizedRate = 10;

    readonly GameWindow window = GameWindow.Open();
    volatile bool quitRequested;

    public string DataFolder => dataFolder;

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IFileSystem Files { get; } = new DiskFileSystem();

    public TimeProvider Time => TimeProvider.System;

    public int Seed { get; } = Random.Shared.Next();

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public float RefreshRate => window.RefreshRate;

    /// <summary>The first language of the system's list, such as "ru_RU", which the system's own settings give on every platform.</summary>
    public string Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            if (locales == null)
                return Environment.GetEnvironmentVariable("LANG") ?? "";
            try
            {
                if (count == 0 || locales[0] == null)
                    return "";
                string language = Marshal.PtrToStringUTF8((nint)locales[0]->language) ?? "";
                string country = Marshal.PtrToStringUTF8((nint)locales[0]->country) ?? "";
                return country.Length > 0 ? $"{language}_{country}" : language;
            }
            finally
            {
                SDL_free(locales);
            }
        }
    }

    public GraphicsFacts Graphics => window.Graphics;

    public void Notify(string title, string text)
    {
        if (!DesktopNotifier.TryShow(title, text))
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void RequestQuit() => quitRequested = true;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        window.Present(canvas => canvas.Clear(Theme.Night.ToSkia()));

        using var loop = new GameLoop(this, VelloranGame.Layouts);
        using var audio = new AudioDevice();
        var input = new WindowInput(window);
        EngineLog.OnMessage += PrintFailure;
        loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
        VelloranGame.Launch();

        long last = Stopwatch.GetTimestamp(), shown = last;
        while (!quitRequested)
        {
            TakeEvents(loop, input);
            long now = Stopwatch.GetTimestamp();
            loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
            loop.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            input.FollowTextFields();

            var pace = FramePace.After(Rate(), ShowingWaits(), Stopwatch.GetElapsedTime(shown, now).TotalSeconds, App.IsCovered);
            if (pace.Shows)
            {
                shown = now;
                if (!window.IsMinimized)
                    window.Present(Renderer.Draw);
            }

            WaitForNextFrame(now, pace.Length);
        }

        loop.Quit();
    }

    public void Dispose() => window.Dispose();

    static void PrintFailure(string message, string stackTrace, LogKind kind)
    {
        if (kind >= LogKind.Error)
            Console.Error.WriteLine(kind == LogKind.Exception ? stackTrace : message);
    }

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestQuit();
    }

    void TakeEvents(GameLoop loop, WindowInput input)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    window.KeepLeastSize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    loop.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    input.Handle(happening);
                    break;
            }
        }
    }

    float Rate()
    {
        float display = RefreshRate;
        return window.IsMinimized ? MinimizedRate : App.FrameCap > 0 ? Math.Min(App.FrameCap, display) : display;
    }

    bool ShowingWaits() => window.WaitsForDisplay && Rate() > RefreshRate - 1;

    static void WaitForNextFrame(long frameStart, double length)
    {
        double left = length - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
    }
}
