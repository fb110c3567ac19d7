/*
 * Checks how sprites are loaded, painted into bitmaps, cached and shown, including painting on
 * workers while frames go on. Sprite.Painted supplies brushes that a test can hold back with an
 * event, make fail or count. Pictures are read in two ways: Seen and Pixels take a still from the
 * engine, while Renderer.Draw on a surface followed by At reads one ordinary frame. The difference
 * matters, because a still waits for a group that shows once painted and a frame doesn't.
 */
using SkiaSharp;

namespace Lumvane.Engine.Tests.Drawing;

public class SpriteTests : DrawingFixture
{
    private const string Creature = "items/skeleton-03";

    [Fact]
    public void The_parts_of_a_file_add_up_to_the_whole()
    {
        var sprite = Sprite.Load(Creature);
        screen.Holding(new Image { Sprite = sprite }.Sized(500));
        var whole = Pixels();

        screen.DestroyChildren();
        screen.Holding(sprite.Parts.Select(part => new Image { Sprite = part }.Sized(500)));

        // Edges that are smoothed part by part blend a little differently from the whole, hence a
        // tolerance of 24 in each colour byte.
        Assert.InRange(LargestDifference(whole, Pixels()), 0, 24);
        Assert.NotNull(sprite.FindPart("head")!.Pivot);
        Assert.Same(sprite.FindPart("head"), Sprite.Find(Creature + "#head"));
    }

    [Fact]
    public void Art_can_be_hurried_while_it_waits_once_it_is_parsed_and_twice_over()
    {
        // More than the workers can take at once, so that the last ones still wait when they are hurried.
        List<string> names = [.. Sprite.Names];
        SpritePreloader.Parse(names);
        var (last, beforeLast) = (Sprite.Load(names[^1]), Sprite.Load(names[^3]));
        // The list holds a repeat, a null and a sprite that comes from no art file, and all of
        // them have to be accepted.
        SpritePreloader.Hurry([last, null, last, beforeLast, Sprite.Painted("plain", Vector2.One, 0, (_, _) => { })]);
        SpritePreloader.Parse(names);

        Assert.True(SpinWait.SpinUntil(() => SpritePreloader.IsDone, TimeSpan.FromMinutes(1)));
        // Hurrying art that is already parsed must not put it back in the queue.
        SpritePreloader.Hurry([last]);
        Assert.True(SpritePreloader.IsDone);
    }

    [Fact]
    public void A_missing_sprite_is_reported_and_no_name_leaves_the_art_folder()
    {
        // The error has to be announced before the call that reports it. Load still returns a
        // sprite for a missing name, whereas Find returns null.
        driver.ExpectError("items/nothing");

        Assert.NotNull(Sprite.Load("items/nothing"));
        Assert.Null(Sprite.Find("../art/" + Creature));
    }

    [Fact]
    public void A_scale_tween_rasterises_once_and_ends_at_the_exact_size()
    {
        var image = new Image { Sprite = Sprite.Load(Creature) }.Sized(200);
        screen.Holding(image);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // The scale runs from 0.02 to 1.2, and the same single bitmap serves throughout.
        for (var frame = 1; frame <= 60; frame++)
        {
            image.Scaled(frame / 50f);
            Renderer.Draw(surface.Canvas);
        }

        Assert.Equal(1, BitmapCache.Rasterised);

        // The scale has stopped changing, so this frame paints the exact size: 200 units × 1.2 is
        // 240, or 120 pixels.
        Renderer.Draw(surface.Canvas);
        Assert.Equal(new Vector2(120), image.Sprite!.Bitmaps[^1].Pixels);
    }

    [Fact]
    public void Bitmaps_that_are_no_longer_shown_are_given_up()
    {
        var image = new Image().Stretched();
        screen.Holding(image);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Each sheet covers the 540×960 screen, about 2 MB at four bytes a pixel. All 40 would
        // take some 80 MB, well over the limit of 32 MB, so old ones must go. The lower bound
        // shows that the one in use is kept.
        for (var i = 0; i < 40; i++)
        {
            image.Sprite = Sprite.Painted($"sheet {i}", Vector2.One, 0, (canvas, _) => canvas.Clear(SKColors.Red));
            Renderer.Draw(surface.Canvas);
        }

        Assert.InRange(BitmapCache.Bytes, 1, 32 << 20);
    }

