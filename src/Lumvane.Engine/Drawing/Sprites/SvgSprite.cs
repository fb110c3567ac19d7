/*
 * Presents an SvgFile as a sprite; painting or measuring ink records the whole drawing on first
 * use, unless Prepare has already done so on a worker thread.
 */
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>A whole SVG file.</summary>
internal sealed class SvgSprite(SvgFile file) : Sprite, IPreparedAsset
{
    private SpritePart[]? _parts;

    internal SvgFile Source => file;

    public override Vector2 Size => file.Size;

    public override SpriteBorder Border => file.Border;

    /// <summary>
    /// Reading this loads the group names but records no pictures.
    /// </summary>
    public override IReadOnlyList<SpritePart> Parts =>
        _parts ??= [.. file.Groups.Select((group, index) => new SpritePart(file, index) { Name = $"{Name}#{group.Name}" })];

    public Task Prepare() => Task.Run(file.Prepare);

    public override void Paint(SKCanvas canvas, SKSize size) => file.Whole.Paint(canvas, size);

    internal override SKRect Ink(SKSize size) => file.Whole.Ink(size);
}
