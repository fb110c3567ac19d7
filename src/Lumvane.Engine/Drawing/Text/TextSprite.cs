/*
 * Draws the letters of a TextLayout, which it reads afresh on each call, so the layout must be
 * arranged first. Placed gives every visible letter its pen position; Runs and Icons sort those
 * into glyphs and pictures, and PaintLetters draws both. Paint does all this at once, while Still
 * stores the gathered lists in a Copy for later. Show releases the cached bitmap only when the
 * look differs, so a change of the layout alone does not release it here.
 */
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>A label's arranged letters as a sprite, so that a frame only copies a bitmap.</summary>
internal sealed class TextSprite(TextLayout layout) : Sprite
{
    private Look _look;

    internal override bool ScalesAsAWhole => false;

    public void Show(in Look look)
    {
        if (_look != look)
        {
            _look = look;
            BitmapCache.Release(this);
        }
    }

    public override void Paint(SKCanvas canvas, SKSize size) => PaintLetters(canvas, Runs(), Icons(), _look, layout.FontSize);

    /// <summary>The letters as they stand, which a worker may paint while the label changes its text or look.</summary>
    internal override Sprite Still => new Copy(Runs(), Icons(), _look, layout.FontSize);

    /// <summary>
    /// The stroke is centred on a glyph's edge, so only half its width lies outside. With an
    /// outline 0.2 wide and a drop of 0.05, the margin is 0.15 + 0.1 + 0.05 = 0.3 of the font size,
    /// or 12 at size 40.
    /// </summary>
    internal override SKRect Ink(SKSize size)
    {
        // Accents and tails reach a little beyond their line.
        var margin = (0.15f + (_look.Outline is null ? 0 : _look.OutlineWidth / 2 + _look.OutlineDrop)) * layout.FontSize;
        return SKRect.Inflate(layout.Bounds.ToSkia(), margin, margin);
    }

    private IEnumerable<(Letter Letter, SKPoint Pen)> Placed()
    {
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = layout.Baseline(line);
            // VisibleLetters counts from the start of the whole text, spaces included. With 5
            // visible, a line that starts at letter 7 yields nothing.
            for (var i = layout.Line(line).Start; i < Math.Min(layout.Line(line).End, _look.VisibleLetters); i++)
            {
                yield return (layout.Letters[i], new SKPoint(pen.X, pen.Y));
                pen.X += layout.Letters[i].Advance * layout.FontSize;
            }
        }
    }

    /// <summary>
    /// The glyphs, gathered by weight and colour in the order in which those first appear. Plain loops over arrays: a label's first
    /// picture comes while the game starts, when every generic helper over a value type would first have to be compiled.
    /// </summary>
    private List<Run> Runs()
    {
        List<Run> runs = [];
        foreach (var (letter, pen) in Placed())
        {
            // Spaces, line ends and icons have no glyph to draw. Placed has already moved the pen
            // past them, so skipping them leaves their gap.
            if (letter is not { Icon: null, Character: > ' ' })
            {
                continue;
            }

            Run? run = null;
            for (var i = 0; i < runs.Count && run is null; i++)
            {
                // A letter without its own colour matches only runs whose colour is null too;
                // those take the look's colour when painted.
                run = runs[i].Weight == letter.Weight && runs[i].Color == letter.Color ? runs[i] : null;
            }

            if (run is null)
            {
                // Each letter enters one run at most, so room for the whole text can never be
                // exceeded.
                runs.Add(run = new Run(letter.Weight, letter.Color, layout.Letters.Count));
            }

            run.Glyphs[run.Count] = Typeface.Of(letter.Weight).Measure(letter.Character).Glyph;
            run.Pens[run.Count++] = pen;
        }

        return runs;
    }

    private List<IconAt>? Icons()
    {
        List<IconAt>? icons = null;
        foreach (var (letter, pen) in Placed())
        {
            if (letter.Icon is not null)
            {
                // The pen is on the baseline. Going up half a capital reaches the middle of the
                // capitals, and half an icon more reaches the icon's top, which centres it on
                // them.
                var corner = new SKPoint(pen.X, pen.Y - (Typeface.CapHeight + Letter.IconHeight) / 2 * layout.FontSize);
                (icons ??= []).Add(new IconAt(letter.Icon, corner, new SKSize(letter.Advance * layout.FontSize, Letter.IconHeight * layout.FontSize)));
            }
        }

        return icons;
    }

    private sealed record IconAt(Sprite Icon, SKPoint Corner, SKSize Size);

    /// <summary>
    /// Works from its arguments alone, so that a Copy can use it without touching the layout.
    /// </summary>
    private static void PaintLetters(SKCanvas canvas, List<Run> runs, List<IconAt>? icons, in Look look, float fontSize)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in runs)
        {
            using var font = Typeface.Of(run.Weight).CreateFont(fontSize);
            builder.AddPositionedRun(run.Glyphs.AsSpan(0, run.Count), font, run.Pens.AsSpan(0, run.Count));
            // Build empties the builder for the next run. It gives null only when nothing was
            // added, and a run exists only once it has a glyph.
            run.Blob = builder.Build()!;
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = look.OutlineWidth * fontSize;
        // All outlines come before any fill; otherwise the outline of a later run could cover the
        // letters of an earlier one. The lowered copy is drawn first, under the centred one.
        if (look.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            foreach (var run in runs)
            {
                canvas.DrawText(run.Blob, 0, look.OutlineDrop * fontSize, paint);
                canvas.DrawText(run.Blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            paint.Color = (run.Color ?? look.Color).ToSkia();
            canvas.DrawText(run.Blob, 0, 0, paint);
            // Blobs last for one painting. The glyph and pen arrays remain, so the same runs can
            // be painted again.
            run.Blob!.Dispose();
        }

        for (var i = 0; i < (icons?.Count ?? 0); i++)
        {
            // Undoes the translation at the end of each turn; without it the icons' offsets would
            // add up.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(icons![i].Corner.X, icons[i].Corner.Y);
            icons[i].Icon.Paint(canvas, icons[i].Size);
        }
    }

    /// <summary>
    /// Painting sets and disposes the Blob of each run, so one copy must not be painted by two
    /// threads at once.
    /// </summary>
    private sealed class Copy(List<Run> runs, List<IconAt>? icons, Look look, float fontSize) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size) => PaintLetters(canvas, runs, icons, look, fontSize);
    }

    private sealed class Run(FontWeight weight, Color? color, int capacity)
    {
        public FontWeight Weight { get; } = weight;

        public Color? Color { get; } = color;

        /// <summary>
        /// Sized for the whole text; only the first Count entries of this and of Pens are filled.
        /// </summary>
        public ushort[] Glyphs { get; } = new ushort[capacity];

        public SKPoint[] Pens { get; } = new SKPoint[capacity];

        public int Count { get; set; }

        public SKTextBlob? Blob { get; set; }
    }

    /// <summary>What changes the bitmap without moving a letter.</summary>
    public readonly record struct Look(Color Color, Color? Outline, float OutlineWidth, float OutlineDrop, int VisibleLetters);
}