    [Fact]
    public void An_unchanged_frame_allocates_nothing()
    {
        screen.Holding(new Mask { CornerRadius = 20 }.Sized(400).Holding(
            new Image { Sprite = Sprite.Load(Creature), Color = Red, Fill = ImageFill.Clockwise, FillAmount = 0.4f }.Sized(200).Turned(10),
            new Label { Text = "<b>12</b>", Outline = Blue }.Sized(100)));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // These draws fill the caches, so that the third frame has nothing new to make. The
        // counter covers this thread alone.
        Renderer.Draw(surface.Canvas);
        Renderer.Draw(surface.Canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.Draw(surface.Canvas);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Graphics_that_show_together_for_the_first_time_look_as_they_would_one_by_one()
    {
        string[] art = ["items/alchemy-01", "items/battery", Creature, "items/alchemy-02-charged"];
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Two sizes of one failing sprite, so the failure is met more than once in the same frame.
        Image[] broken = [new Image().Sized(50), new Image().Sized(60)];
        var oneByOne = Show("alone", together: false);
        screen.DestroyChildren();
        driver.ExpectError("broken brush");

        Assert.Equal(oneByOne, Show("together", together: true));
        Assert.All(broken, image => Assert.False(image.Enabled));

        byte[] Show(string kind, bool together)
        {
            // Sprites of their own, so that each showing paints its bitmaps afresh.
            for (var i = 0; i < 16; i++)
            {
                var name = art[i % art.Length];
                var sprite = Sprite.Painted($"{kind} {i}", new Vector2(100), 0, (canvas, size) => Sprite.Load(name).Paint(canvas, size));
                // Two rows of eight, 100 apart, with sizes from 100 to 250. Neighbours overlap, so
                // a wrong drawing order would change the picture too.
                screen.Holding(new Image { Sprite = sprite }.Sized(100 + 10 * i).At(Anchor.Center, -400 + 100 * (i % 8), -300 + 300 * (i / 8)));
                screen.Holding(new Label { Text = $"<b>{name}</b> {i}", Outline = Blue }.Sized(200, 40).At(Anchor.Center, -400 + 100 * (i % 8), 400));
                // Drawn after each addition, every sprite and label first shows in a frame of its
                // own; otherwise all of them meet in the first frame below.
                if (!together)
                {
                    Renderer.Draw(surface.Canvas);
                }
            }

            if (together)
            {
                // A sprite that cannot be painted fails in the frame, as it would alone, and the others still show.
                var brush = Sprite.Painted("broken", Vector2.One, 0, (_, _) => throw new InvalidOperationException("broken brush"));
                Array.ForEach(broken, image => image.Sprite = brush);
                screen.Holding(broken);
            }

            for (var frame = 0; frame < 3; frame++)
            {
                Renderer.Draw(surface.Canvas);
            }

            // The copy is needed because the span looks into the surface's own memory, which the
            // next showing draws over.
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void A_picture_that_shows_once_painted_leaves_its_place_empty_until_a_worker_has_painted_it()
    {
        using var brushReady = new ManualResetEventSlim();
        var painted = 0;
        var backdrop = Sprite.Painted("slow backdrop", new Vector2(100), 0, (canvas, _) =>
        {
            // The wait is limited, so a failing test can't hold a worker for ever. The count is
            // interlocked because the brush runs on another thread.
            brushReady.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref painted);
            canvas.Clear(SKColors.Red);
        });
        screen.Holding(Square(Blue, 400), new Image { Sprite = backdrop, ShowsOncePainted = true }.Sized(200));
        try
        {
            for (var frame = 0; frame < 3; frame++)
            {
                Assert.Equal(Blue, Seen());
            }
        }
        finally
        {
            // Set even when an assertion fails, so that the worker isn't left waiting on the
            // event.
            brushReady.Set();
        }

        // The picture arrives at some later frame, so the test keeps looking until it does. The
        // point at 150 is beyond the picture's edge at 100 and still shows the square behind.
        Assert.True(SpinWait.SpinUntil(() => Seen() == Red, TimeSpan.FromSeconds(30)));
        Assert.Equal((Red, Blue, 1), (Seen(), Seen(150), painted));
    }

    [Fact]
    public void A_group_that_shows_once_painted_shows_all_its_pictures_together_without_holding_up_a_frame()
    {
        using var brushReady = new ManualResetEventSlim();
        var painted = 0;
        var slow = Sprite.Painted("slow window", new Vector2(100), 0, (canvas, _) =>
        {
            brushReady.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref painted);
            canvas.Clear(SKColors.Red);
        });
        var label = new Label { Text = "Open", FontSize = 60, Color = Red };
        var window = new SceneObject("Window") { new OpacityGroup { ShowsOncePainted = true } }.Holding(
            new Image { Sprite = slow }.Sized(200), label.Sized(300, 100).At(Anchor.Center, 0, 300));
        screen.Holding(Square(Blue, 1000), window);
        // Frames are drawn here directly, since a still would wait for the group and so for the
        // brush that is being held.
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        try
        {
            for (var frame = 0; frame < 3; frame++)
            {
                Renderer.Draw(surface.Canvas);
                // The label needs nothing from the slow brush, yet it must stay hidden as long as
                // the picture beside it does.
                Assert.Equal((Blue, false, 0), (At(surface, 0, 0), Shows(surface, 300, Red), painted));

                // The label changes while its old text is being painted.
                label.Text = "I";
            }
        }
        finally
        {
            brushReady.Set();
        }

        Assert.True(SpinWait.SpinUntil(() => Shown(0, 0) == Red, TimeSpan.FromSeconds(30)));
        // Red further than 40 units from the middle would belong to the wide word "Open". Finding
        // it near the middle only shows that the group appeared with the new text "I".
        Assert.Equal((1, true, false), (painted, Shows(surface, 300, Red), Shows(surface, 300, Red, beyond: 40)));

        // Hidden and shown again, it has nothing new to paint, and shows at once.
        window.Active = false;
        Renderer.Draw(surface.Canvas);
        window.Active = true;
        Assert.Equal(Red, Shown(0, 0));

        Color Shown(float x, float y)
        {
            Renderer.Draw(surface.Canvas);
            return At(surface, x, y);
        }
    }

    [Fact]
    public void A_group_held_while_it_pops_in_has_its_pictures_painted_aside_for_the_size_at_which_the_pop_ends()
    {
        var gem = Sprite.Load("icons/gem");
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));

        // Shown larger on the board behind, where a bitmap that would do for the window while it pops in is at hand already.
        screen.Holding(Square(Blue, 1000), new Image { Sprite = gem }.Sized(250).At(Anchor.Center, 0, 600));
        // Leaves a bitmap of 125 pixels in the cache, larger than the 80 that the window's gem
        // needs at scale 0.8.
        Renderer.Draw(surface.Canvas);
        var content = new SceneObject("Content").Holding(new Image { Sprite = gem }.Sized(200));
        content.LocalScale = new Vector3(0.8f, 0.8f, 1);
        screen.Holding(new SceneObject("Window") { new OpacityGroup { ShowsOncePainted = true } }.Holding(content));

        // It shows while its entrance still grows, and then comes to rest at its full size with nothing left to paint in a frame.
        Assert.True(SpinWait.SpinUntil(() => Shown() != Blue, TimeSpan.FromSeconds(30)));
        // Counted only once the window is showing. The last scale is drawn twice, because a size
        // that has come to rest is when an exact bitmap would be painted in the frame.
        var rasterised = BitmapCache.Rasterised;
        foreach (var scale in (ReadOnlySpan<float>)[0.9f, 0.99f, 1, 1])
        {
            content.LocalScale = new Vector3(scale, scale, 1);
            Shown();
        }

        Assert.Equal(rasterised, BitmapCache.Rasterised);
        // 200 units at full scale are 100 pixels, the size at the end of the pop and not the 80 at
        // which it was held.
        Assert.Contains(gem.Bitmaps, bitmap => bitmap.Pixels == new Vector2(100));

        Color Shown()
        {
            Renderer.Draw(surface.Canvas);
            return At(surface, 0, 0);
        }
    }

