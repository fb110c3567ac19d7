using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>Draws the loaded scenes, and finds what the pointer is over in the same order.</summary>
public static class Renderer
{
    // How many batches a group that shows once painted waits for before it shows whatever it has.
    private const int MostRounds = 3;

    private static readonly DrawList Visible = new();
    private static readonly DrawList Hittable = new();
    private static readonly DrawContext Context = new();

    // The masks in force on the canvas, outermost first.
    private static readonly List<int> OpenClips = [];

    // Groups that show once painted: those held back while workers paint their pictures, and those that came into sight in this frame.
    private static readonly List<OpacityGroup> Held = [];
    private static readonly List<OpacityGroup> Arriving = [];

    private static SKNoDrawCanvas? _blank;

    static Renderer() => Statics.OnReset(() =>
    {
        Held.Clear();
        Arriving.Clear();
    });

    /// <summary>How many pictures the process has drawn; the age of cached bitmaps is counted in it.</summary>
    internal static long PictureCount { get; private set; }

    /// <summary>Draws a frame on a canvas of the display's size in pixels.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, still: false);

    /// <summary>A picture of the screen, with everything as sharp as it is at rest.</summary>
    public static SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Draw(surface.Canvas, still: true);
        return surface.Snapshot();
    }

    /// <summary>The frontmost graphic that blocks the pointer at a screen point, counted from the bottom left.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        Layout.Resolve();
        Hittable.Collect(forPointer: true);
        var point = screenPoint with { Y = Display.Height - screenPoint.Y };
        Graphic? hit = null;
        for (var i = Hittable.Count - 1; i >= 0 && hit is null; i--)
        {
            ref readonly var entry = ref Hittable[i];
            if (ToLocal(point, Projection.Of(entry.Graphic.Object, entry.Inherited.View)) is { } local
                && entry.Graphic.HitTest(local)
                && PassesMasks(point, entry.Inherited.Clip))
            {
                hit = entry.Graphic;
            }
        }

        Hittable.Clear();
        return hit;
    }

    private static void Draw(SKCanvas canvas, bool still)
    {
        PictureCount++;
        Layout.Resolve();
        Visible.Collect(forPointer: false);
        var screen = SKRect.Create(Display.Width, Display.Height);
        PaintAhead(screen, still);
        var depth = canvas.Save();
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        Context.BeginPicture(canvas, still);
        for (var i = 0; i < Visible.Count; i++)
        {
            ref readonly var entry = ref Visible[i];
            var window = WindowOf(entry, screen);
            if (window.Width > 0 && window.Height > 0 && entry.Inherited.Awaiting?.Awaited is null)
            {
                OpenOnly(entry.Inherited.Clip);
                Context.Draw(entry, window);
            }
        }

        OpenOnly(-1);
        canvas.RestoreToCount(depth);
        Visible.Clear();
    }

    /// <summary>
    /// Has the graphics that show for the first time or show something new, such as those of a window that opens, ask for their
    /// bitmaps ahead of the frame, so that they are painted side by side rather than one after another. A group that shows once painted
    /// and comes into sight has its pictures painted by workers beside the frames that follow, and is held back until they are done;
    /// a still picture waits for them.
    /// </summary>
    private static void PaintAhead(SKRect screen, bool still)
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            var group = Held[i];
            if (BitmapCache.FilePainted(group.Awaited!, wait: still))
            {
                Held.RemoveAt(i);

                // What has come into the group meanwhile, such as the rows of a list, is painted aside too, a few times at most, so
                // that a label that changes in every frame cannot hold it back for good.
                group.Awaited = !still && ++group.Rounds < MostRounds ? new BitmapCache.Batch() : null;
                if (group.Awaited is not null)
                {
                    Arriving.Add(group);
                }
            }
        }

        var lookingAhead = false;
        for (var i = 0; i < Visible.Count; i++)
        {
            ref readonly var entry = ref Visible[i];
            var group = entry.Inherited.Awaiting;
            if (group is not null)
            {
                if (group.LastSeen < PictureCount - 1 && group.Awaited is null && !still)
                {
                    (group.Awaited, group.Rounds) = (new BitmapCache.Batch(), 0);
                    Arriving.Add(group);
                }

                group.LastSeen = PictureCount;
            }

            var window = WindowOf(entry, screen);
            if (!entry.Graphic.Fresh || window.Width <= 0 || window.Height <= 0 || group?.Awaited?.Work is not null)
            {
                continue;
            }

            if (!lookingAhead)
            {
                if (_blank is null || _blank.DeviceClipBounds.Width != Display.Width || _blank.DeviceClipBounds.Height != Display.Height)
                {
                    _blank?.Dispose();
                    _blank = new SKNoDrawCanvas(Display.Width, Display.Height);
                }

                Context.BeginLookingAhead(_blank, still);
                lookingAhead = true;
            }

            BitmapCache.Gathering = group?.Awaited;
            Context.Draw(entry, window);
            BitmapCache.Gathering = null;
        }

        if (lookingAhead)
        {
            _blank!.RestoreToCount(1);
            BitmapCache.PaintAsked();
        }

        foreach (var group in Arriving)
        {
            if (BitmapCache.PaintAside(group.Awaited!))
            {
                Held.Add(group);
            }
            else
            {
                group.Awaited = null;
            }
        }

        Arriving.Clear();
    }

    private static SKRect WindowOf(in DrawList.Entry entry, SKRect screen) =>
        entry.Inherited.Clip < 0 ? screen : SKRect.Intersect(screen, Visible.ClipAt(entry.Inherited.Clip).Bounds);

    /// <summary>Closes and opens masks until the given one and those above it are in force.</summary>
    private static void OpenOnly(int clip)
    {
        if (clip >= 0 && !OpenClips.Contains(clip))
        {
            OpenOnly(Visible.ClipAt(clip).Outer);
            Context.OpenMask(Visible.ClipAt(clip));
            OpenClips.Add(clip);
        }

        while (OpenClips.Count > 0 && OpenClips[^1] != clip)
        {
            Context.CloseMask(Visible.ClipAt(OpenClips[^1]));
            OpenClips.RemoveAt(OpenClips.Count - 1);
        }
    }

    private static bool PassesMasks(Vector2 point, int clip)
    {
        for (; clip >= 0; clip = Hittable.ClipAt(clip).Outer)
        {
            ref readonly var mask = ref Hittable.ClipAt(clip);
            if (ToLocal(point, mask.Matrix) is not { } local || !mask.Mask.Contains(local))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2? ToLocal(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;
}
