/*
 * Starts SDL's video part and shuts it down again on disposal. Program creates it before
 * DesktopHost, whose window needs SDL running, and so disposes it after that window.
 */
using SDL;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>SDL, started on a real display.</summary>
sealed class VideoSystem : IDisposable
{
    public VideoSystem()
    {
        SDL_SetAppMetadata("Velloran", App.Version, "lumvane.velloran");
        // Leaves SIGINT and SIGTERM to the handlers that DesktopHost registers. Hints such as the
        // video driver are read by SDL_Init, so they come before it.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', LinuxDrivers()));

        if (OperatingSystem.IsLinux() && !LinuxDrivers().Any() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException("there is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// The order is the order of trying: with both variables set the hint reads "wayland,x11". With
    /// neither, the constructor throws before SDL_Init.
    /// </summary>
    static IEnumerable<string> LinuxDrivers()
    {
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 })
            yield return "wayland";

        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            yield return "x11";
    }
}
