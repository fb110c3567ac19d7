namespace Lumvane.Engine.Drawing;

/// <summary>
/// Shows a sprite in its object's rectangle, tinted by its colour. Without a sprite it is a plain rectangle of that colour.
/// </summary>
public class Image : Graphic, ILayoutSize
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Fresh = true;
                MarkLayoutDirty();
            }
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// Shows nothing until a worker has painted the picture, instead of painting it in the frame that first shows it: for a big
    /// picture, such as a backdrop, that a screen can do without for a moment.
    /// </summary>
    public bool ShowsOncePainted { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Rounds the plain rectangle that stands in for a missing sprite.</summary>
    public float CornerRadius { get; set; }

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    // A background that is made for any size leaves its size to the content that stands on it.
    private Vector2 PreferredSize => Sprite is { ScalesAsAWhole: true } && Fit != ImageFit.Sliced ? Sprite.Size : -Vector2.One;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Object.Size = Sprite.Size;
        }
    }

    public override void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Color.A <= 0)
        {
            return;
        }

        var frame = Object.Rect;
        var rect = Fitted(frame);
        var clipped = FillAmount < 1 || Fit == ImageFit.Cover;
        if (clipped)
        {
            context.PushClip(Fit == ImageFit.Cover ? frame : rect, Fill, FillAmount);
        }

        if (Sprite is null)
        {
            context.FillRect(rect, Color, CornerRadius);
        }
        else if (ShowsOncePainted && Fit != ImageFit.Sliced)
        {
            context.DrawSpriteOncePainted(Sprite, rect, Color);
        }
        else
        {
            context.DrawSprite(Fit == ImageFit.Sliced ? Sprite.Sliced : Sprite, rect, Color);
        }

        if (clipped)
        {
            context.PopClip();
        }
    }

    private Rect Fitted(Rect frame)
    {
        if (Sprite is null || Fit is ImageFit.Stretch or ImageFit.Sliced)
        {
            return frame;
        }

        var ratio = frame.Size / Sprite.Size;
        var size = Sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        return new Rect(frame.Center - size / 2, size);
    }
}
