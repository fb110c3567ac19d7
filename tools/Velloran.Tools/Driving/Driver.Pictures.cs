using SkiaSharp;

namespace Lumvane.Velloran.Tools;

public partial class Driver
{
    /// <summary>Saves the screen as a PNG file, at the display's size.</summary>
    public void Picture(string path)
    {
        using var image = Renderer.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        ThrowIfErrors();
    }

    /// <summary>The colour on screen at a point, counted from the bottom left.</summary>
    public Color ColorAt(Vector2 screenPoint)
    {
        using var image = Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        ThrowIfErrors();
        return Color.Hex((uint)pixels.GetPixelColor((int)screenPoint.X, image.Height - 1 - (int)screenPoint.Y));
    }
}
