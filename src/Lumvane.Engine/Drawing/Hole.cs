namespace Lumvane.Engine.Drawing;

/// <summary>An image that is not drawn but cut out of a <see cref="DimmingLayer"/>. It moves, stretches and turns like any other.</summary>
public sealed class Hole : Image
{
    public Hole() => BlocksPointer = false;

    public override void Draw(DrawContext context)
    {
    }

    internal void DrawShape(DrawContext context) => base.Draw(context);
}
