using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// What a graphic draws with. Rectangles are in the graphic's own space, y up. The groups' opacity and the shading are applied for it;
/// its own <see cref="Graphic.Color"/> is not.
/// </summary>
public sealed partial class DrawContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

    private readonly SKPaint _shapePaint = new();
    private readonly SKPaint _bitmapPaint = new();
    private readonly SoftwareBlitter _blitter = new();
    private SKCanvas _canvas = null!;
    private bool _canvasInDeviceSpace;
    private bool _still;
    private bool _lookingAhead;
    private SKColorFilter? _filter;

    // Of the graphic that is being drawn:
    private Matrix3x2 _view;
    private Matrix3x2 _matrix;
    private Vector2 _scale;
    private float _usualScale;
    private float _alpha;
    private Shading _shading;
    private Color _materialColor;
    private SKRect _window;
    private bool _atRest;
    private bool _drifting;

    // Looking ahead for a group that is held back while it pops in: how much larger its pictures will be once the pop has settled.
    private float _settling = 1;

    internal DrawContext()
    {
    }

    /// <summary>Whether any of a rectangle can show, so that a graphic of many pieces can skip them all.</summary>
    public bool IsVisible(Rect rect) => Projection.Bounds(rect, _matrix).IntersectsWith(_window);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawSprite(sprite, rect, tint, Matrix3x2.Identity);

    /// <summary>
    /// Draws a sprite into a rectangle and then moves it by a pose. The bitmap is made for the rectangle alone, so whatever changes from
    /// frame to frame, such as a limb's swing or a spark's size, belongs in the pose.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, in Matrix3x2 pose)
    {
        var matrix = pose * _matrix;
        var pixels = rect.Size * _scale * _settling;
        if (!Shows(tint) || !(pixels.X >= 0.5f && pixels.Y >= 0.5f) || !IsNearWindow(sprite, rect, matrix))
        {
            return;
        }

        // A held group shows when its pop has all but settled, so its pictures are painted for that size, which the frame then asks for.
        var atRest = _atRest || _settling != 1;
        var bitmap = BitmapCache.Get(sprite, rect.Size, pixels, rect.Size * _usualScale, atRest, later: _lookingAhead);
        if (!_lookingAhead)
        {
            DrawBitmap(bitmap, rect, tint, pose.IsIdentity, matrix);
        }
    }

    /// <summary>
    /// Draws an upright sprite once a worker has painted its bitmap, and nothing before that, so that a big picture never
    /// holds up a frame. Anywhere else it draws as <see cref="DrawSprite(Sprite, Rect, Color)"/> does.
    /// </summary>
    public void DrawSpriteOncePainted(Sprite sprite, Rect rect, Color tint)
    {
        var pixels = rect.Size * _scale;
        if (_drifting || !Projection.IsUpright(_matrix) || _matrix.M11 < 0 || _matrix.M22 > 0)
        {
            DrawSprite(sprite, rect, tint);
        }
        // Not asked whether it is near the window: that could parse it here. The blitter clips what lies outside.
        else if (Shows(tint) && pixels.X >= 0.5f && pixels.Y >= 0.5f
                 && BitmapCache.GetWithoutWaiting(sprite, rect.Size, pixels) is { } bitmap && !_lookingAhead)
        {
            // Pixel for pixel, unless the picture is larger than any bitmap may be.
            DrawBitmap(bitmap, rect, tint, unposed: true, _matrix);
        }
    }

    /// <summary>Draws a sprite with every edge on a whole pixel, so that no seam shows between neighbours.</summary>
    public void DrawTile(Sprite sprite, Rect rect, Color tint)
    {
        var box = Snapped(Projection.Bounds(rect, _matrix));
        if (!_atRest || !Projection.IsUpright(_matrix) || _matrix.M11 < 0 || _matrix.M22 > 0)
        {
            DrawSprite(sprite, rect, tint);
        }
        else if (Shows(tint) && box.Width > 0 && box.Height > 0 && box.IntersectsWith(_window))
        {
            var pixels = new Vector2(box.Width, box.Height);
            var bitmap = BitmapCache.Get(sprite, rect.Size, pixels, pixels, atRest: true, later: _lookingAhead);
            if (!_lookingAhead)
            {
                Blit(bitmap, new Vector2(box.Left, box.Top), tint);
            }
        }
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (_lookingAhead || !Shows(color) || rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect))
        {
            return;
        }

        var paint = Paint(color);
        if (cornerRadius > 0)
        {
            var radius = Fitting(cornerRadius, rect);
            LocalCanvas().DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        }
        else if (Projection.IsUpright(_matrix) && Snapped(Projection.Bounds(rect, _matrix)) is { Width: > 0, Height: > 0 } box)
        {
            paint.IsAntialias = false;
            DeviceCanvas().DrawRect(box, paint);
        }
        else
        {
            LocalCanvas().DrawRect(rect.ToSkia(), paint);
        }
    }

    /// <summary>The canvas in the graphic's own space, for shapes of its own. Ask for it again after any other call.</summary>
    public SKCanvas LocalCanvas() => Transformed(_matrix);

    /// <summary>The shared paint, reset to a smooth fill of a colour under the present opacity and shading.</summary>
    public SKPaint Paint(Color color)
    {
        color *= _materialColor;
        _shapePaint.Reset();
        _shapePaint.IsAntialias = true;
        _shapePaint.Color = ColorFilters.Shade(color with { A = color.A * _alpha }, _shading).ToSkia();
        return _shapePaint;
    }

    internal void BeginPicture(SKCanvas canvas, bool still)
    {
        (_canvas, _still, _canvasInDeviceSpace, _openLayers, _lookingAhead) = (canvas, still, false, 0, false);
        _blitter.Aim(canvas);
    }

    /// <summary>
    /// Starts a pass in which graphics draw on a canvas that keeps nothing, so as to ask for the bitmaps that they will need. It moves
    /// nothing on: each graphic is drawn again as if for the first time.
    /// </summary>
    internal void BeginLookingAhead(SKCanvas blank, bool still) =>
        (_canvas, _still, _canvasInDeviceSpace, _openLayers, _lookingAhead) = (blank, still, false, 0, true);

    internal void Draw(in DrawList.Entry entry, SKRect window)
    {
        var graphic = entry.Graphic;
        (_view, _usualScale, _alpha, _window) = (entry.Inherited.View, entry.Inherited.UsualScale, entry.Inherited.Alpha, window);
        _shading = graphic.Shading.IsNormal ? entry.Inherited.Shading : graphic.Shading;
        _materialColor = graphic.Material?.Color ?? Color.White;
        Place(graphic.Object, Projection.Of(graphic.Object, _view), ref graphic.LastPlacement);
        _settling = _lookingAhead && entry.Inherited.Awaiting is { } group ? Settling(graphic.Object, group.Object) : 1;
        // One that a tween has shrunk to nothing, such as the board's items as they pop in, still has all its bitmaps to ask for. One
        // whose rectangle is empty, such as sparks drawn about their pivot, is seen at its size already.
        var size = graphic.Object.Rect.Size;
        graphic.Fresh &= _lookingAhead
            || (Vector2.GreaterThanAll(size, Vector2.Zero) && !Vector2.GreaterThanAll(size * Vector2.Abs(_scale), new Vector2(0.5f)));
        var depth = _canvas.SaveCount;
        try
        {
            graphic.Draw(this);
        }
        catch (Exception) when (_lookingAhead)
        {
            // The frame itself meets the failure and reports it.
            _canvas.RestoreToCount(depth);
            _canvasInDeviceSpace = false;
        }
        catch (Exception exception)
        {
            // It would fail again in every frame and bury the log.
            graphic.Enabled = false;
            _canvas.RestoreToCount(depth);
            _canvasInDeviceSpace = false;
            EngineLog.Exception(exception);
        }
    }

    /// <summary>
    /// The growth that is left to a pop between a graphic and the group that holds it: the inverse of the scales along the way, when
    /// they shrink it a little, as a window's entrance does. Anything else is taken as the graphic's own size.
    /// </summary>
    private static float Settling(SceneObject graphic, SceneObject group)
    {
        var scale = 1f;
        for (var node = graphic; node is not null; node = node.Parent)
        {
            scale *= MathF.Abs(node.LocalScale.X);
            if (node == group)
            {
                break;
            }
        }

        return scale is >= 0.75f and < 1 ? 1 / scale : 1;
    }

    private static SKRect Snapped(SKRect box) => new(Snapped(box.Left), Snapped(box.Top), Snapped(box.Right), Snapped(box.Bottom));

    // Layouts often land on half a pixel exactly; the bias keeps rounding noise from deciding which way they go.
    private static float Snapped(float value) => MathF.Floor(value + 0.49f);

    private static float Fitting(float radius, Rect rect) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

    private void Place(SceneObject target, in Matrix3x2 matrix, ref Placement last)
    {
        var now = new Placement(matrix, target.Rect.Size);
        (_matrix, _scale) = (matrix, now.Scale);
        _atRest = _still || now.IsAsLargeAs(last);
        _drifting = !_still && Vector2.Distance(matrix.Translation, last.Matrix.Translation) is > 0.002f and < 0.75f;
        if (!_lookingAhead)
        {
            last = now;
        }
    }

    private bool Shows(Color color) => color.A * _alpha >= 0.5f / 255;

    private bool IsNearWindow(Sprite sprite, Rect rect, in Matrix3x2 matrix)
    {
        // Only pictures made for their rectangle reach beyond it, and asking the others for their ink would parse them.
        if (!sprite.ScalesAsAWhole)
        {
            var ink = sprite.Ink(new SKSize(rect.Width, rect.Height));
            rect = new Rect(rect.X + ink.Left, rect.Top - ink.Bottom, ink.Width, ink.Height);
        }

        return Projection.Bounds(rect, matrix).IntersectsWith(_window);
    }

    private void DrawBitmap(SpriteBitmap bitmap, Rect rect, Color tint, bool unposed, in Matrix3x2 matrix)
    {
        var step = rect.Size / bitmap.Pixels;
        var toDevice = new Matrix3x2(step.X, 0, 0, -step.Y, rect.X, rect.Top) * matrix;

        // Whole pixels are sharper and several times faster, but would make a slow movement jerk.
        var stretch = Vector2.Abs(new Vector2(toDevice.M11, toDevice.M22) - Vector2.One) * bitmap.Pixels;
        if (unposed && !_drifting && Projection.IsUpright(toDevice) && Vector2.LessThanAll(stretch, new Vector2(0.51f)))
        {
            Blit(bitmap, toDevice.Translation, tint);
            return;
        }

        toDevice = Matrix3x2.CreateTranslation(bitmap.Offset) * toDevice;
        if (!TryDrawInMemory(bitmap, toDevice, tint))
        {
            Transformed(toDevice).DrawImage(bitmap.Image, 0, 0, Smooth, BitmapPaint(tint));
        }
    }

    private void Blit(SpriteBitmap bitmap, Vector2 corner, Color tint)
    {
        corner = new Vector2(Snapped(corner.X), Snapped(corner.Y)) + bitmap.Offset;
        if (tint is { R: 1, G: 1, B: 1 } || !TryDrawInMemory(bitmap, Matrix3x2.CreateTranslation(corner), tint))
        {
            DeviceCanvas().DrawImage(bitmap.Image, corner.X, corner.Y, Unfiltered, BitmapPaint(tint));
        }
    }

    private bool TryDrawInMemory(SpriteBitmap bitmap, in Matrix3x2 imageToDevice, Color tint) =>
        _openLayers == 0 && _shading.IsNormal && _blitter.TryDraw(_canvas, bitmap, imageToDevice, tint with { A = tint.A * _alpha });

    private SKPaint BitmapPaint(Color tint)
    {
        tint *= _materialColor;
        var filter = ColorFilters.For(tint, _shading);
        if (filter != _filter)
        {
            _bitmapPaint.ColorFilter = _filter = filter;
        }

        _bitmapPaint.Color = (Color.White with { A = tint.A * _alpha * (_shading.Flat?.A ?? 1) }).ToSkia();
        return _bitmapPaint;
    }

    private SKCanvas Transformed(in Matrix3x2 matrix)
    {
        _canvas.SetMatrix(matrix.ToSkia());
        _canvasInDeviceSpace = false;
        return _canvas;
    }

    private SKCanvas DeviceCanvas()
    {
        if (!_canvasInDeviceSpace)
        {
            _canvas.ResetMatrix();
            _canvasInDeviceSpace = true;
        }

        return _canvas;
    }
}
