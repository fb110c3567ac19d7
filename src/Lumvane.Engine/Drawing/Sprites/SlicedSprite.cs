/*
 * Cuts the source along its border into a grid of three by three, and paints the whole source once
 * for each slice, clipped and scaled so that only the wanted piece lands in its target.
 */
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>A sprite cut in nine: the corners keep their size, the edges stretch one way and the middle both ways.</summary>
internal sealed class SlicedSprite(Sprite source) : Sprite
{
    public override Vector2 Size => source.Size;

    internal override bool ScalesAsAWhole => false;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (left, top, right, bottom) = source.Border;

        // Corners that would overlap shrink together and so keep their shape.
        var shrink = MathF.Min(1, MathF.Min(size.Width / (left + right), size.Height / (top + bottom)));
        float[] fromX = [0, left, Size.X - right, Size.X];
        float[] fromY = [0, top, Size.Y - bottom, Size.Y];
        // With left and right borders of 20 and a width of 30, shrink is at most 0.75; at 0.75
        // this gives 0, 15, 15, 30, and the middle column vanishes.
        float[] toX = [0, left * shrink, size.Width - right * shrink, size.Width];
        float[] toY = [0, top * shrink, size.Height - bottom * shrink, size.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                PaintSlice(
                    canvas,
                    new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]));
            }
        }
    }

    private void PaintSlice(SKCanvas canvas, SKRect from, SKRect to)
    {
        // A border of zero or a squeezed-out middle leaves an empty slice, and an empty from would
        // make the scale below divide by zero.
        if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
        {
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        // Points pass through these calls in reverse: from's corner goes to the origin, is scaled,
        // then moves to the target's corner.
        canvas.Translate(-from.Left, -from.Top);
        source.Paint(canvas, new SKSize(Size.X, Size.Y));
    }
}
