namespace Lumvane.Engine.Drawing;

/// <summary>Clips the drawing and the pointer hits of everything below its object to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Clips the drawing to this sprite's shape, stretched over the rectangle. Dearer than a rounded rectangle.</summary>
    public Sprite? Sprite { get; set; }

    internal Placement LastPlacement;

    internal bool Contains(Vector2 localPoint)
    {
        var rect = Object.Rect;
        var half = rect.Size / 2;
        var radius = MathF.Min(CornerRadius, MathF.Min(half.X, half.Y));
        var beyondCore = Vector2.Max(Vector2.Abs(localPoint - rect.Center) - half + new Vector2(radius), Vector2.Zero);
        return beyondCore.Length() <= radius;
    }
}
