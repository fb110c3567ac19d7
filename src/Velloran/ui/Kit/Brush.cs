/*
 * Paints the shapes of the interface onto a Skia canvas that the caller owns. The public strokes
 * build a short-lived paint through Paint or Pen, pass rectangles through Rounded, and draw at
 * once, so later calls cover earlier ones. A plain colour gives a flat fill, while a Tone runs
 * from its top colour to its bottom one over the height of the shape. Slab and CornerFitting are
 * stacked from the simpler strokes, and Sprite wraps a painting callback into a named sprite.
 */
using SkiaSharp;

namespace Lumvane.Subsystem.UI;

/// <summary>The few strokes that every surface of the interface is stacked from. Coordinates count from the top left.</summary>
public readonly struct Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>A sprite painted with these strokes. Its name must tell apart everything that the painting depends on.</summary>
    public static Sprite Sprite(string name, float bleed, Action<Brush, SKRect> paint) =>
        Engine.Drawing.Sprite.Painted($"kit/{name}", new Vector2(100), bleed, (canvas, size) => paint(new Brush(canvas), SKRect.Create(size)));

    /// <summary>
    /// Formats numbers with the invariant culture, since a decimal comma would break the path data.
    /// The caller disposes the path.
    /// </summary>
    public static SKPath Shape(FormattableString svgPath) => SKPath.ParseSvgPathData(FormattableString.Invariant(svgPath));

    public void Round(SKRect rect, float radius, Color color)
    {
        using var paint = Paint(color);
        canvas.DrawRoundRect(Rounded(rect, radius), paint);
    }

    public void Round(SKRect rect, float radius, Tone tone)
    {
        using var paint = Paint(tone, rect);
        canvas.DrawRoundRect(Rounded(rect, radius), paint);
    }

    public void Fill(SKPath path, Color color)
    {
        using var paint = Paint(color);
        canvas.DrawPath(path, paint);
    }

    public void Fill(SKPath path, Tone tone)
    {
        using var paint = Paint(tone, path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, float width, Color color)
    {
        using var paint = Pen(color, width);
        canvas.DrawPath(path, paint);
    }

    public void Stroke(SKRect rect, float radius, float width, Color color)
    {
        using var paint = Pen(color, width);
        canvas.DrawRoundRect(Rounded(rect, radius), paint);
    }

    public void Dot(float x, float y, float radius, Color color) => Round(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, color);

    /// <summary>A soft round light that fills the rectangle.</summary>
    public void Halo(SKRect rect, Color color)
    {
        // The gradient is made as a unit circle and stretched to half the width and height, so an
        // oblong rectangle gets an ellipse. With no positions given the three colours sit at 0,
        // 0.5 and 1, so 40% of the alpha is left halfway out.
        using var paint = Paint(Color.White);
        using var shader = SKShader.CreateRadialGradient(
            default,
            1,
            [color.ToSkia(), color.WithAlpha(color.A * 0.4f).ToSkia(), color.WithAlpha(0).ToSkia()],
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(rect.Width / 2, rect.Height / 2, rect.MidX, rect.MidY));
        paint.Shader = shader;
        canvas.DrawRect(rect, paint);
    }

    /// <summary>
    /// Each ray is as wide as the gap after it: 12 rays are 15 degrees wide and start 30 degrees
    /// apart. The colour holds to 0.3 of the radius and fades to nothing at the rim.
    /// </summary>
    public void Rays(float x, float y, float radius, Color color, int count = 12)
    {
        using var paint = Paint(Color.White);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color.ToSkia(), color.WithAlpha(0).ToSkia()], [0.3f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        for (int ray = 0; ray < count; ray++)
            canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), 6 + ray * 360f / count, 180f / count, true, paint);
    }

    /// <summary>
    /// Four curves join the tips, each bent towards the centre, which pinches the sides into a
    /// star.
    /// </summary>
    public void Sparkle(float x, float y, float radius, Color color)
    {
        using var path = Shape($"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z");
        Fill(path, color);
    }

    /// <summary>A raised surface: shadow, ink outline, lip, face, a light top edge and gloss.</summary>
    public void Slab(SKRect rect, float radius, Tone tone, float lip = 10, float outline = 5, bool gloss = true, float shadow = 8)
    {
        // The lip is taken out of the rectangle, while outline and shadow lie outside it. At the
        // defaults a slab 100 high has a face of 90, and paint reaches 5 beyond the sides and 13
        // below, so a sprite needs bleed for that.
        var outer = SKRect.Inflate(rect, outline, outline);
        var face = rect with { Bottom = rect.Bottom - lip };
        if (shadow > 0)
            Round(outer with { Bottom = outer.Bottom + shadow }, radius + outline, Theme.Ink.WithAlpha(0.3f));

        Round(outer, radius + outline, Theme.Ink);
        Round(rect, radius, tone.Lip);
        Round(face, radius, tone);
        // The stroked shape ends 40 below the face and its sides lie just outside, so the clip
        // leaves little more than the top edge.
        using (Inside(face, radius))
            Stroke(new SKRect(face.Left - 1, face.Top + 2, face.Right + 1, face.Bottom + 40), radius, 4, Theme.Light.WithAlpha(0.45f));

        if (gloss)
            Round(SKRect.Create(face.Left + 10, face.Top + 8, face.Width - 20, face.Height * 0.4f), radius - 8, Theme.Light.WithAlpha(0.22f));
    }

    /// <summary>A brass fitting for the top left corner at the origin; mirror it for the others.</summary>
    public void CornerFitting(float x, float y, float flipX, float flipY)
    {
        // Moving before scaling makes a flip of -1 mirror the fitting about its own corner. The
        // restore undoes both on return.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(flipX, flipY);
        using var plate = Shape($"M-2 58Q-2 -2 58 -2H96Q112 13 96 28H66Q28 28 28 66V96Q13 112 -2 96Z");
        using var shine = Shape($"M9 52Q12 12 52 9");
        Fill(plate, Theme.Gold);
        Stroke(plate, 5, Theme.Ink);
        Dot(86, 13, 5, Theme.Gold.Lip);
        Dot(13, 86, 5, Theme.Gold.Lip);
        Stroke(shine, 4, Theme.Claimable.Top.WithAlpha(0.8f));
    }

    /// <summary>Clips what is painted until the result is disposed.</summary>
    public IDisposable Inside(SKRect rect, float radius)
    {
        // The canvas must be saved before it is clipped, or disposing would not lift the clip.
        // Disposing also undoes transforms made in between, so nested clips must end innermost
        // first.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(Rounded(rect, radius), antialias: true);
        return restore;
    }

    /// <inheritdoc cref="Inside(SKRect, float)"/>
    public IDisposable Inside(SKPath path)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>
    /// Caps the radius at half the shorter side: 30 on a 100 by 40 rectangle becomes 20. The inner
    /// Max keeps Clamp from throwing when a rectangle has a negative size.
    /// </summary>
    static SKRoundRect Rounded(SKRect rect, float radius) => new(rect, Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2)));

    static SKPaint Paint(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    static SKPaint Paint(Tone tone, SKRect span)
    {
        var paint = Paint(Color.White);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, span.Top), new SKPoint(0, span.Bottom), [tone.Top.ToSkia(), tone.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so the local one can be disposed here.
        // The caller disposes the paint.
        paint.Shader = shader;
        return paint;
    }

    static SKPaint Pen(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
