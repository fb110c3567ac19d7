using SkiaSharp;

namespace Lumvane.Engine.Animation;

/// <summary>Neighbouring groups of one drawing as a single sprite, and so a single bitmap.</summary>
internal sealed class SpriteStack(SpritePart[] parts) : Sprite
{
    public override Vector2 Size => parts[0].Size;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        foreach (var part in parts)
            part.Paint(canvas, size);
    }

    internal override SKRect Ink(SKSize size) => parts.Select(part => part.Ink(size)).Aggregate(SKRect.Union);
}
