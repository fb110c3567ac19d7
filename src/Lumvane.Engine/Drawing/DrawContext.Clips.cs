/*
 * Limits drawing to the filled share of an image, to a mask, or to all but a hole. Each opening
 * call saves the canvas, and its closing call must follow in reverse order. Shapes beyond a plain
 * clip take two layers, the contents and a stencil over them that keeps or removes what it covers.
 * While layers are open, their count stops bitmaps from being drawn straight into memory, past
 * them.
 */
using SkiaSharp;

namespace Lumvane.Engine.Drawing;

// Masks, partly filled images and holes.
public sealed partial class DrawContext
{
    private const int WedgeSteps = 360;

    private readonly SKPath?[] _wedges = new SKPath?[WedgeSteps + 1];
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _keepOutside = new() { BlendMode = SKBlendMode.DstOut };
    private int _openLayers;

    /// <summary>Clips to the filled share of a rectangle until <see cref="PopClip"/>.</summary>
    internal void PushClip(Rect rect, ImageFill fill, float amount)
    {
        _canvas.Save();
        if (amount < 1 && fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            // Scaled by the full width and height, the unit wedge reaches past the rectangle's
            // corners, which lie only 0.71 from the centre in its space. A negative width mirrors
            // it to turn the other way.
            var turn = Matrix3x2.CreateScale(fill == ImageFill.Clockwise ? rect.Width : -rect.Width, rect.Height, Vector2.Zero);
            Transformed(turn * Matrix3x2.CreateTranslation(rect.Center) * _matrix).ClipPath(Wedge(amount), antialias: true);
            return;
        }

        var (width, height) = (rect.Width * amount, rect.Height * amount);
        ClipTo(fill switch
        {
            ImageFill.RightToLeft => new Rect(rect.X + rect.Width - width, rect.Y, width, rect.Height),
            ImageFill.BottomToTop => new Rect(rect.X, rect.Y, rect.Width, height),
            ImageFill.TopToBottom => new Rect(rect.X, rect.Y + rect.Height - height, rect.Width, height),
            _ => new Rect(rect.X, rect.Y, width, rect.Height),
        });
    }

    internal void PopClip()
    {
        _canvas.Restore();
        // Restoring also brings back the matrix of the matching save, so the flag may no longer
        // hold.
        _canvasInDeviceSpace = false;
    }

    internal void OpenMask(in DrawList.Clip clip)
    {
        var rect = clip.Mask.Object.Rect;
        _matrix = clip.Matrix;
        _canvas.Save();
        ClipTo(rect, clip.Mask.CornerRadius);
        if (clip.Mask.Sprite is not null)
        {
            PushLayer();
        }
    }

    internal void CloseMask(in DrawList.Clip clip)
    {
        if (clip.Mask.Sprite is { } sprite)
        {
            // The first PopLayer cuts the contents to the sprite's opacity, the second lays them
            // on the canvas, and PopClip undoes the save made by OpenMask.
            BeginStencil(_keepInside);
            // DrawSprite skips what lies outside the window, which is still that of the graphic
            // drawn last.
            _window = clip.Bounds;
            Place(clip.Mask.Object, clip.Matrix, ref clip.Mask.LastPlacement);
            DrawSprite(sprite.Sliced, clip.Mask.Object.Rect, Color.White);
            PopLayer();
            PopLayer();
        }

        PopClip();
    }

    /// <summary>Fills a rectangle but for a hole. Only the box around the hole pays for a layer.</summary>
    internal void FillAround(Hole hole, Rect rect, Color color)
    {
        var holeMatrix = Projection.Of(hole.Object, _view);
        // Whole pixels let the two clips below meet without gap or overlap; the 2 spare pixels
        // leave room for the hole's smoothed edge.
        var box = Snapped(SKRect.Inflate(Projection.Bounds(hole.Object.Rect, holeMatrix), 2, 2));

        DeviceCanvas().Save();
        _canvas.ClipRect(box, SKClipOperation.Difference);
        FillRect(rect, color);
        PopClip();

        DeviceCanvas().Save();
        _canvas.ClipRect(box);
        PushLayer();
        FillRect(rect, color);
        // Both fills come before this, since the stencil replaces the opacity and shading, and
        // Place the matrix, and nothing here puts them back.
        BeginStencil(_keepOutside);
        Place(hole.Object, holeMatrix, ref hole.LastPlacement);
        hole.DrawShape(this);
        PopLayer();
        PopLayer();
        PopClip();
    }

    private void PushLayer(SKPaint? blend = null)
    {
        _canvas.SaveLayer(blend);
        _openLayers++;
    }

    private void PopLayer()
    {
        PopClip();
        _openLayers--;
    }

    /// <summary>Opens a layer whose shape, once it is closed, decides what stays of the layer under it.</summary>
    private void BeginStencil(SKPaint keep)
    {
        // The shape must cut at full strength: at a group opacity of 0.5, a hole would otherwise
        // remove only half of the fill.
        PushLayer(keep);
        (_alpha, _shading) = (1, Shading.Normal);
    }

    private void ClipTo(Rect rect, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
        {
            var radius = Fitting(cornerRadius, rect);
            _roundRect.SetRect(rect.ToSkia(), radius, radius);
            LocalCanvas().ClipRoundRect(_roundRect, antialias: true);
        }
        else
        {
            LocalCanvas().ClipRect(rect.ToSkia(), antialias: !Projection.IsUpright(_matrix));
        }
    }

    /// <summary>A slice of the unit circle, clockwise from the top in a y-up space.</summary>
    private SKPath Wedge(float amount)
    {
        // An amount of 0.25 gives step 90, a wedge from (0, 1) round to (1, 0). Amounts must lie
        // from 0 to 1 to index the array.
        var step = (int)MathF.Round(amount * WedgeSteps);
        if (_wedges[step] is { } known)
        {
            return known;
        }

        const int Corners = 12;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        for (var i = 0; i <= Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / WedgeSteps * i / Corners);
            builder.LineTo(sin, cos);
        }

        builder.Close();
        return _wedges[step] = builder.Detach();
    }
}
