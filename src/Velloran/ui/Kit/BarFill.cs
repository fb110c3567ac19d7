namespace Lumvane.Subsystem.UI;

/// <summary>The fill of a bar. Unlike a plain filled image it keeps its round end at every amount.</summary>
public sealed class BarFill : Image
{
    // Each width is painted anew, so a bar that moves smoothly is held to steps.
    const float WidthStep = 3;

    public override void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Sprite == null)
            return;

        var rect = Object.Rect;
        float width = Math.Max(MathF.Ceiling(rect.Width * FillAmount / WidthStep) * WidthStep, rect.Height);
        context.DrawSprite(Sprite, rect with { Width = Math.Min(width, rect.Width) }, Color);
    }
}
