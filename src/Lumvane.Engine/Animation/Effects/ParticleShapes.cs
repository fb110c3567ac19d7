using SkiaSharp;

namespace Lumvane.Engine.Animation;

/// <summary>Plain white shapes for particles to tint.</summary>
public static class ParticleShapes
{
    const float Side = 64;

    public static Sprite Dot => Shape(nameof(Dot), static (canvas, paint) => canvas.DrawCircle(0, 0, 1, paint));

    /// <summary>A spot of light that fades towards its rim.</summary>
    public static Sprite Glow => Shape(nameof(Glow), static (canvas, paint) =>
    {
        using var shader = SKShader.CreateRadialGradient(
            default, 1, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0, 0, 1, paint);
    });

    public static Sprite Ring => Shape(nameof(Ring), static (canvas, paint) =>
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.12f;
        canvas.DrawCircle(0, 0, 0.93f, paint);
    });

    /// <summary>A twinkle with four points.</summary>
    public static Sprite Star => Shape(nameof(Star), static (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData("M0,-1 Q.14,-.14 1,0 Q.14,.14 0,1 Q-.14,.14 -1,0 Q-.14,-.14 0,-1 Z");
        canvas.DrawPath(path, paint);
    });

    /// <summary>A round cloud, for dust and smoke.</summary>
    public static Sprite Puff => Shape(nameof(Puff), static (canvas, paint) =>
    {
        for (int lobe = 0; lobe < 5; lobe++)
        {
            canvas.RotateDegrees(72);
            canvas.DrawCircle(0.42f, 0, lobe % 2 == 0 ? 0.56f : 0.47f, paint);
        }
    });

    /// <summary>The shape is drawn about the origin, reaching 1 at the edges.</summary>
    static Sprite Shape(string name, Action<SKCanvas, SKPaint> draw) =>
        Sprite.Painted($"particle:{name}", new Vector2(Side), 0, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(size.Width / 2, size.Height / 2);
            canvas.Scale(size.Width / 2, size.Height / 2);
            draw(canvas, paint);
        });
}
