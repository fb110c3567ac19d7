using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// One named top-level group of an SVG file. It has the size of the whole file, so parts drawn into one rectangle line up; its bitmap
/// is cropped to what the group covers.
/// </summary>
public sealed class SpritePart : Sprite
{
    private readonly SvgFile _file;
    private readonly int _index;

    internal SpritePart(SvgFile file, int index) => (_file, _index) = (file, index);

    /// <summary>The group's id.</summary>
    public string Group => _file.Groups[_index].Name;

    /// <summary>The point of the comment "turns about x,y" before the group, in the file's coordinates (y down).</summary>
    public Vector2? Pivot => _file.Groups[_index].Pivot;

    /// <summary>What the group covers, in the file's coordinates (y down). Reading it parses the drawing.</summary>
    public Rect Bounds
    {
        get
        {
            var ink = Ink(new SKSize(Size.X, Size.Y));
            return new Rect(ink.Left, ink.Top, ink.Width, ink.Height);
        }
    }

    public override Vector2 Size => _file.Size;

    public override void Paint(SKCanvas canvas, SKSize size) => _file.GroupPictures[_index].Paint(canvas, size);

    internal override SKRect Ink(SKSize size) => _file.GroupPictures[_index].Ink(size);
}
