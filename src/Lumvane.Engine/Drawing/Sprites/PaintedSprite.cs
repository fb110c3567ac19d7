using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>A sprite that a function paints at the exact size of its rectangle.</summary>
internal sealed class PaintedSprite(Vector2 nativeSize, float bleed, Action<SKCanvas, SKSize> paint) : Sprite
{
    public override Vector2 Size => nativeSize;

    internal override bool ScalesAsAWhole => false;

    public override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);

    internal override SKRect Ink(SKSize size) => SKRect.Inflate(SKRect.Create(size), bleed, bleed);
}
