using System.Diagnostics;
using SkiaSharp;

namespace Lumvane.Velloran.Tools;

/// <summary>Runs each frame and draws it in software on a surface of the display's size, and times the two together while it records.</summary>
sealed class FrameMeter : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
    List<double>? times;

    public SKCanvas Canvas => surface.Canvas;

    public void Frame(GameLoop loop, float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        loop.Step(seconds);
        Renderer.Draw(surface.Canvas);
        times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The milliseconds of every frame that runs inside the action, in their order.</summary>
    public List<double> Record(Action play)
    {
        var recorded = times = new List<double>(4096);
        try
        {
            play();
        }
        finally
        {
            times = null;
        }

        return recorded;
    }

    public void Dispose() => surface.Dispose();
}
