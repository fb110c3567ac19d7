using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>Maps the y-up world to device pixels, which count from the top left.</summary>
internal static class Projection
{
    private const float DefaultViewHeight = 10;

    /// <summary>From the world to device pixels. Without a camera, the view is centred on the origin.</summary>
    public static Matrix3x2 Of(Camera? camera)
    {
        var scale = camera?.PixelsPerUnit ?? Display.Height / DefaultViewHeight;
        var centre = camera?.Object.Position ?? default;
        return new Matrix3x2(scale, 0, 0, -scale, Display.Width / 2f - centre.X * scale, Display.Height / 2f + centre.Y * scale);
    }

    /// <summary>From an object's own space to device pixels.</summary>
    public static Matrix3x2 Of(SceneObject target, in Matrix3x2 view) => target.WorldMatrix * view;

    /// <summary>The upright box around a mapped rectangle.</summary>
    public static SKRect Bounds(Rect rect, in Matrix3x2 matrix) => rect.Transform(matrix).ToSkia();

    public static bool IsUpright(in Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) <= MathF.Abs(matrix.M11) * 1e-4f;
}
