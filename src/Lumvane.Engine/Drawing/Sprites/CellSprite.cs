/*
 * Shows one cell by painting the whole sheet enlarged and shifted, with a clip that hides its
 * neighbours.
 */
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>One cell of a sheet.</summary>
internal sealed class CellSprite(Sprite sheet, Vector2 cell, Vector2 cells) : Sprite
{
    public override Vector2 Size => sheet.Size / cells;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size));
        // Cell (2, 1) at 50 by 50 shifts the sheet by (-100, -50).
        canvas.Translate(-cell.X * size.Width, -cell.Y * size.Height);
        sheet.Paint(canvas, new SKSize(size.Width * cells.X, size.Height * cells.Y));
    }
}
