using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>The native window, and a way of drawing into it.</summary>
abstract unsafe class GameWindow : IDisposable
{
    const float Aspect = 9f / 16;
    const float ShareOfDisplay = 0.9f;

    /// <summary>The least size, in the window's own units, at which every window of the game can still be read and used.</summary>
    public const int LeastWidth = 360, LeastHeight = 640;

    protected GameWindow(SDL_WindowFlags flags)
    {
        SDL_Rect usable;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w / Aspect) * ShareOfDisplay)
            : 960;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Velloran", (int)(height * Aspect), height, flags);
        if (Handle != null)
            SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
    }

    public SDL_Window* Handle { get; }

    public abstract GraphicsFacts Graphics { get; }

    /// <summary>Whether presenting a frame waits for the display by itself.</summary>
    public virtual bool WaitsForDisplay => false;

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>On a graphics card when one answers, and in software otherwise.</summary>
    public static GameWindow Open()
    {
        var window = OpenGlWindow.TryOpen() ?? (GameWindow)new SoftwareWindow();
        if (window.Handle == null)
            throw new StartException($"the window cannot be opened: {SDL_GetError()}");

        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>From the window's own units, y down, to the engine's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    /// <summary>
    /// Grows the window back to its least size. A window manager keeps to that size by itself, but without one (or with one that
    /// ignores the hint) the window may still be made smaller.
    /// </summary>
    public void KeepLeastSize()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (width < LeastWidth || height < LeastHeight)
            SDL_SetWindowSize(Handle, Math.Max(width, LeastWidth), Math.Max(height, LeastHeight));
    }

    public abstract void Present(Action<SKCanvas> draw);

    public virtual void Dispose()
    {
        if (Handle != null)
            SDL_DestroyWindow(Handle);
    }
}
