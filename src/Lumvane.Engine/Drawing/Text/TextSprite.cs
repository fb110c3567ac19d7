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

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = _look.OutlineWidth * layout.FontSize;
        var runs = Runs();
        if (_look.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            foreach (var (blob, _) in runs)
            {
                canvas.DrawText(blob, 0, _look.OutlineDrop * layout.FontSize, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = color.ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }

        foreach (var (letter, pen) in Placed().Where(placed => placed.Letter.Icon is not null))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(pen.X, pen.Y - (Typeface.CapHeight + Letter.IconHeight) / 2 * layout.FontSize);
            letter.Icon!.Paint(canvas, new SKSize(letter.Advance * layout.FontSize, Letter.IconHeight * layout.FontSize));
        }
    }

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
            for (var i = layout.Line(line).Start; i < Math.Min(layout.Line(line).End, _look.VisibleLetters); i++)
            {
                yield return (layout.Letters[i], new SKPoint(pen.X, pen.Y));
                pen.X += layout.Letters[i].Advance * layout.FontSize;
            }
        }
    }

    /// <summary>The glyphs, gathered by weight and colour.</summary>
    private List<(SKTextBlob Blob, Color Color)> Runs()
    {
        List<(SKTextBlob, Color)> runs = [];
        using var builder = new SKTextBlobBuilder();
        var inked = Placed().Where(placed => placed.Letter is { Icon: null, Character: > ' ' });
        foreach (var run in inked.GroupBy(placed => (placed.Letter.Weight, placed.Letter.Color)))
        {
            var typeface = Typeface.Of(run.Key.Weight);
            using var font = typeface.CreateFont(layout.FontSize);
            builder.AddPositionedRun(
                [.. run.Select(placed => typeface.Measure(placed.Letter.Character).Glyph)], font, [.. run.Select(placed => placed.Pen)]);
            runs.Add((builder.Build()!, run.Key.Color ?? _look.Color));
        }

        return runs;
    }

    /// <summary>What changes the bitmap without moving a letter.</summary>
    public readonly record struct Look(Color Color, Color? Outline, float OutlineWidth, float OutlineDrop, int VisibleLetters);
}
