/*
 * Draws each frame in memory and hands it to SDL to show, the way GameWindow.Open falls back to
 * when no OpenGL window opens. Present fetches the window's surface, keeps a Skia surface over its
 * pixels until address or size changes, and draws. A pixel format unknown to ColorTypeOf goes
 * through a separate Skia surface and is converted afterwards.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
sealed unsafe class SoftwareWindow() : GameWindow(0)
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) target;

    public override GraphicsFacts Graphics => GraphicsFacts.Processor;

    public override void Present(Action<SKCanvas> draw)
    {
        var window = SDL_GetWindowSurface(Handle);
        if (window == null)
            return;

        var type = ColorTypeOf(window->format);
        // The Skia surface borrows this memory, so a new address or size, as after a resize, makes
        // the old one unusable.
        if (target != (window->pixels, window->w, window->h))
        {
            target = (window->pixels, window->w, window->h);
            var info = new SKImageInfo(window->w, window->h, type ?? SKColorType.Bgra8888, SKAlphaType.Premul);
            surface?.Dispose();
            // Without a matching colour type Skia allocates its own pixels, and the window's stay
            // untouched until the conversion below.
            surface = type == null ? SKSurface.Create(info) : SKSurface.Create(info, window->pixels, window->pitch);
        }

        if (surface == null)
            return;

        draw(surface.Canvas);
        if (type == null)
        {
            using var drawn = surface.PeekPixels();
            const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            SDL_ConvertPixels(window->w, window->h, format, drawn.GetPixels(), drawn.RowBytes, window->format, window->pixels, window->pitch);
        }

        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        // Goes first, as it may still point into pixels that end with the window.
        surface?.Dispose();
        base.Dispose();
    }

    /// <summary>None for a format that Skia cannot draw into, which then takes a converted copy.</summary>
    static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };
}
