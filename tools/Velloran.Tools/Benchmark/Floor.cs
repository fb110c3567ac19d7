using System.Diagnostics;
using SkiaSharp;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// The least that a frame of the board can cost on this machine: one backdrop and, for each cell, one rounded rectangle and one
/// cached sprite, drawn on the bench's own surface. The bench gives its times in floors, so that they hold on any machine.
/// </summary>
static class Floor
{
    const int Warmup = 60;
    const int Frames = 600;

    /// <param name="canvas">The surface that the game draws on.</param>
    /// <param name="cells">The cells of the board on that canvas, y down.</param>
    /// <param name="backdrop">The picture behind the board.</param>
    /// <param name="item">A sprite of one of the board's items.</param>
    /// <returns>The median frame in milliseconds.</returns>
    public static double Measure(SKCanvas canvas, IReadOnlyList<SKRect> cells, Sprite backdrop, Sprite item)
    {
        var screen = SKRect.Create(Display.Width, Display.Height);
        using var backdropImage = Rasterise(backdrop, screen.Size);
        using var itemImage = Rasterise(item, cells[0].Size);
        using var tile = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x1E, 0x3A, 0xB0) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        float radius = cells[0].Width * 0.12f;

        var times = new List<double>(Frames);
        for (int frame = 0; frame < Warmup + Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            canvas.DrawImage(backdropImage, screen, sampling);
            foreach (var cell in cells)
            {
                canvas.DrawRoundRect(cell, radius, radius, tile);
                canvas.DrawImage(itemImage, cell.Left, cell.Top, sampling);
            }

            if (frame >= Warmup)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Statistics.Median(times);
    }

    static SKImage Rasterise(Sprite sprite, SKSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height)));
        surface.Canvas.Clear(SKColors.Transparent);
        sprite.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }
}
