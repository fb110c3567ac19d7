using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>Recorded drawing commands, with the part of their box that they cover. Immutable, and so safe on any thread.</summary>
internal sealed class VectorPicture
{
    private const int ProbeSize = 64;

    private readonly SKPicture _picture;

    // In shares of the box.
    private readonly SKRect _ink;

    /// <summary>Makes a recording of its own, so that the source and the document behind it can be freed.</summary>
    public VectorPicture(SKPicture source)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(source.CullRect).DrawPicture(source);
        _picture = recorder.EndRecording();
        _ink = MeasureInk();
    }

    public SKRect Ink(SKSize size) =>
        new(_ink.Left * size.Width, _ink.Top * size.Height, _ink.Right * size.Width, _ink.Bottom * size.Height);

    public void Paint(SKCanvas canvas, SKSize size)
    {
        var box = _picture.CullRect;
        canvas.DrawPicture(_picture, SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height));
    }

    private SKRect MeasureInk()
    {
        using var probe = new SKBitmap(new SKImageInfo(ProbeSize, ProbeSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        Paint(canvas, new SKSize(ProbeSize, ProbeSize));

        var pixels = probe.GetPixelSpan();
        var (min, max) = (new Vector2(ProbeSize), Vector2.Zero);
        for (var i = 0; i < ProbeSize * ProbeSize; i++)
        {
            if (pixels[i * 4 + 3] != 0)
            {
                var corner = new Vector2(i % ProbeSize, i / ProbeSize);
                min = Vector2.Min(min, corner);
                max = Vector2.Max(max, corner + Vector2.One);
            }
        }

        // A tip can be too thin to show in the probe, hence the margin.
        min = Vector2.Max((min - new Vector2(0.5f)) / ProbeSize, Vector2.Zero);
        max = Vector2.Min((max + new Vector2(0.5f)) / ProbeSize, Vector2.One);
        return min.X < max.X ? new SKRect(min.X, min.Y, max.X, max.Y) : SKRect.Empty;
    }
}