    [Fact]
    public void A_still_picture_waits_for_a_group_that_shows_once_painted()
    {
        var quick = Sprite.Painted("quick window", new Vector2(100), 0, (canvas, _) => canvas.Clear(SKColors.Red));
        screen.Holding(Square(Blue, 1000), new SceneObject("Window") { new OpacityGroup { ShowsOncePainted = true } }.Holding(
            new Image { Sprite = quick }.Sized(200)));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Renderer.Draw(surface.Canvas);

        // The surface holds the frame just drawn, from which the window is still missing. Seen
        // takes a still afterwards, and that one waits for the painting.
        Assert.Equal((Blue, Red), (At(surface, 0, 0), Seen()));
    }

    [Fact]
    public void A_window_resized_while_its_picture_is_painted_has_it_painted_once_more_at_the_size_it_ends_at()
    {
        using var brushReady = new ManualResetEventSlim();
        List<float> painted = [];
        var backdrop = Sprite.Painted("resized backdrop", new Vector2(100), 0, (canvas, size) =>
        {
            brushReady.Wait(TimeSpan.FromSeconds(5));
            // The brush runs on workers, and a List doesn't allow adding from several threads at
            // once.
            lock (painted)
            {
                painted.Add(canvas.TotalMatrix.ScaleX * size.Width);
            }

            canvas.Clear(SKColors.Red);
        });
        screen.Holding(new Image { Sprite = backdrop, ShowsOncePainted = true }.Sized(200));
        try
        {
            // At these sizes the 200 units are 100, 200 and 150 pixels wide. The first painting is
            // already held by the brush when the window changes.
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), (1080, 1920), (810, 1440)])
            {
                driver.Resize(width, height);
                driver.Step();
                Assert.Equal(Color.Black, Seen());
            }
        }
        finally
        {
            brushReady.Set();
        }

        Assert.True(SpinWait.SpinUntil(() => Seen() == Red, TimeSpan.FromSeconds(30)));
        // The painting begun at 100 is finished, the passing size of 200 is skipped, and the last
        // size of 150 is painted once.
        Assert.Equal([100, 150], painted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_taller_than_any_bitmap_is_stretched_over_its_place(bool showsOncePainted)
    {
        // Red above its middle and blue below it, over 5000 pixels, as a backdrop that covers a large screen may be.
        var tall = Sprite.Painted("tall backdrop", new Vector2(1, 50), 0, (canvas, size) =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(0, 0, size.Width, size.Height / 2, new SKPaint { Color = SKColors.Red });
        });
        // 10000 units are 5000 pixels, of which the screen shows only the middle 960.
        screen.Holding(new Image { Sprite = tall, ShowsOncePainted = showsOncePainted }.Sized(200, 10000));

        // With the flag set, the picture comes from a worker some frames later. Looking close to
        // the middle and far from it, on both sides, shows that the halves meet at the right
        // height.
        Assert.True(SpinWait.SpinUntil(() => Seen(0, 600) != Color.Black, TimeSpan.FromSeconds(30)));
        Assert.Equal((Red, Red, Blue, Blue), (Seen(0, 600), Seen(0, 100), Seen(0, -100), Seen(0, -600)));
    }

    /// <summary>
    /// The angles cover an upright image, a slight turn and one past a right angle. The last case
    /// also runs over the screen's edge: its middle is at 500 and the edge at 540.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(130, 0)]
    [InlineData(30, 500)]
    public void Pixels_written_directly_match_those_of_the_drawing_library(float angle, float x)
    {
        var image = new Image { Sprite = Sprite.Load(Creature), Color = new Color(1, 0.6f, 0.2f, 0.8f) };
        screen.Holding(Square(Blue, 2000), new Mask().Sized(2000, 200).Holding(image.Sized(400).At(Anchor.Center, x).Turned(angle)));

        // A recording has no pixels to write to, like a graphics card's canvas.
        using var recorder = new SKPictureRecorder();
        var direct = Pixels();
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(Display.Width, Display.Height)));
        using var recording = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Playing the recording on a surface gives it pixels of the same size and layout, so the
        // two can be compared byte by byte.
        surface.Canvas.DrawPicture(recording);

        Assert.InRange(LargestDifference(direct, surface.PeekPixels().GetPixelSpan().ToArray()), 0, 12);
    }

    private Color At(SKSurface surface, float x, float y)
    {
        var point = OnScreen(x, y);
        using var pixels = surface.PeekPixels();
        // Screen points count y from the bottom and pixel rows from the top. In a picture 960
        // high, y = 480 is row 479.
        return Color.Hex((uint)pixels.GetPixelColor((int)point.X, pixels.Height - 1 - (int)point.Y));
    }

    // Whether a colour shows in the line of text around a height, further from the middle than a distance.
    private bool Shows(SKSurface surface, float y, Color color, float beyond = -1)
    {
        // A step of two units is one pixel at the fixture's size, so no column is passed over. The
        // default of -1 for beyond leaves out nothing, as a distance is at least 0.
        for (var dx = -150; dx <= 150; dx += 2)
        {
            if (Math.Abs(dx) <= beyond)
            {
                continue;
            }

            for (var dy = -40; dy <= 40; dy += 2)
            {
                if (At(surface, dx, y + dy) == color)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static byte[] Pixels()
    {
        using var image = Renderer.Snapshot();
        // Copied out before the snapshot is disposed on return, since the span points into its
        // memory.
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Compares every colour byte by itself. Zip stops at the shorter array, so both pictures must
    /// have the same size for the result to cover them fully.
    /// </summary>
    private static int LargestDifference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Max();
}
