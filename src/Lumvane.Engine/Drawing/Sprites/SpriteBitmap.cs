using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// A sprite rasterised for one size of rectangle and one size in pixels, cropped to its ink. It is made blank, and then painted once,
/// on any thread; until then its image may not be read.
/// </summary>
internal sealed class SpriteBitmap : IDisposable
{
    /// <summary>The clear pixels kept around the image in memory, so that filtering may read past its edges.</summary>
    public const int Padding = 2;

    private readonly SKData _memory;
    private readonly SKImageInfo _info;

    // What the bitmap shows, taken on the main thread for one painted aside: a label may change before a worker paints it.
    private readonly Sprite _picture;

    /// <param name="aside">Whether it is to be painted beside the frames, which may change the sprite meanwhile.</param>
    public SpriteBitmap(Sprite sprite, Vector2 size, Vector2 pixels, bool aside = false)
    {
        (Sprite, Size, Pixels, _picture, Releases) = (sprite, size, pixels, aside ? sprite.Still : sprite, sprite.Releases);
        var scale = pixels / size;
        var ink = sprite.Ink(new SKSize(size.X, size.Y));
        const float Slack = 0.01f;
        Offset = new Vector2(MathF.Floor(ink.Left * scale.X + Slack), MathF.Floor(ink.Top * scale.Y + Slack));
        var end = new Vector2(MathF.Ceiling(ink.Right * scale.X - Slack), MathF.Ceiling(ink.Bottom * scale.Y - Slack));
        Extent = Vector2.Max(end - Offset, Vector2.One);

        // The memory is taken here, on the main thread, which keeps it in one heap whichever thread paints.
        _info = new SKImageInfo((int)Extent.X, (int)Extent.Y);
        _memory = SKData.Create(RowBytes * (_info.Height + 2 * Padding));
        _memory.Span.Clear();
        PaddedPixels = _memory.Data;
    }

    public Sprite Sprite { get; }

    /// <summary>The sprite's count of releases when the bitmap was made.</summary>
    public int Releases { get; }

    /// <summary>The size of the rectangle that it was painted for, in that rectangle's units.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of that rectangle in pixels.</summary>
    public Vector2 Pixels { get; }

    /// <summary>From the rectangle's top left to the image's, in pixels.</summary>
    public Vector2 Offset { get; }

    /// <summary>The size of the image.</summary>
    public Vector2 Extent { get; }

    public SKImage Image { get; private set; } = null!;

    public nint PaddedPixels { get; }

    public int PaddedWidth => (int)Extent.X + 2 * Padding;

    public long Bytes => (long)Extent.X * (long)Extent.Y * 4;

    public long LastUsed { get; set; }

    private int RowBytes => PaddedWidth * _info.BytesPerPixel;

    /// <summary>
    /// Rasterises the sprite, as it stood when the bitmap was made if it is painted aside. It reads nothing else, so that bitmaps may be
    /// painted side by side, and beside the frames.
    /// </summary>
    public void Paint()
    {
        var first = Padding * (RowBytes + _info.BytesPerPixel);
        using (var surface = SKSurface.Create(_info, PaddedPixels + first, RowBytes))
        {
            surface.Canvas.Translate(-Offset.X, -Offset.Y);
            surface.Canvas.Scale(Pixels.X / Size.X, Pixels.Y / Size.Y);
            _picture.Paint(surface.Canvas, new SKSize(Size.X, Size.Y));
        }

        // An image known to be opaque is copied instead of blended, which matters for backdrops.
        using var pixmap = new SKPixmap(_info, PaddedPixels + first, RowBytes);
        using var unpadded = _memory.Subset((ulong)first, (ulong)(_memory.Size - first));
        Image = SKImage.FromPixels(pixmap.ComputeIsOpaque() ? _info.WithAlphaType(SKAlphaType.Opaque) : _info, unpadded, RowBytes);
    }

    public void Dispose()
    {
        Image?.Dispose();
        _memory.Dispose();
    }
}
