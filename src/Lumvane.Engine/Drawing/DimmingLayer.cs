namespace Lumvane.Engine.Drawing;

/// <summary>A flat colour over its rectangle, with the shape of an active <see cref="Drawing.Hole"/> cut out of it.</summary>
public sealed class DimmingLayer : Graphic
{
    public DimmingLayer() => BlocksPointer = true;

    public Hole? Hole { get; set; }

    /// <summary>Whether the pointer reaches what lies under the hole's rectangle.</summary>
    public bool HoleLetsPointerThrough { get; set; } = true;

    public override void Draw(DrawContext context)
    {
        if (Hole is { IsActive: true })
        {
            context.FillAround(Hole, Object.Rect, Color);
        }
        else
        {
            context.FillRect(Object.Rect, Color);
        }
    }

    public override bool HitTest(Vector2 localPoint) =>
        base.HitTest(localPoint)
        && !(HoleLetsPointerThrough && Hole is { IsActive: true } && Hole.Object.ContainsWorldPoint(Object.ToWorld(localPoint)));
}
