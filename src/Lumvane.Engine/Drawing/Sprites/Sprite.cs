using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// A picture that is sharp at any size: an SVG file of the art folder, a piece of one, or something painted by code. It is rasterised
/// at the size at which it is shown, and the bitmap is kept. A sprite made with <c>new</c> is blank.
/// </summary>
public class Sprite : Asset
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    static Sprite() => Statics.OnReset(Loaded.Clear);

    /// <summary>The size in canvas units at which the sprite was drawn: an SVG file's view box.</summary>
    public virtual Vector2 Size => new(100, 100);

    /// <summary>An SVG file gives its border as <c>data-border="left top right bottom"</c>, or as one figure for all four.</summary>
    public virtual SpriteBorder Border => default;

    /// <summary>The named top-level groups of an SVG file, from the back to the front.</summary>
    public virtual IReadOnlyList<SpritePart> Parts => [];

    /// <summary>True when every size shows the same picture, false when the picture is made anew for each size of rectangle.</summary>
    internal virtual bool ScalesAsAWhole => true;

    /// <summary>The sprite as it stands, for a bitmap that a worker paints while the frames go on. Most never change.</summary>
    internal virtual Sprite Still => this;

    internal Sprite Sliced => field ??= ScalesAsAWhole && Border != default ? new SlicedSprite(this) : this;

    internal List<SpriteBitmap> Bitmaps { get; } = [];

    /// <summary>How many times its bitmaps have been given up, which a bitmap painted aside compares when it is done.</summary>
    internal int Releases { get; set; }

    private static string ArtFolder => Path.Combine(App.ContentFolder, "art");

    /// <summary>The name of every file in the art folder.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(ArtFolder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(ArtFolder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>The sprite that <see cref="Find"/> gives. A missing one is logged as an error and shows as a blank.</summary>
    public static Sprite Load(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        EngineLog.Error($"There is no sprite named \"{name}\".");
        return new Sprite { Name = name };
    }

    /// <summary>
    /// The sprite at a path under the art folder, without extension: "items/cat". "items/cat#head" is one of its <see cref="Parts"/>.
    /// </summary>
    [AssetSource]
    public static Sprite? Find(string name)
    {
        if (Loaded.TryGetValue(name, out var known))
        {
            return known;
        }

        if (name.Split('#') is [var whole, var part])
        {
            return Find(whole)?.FindPart(part);
        }

        var path = PathOf(name);
        return name.Contains("..") || Path.IsPathRooted(name) || !File.Exists(path)
            ? null
            : Loaded[name] = new SvgSprite(SvgFile.At(path)) { Name = name };
    }

    /// <summary>
    /// A sprite that code paints afresh for each size of rectangle, in canvas units from the top left with y down. Within a game, one
    /// name gives one sprite, so the name must tell apart everything that the painting depends on.
    /// </summary>
    /// <param name="name">Any name that no file of the art folder has.</param>
    /// <param name="size">The native size.</param>
    /// <param name="bleed">How far outlines and shadows may reach beyond the rectangle.</param>
    /// <param name="paint">Paints a rectangle of the given size.</param>
    public static Sprite Painted(string name, Vector2 size, float bleed, Action<SKCanvas, SKSize> paint) =>
        Loaded.TryGetValue(name, out var known) ? known : Loaded[name] = new PaintedSprite(size, bleed, paint) { Name = name };

    public SpritePart? FindPart(string group) => Parts.FirstOrDefault(part => part.Group == group);

    /// <summary>One cell of this sprite read as a sheet; columns and rows count from the top left.</summary>
    public Sprite Cell(int column, int row, int columns, int rows)
    {
        var name = $"{Name}[{column},{row} of {columns},{rows}]";
        return Loaded.TryGetValue(name, out var known)
            ? known
            : Loaded[name] = new CellSprite(this, new Vector2(column, row), new Vector2(columns, rows)) { Name = name };
    }

    /// <summary>Paints the sprite over a rectangle of the given size, from the top left with y down; for use by painted sprites.</summary>
    public virtual void Paint(SKCanvas canvas, SKSize size)
    {
    }

    internal static string PathOf(string name) => Path.Combine(ArtFolder, name + ".svg");

    /// <summary>What <see cref="Paint"/> may touch, in its own coordinates. Bitmaps are cropped to it.</summary>
    internal virtual SKRect Ink(SKSize size) => SKRect.Create(size);
}
