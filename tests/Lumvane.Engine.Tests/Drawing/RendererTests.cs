/*
 * Checks what the renderer puts on top and what a pointer hits, mostly as pairs of Seen and Hit at
 * the same point, since the two may rightly differ. Points are in canvas units from the middle
 * with y upwards, two units to a pixel at the fixture's size. The last test draws to a surface of
 * its own and counts the calls to a graphic's Draw.
 */
using SkiaSharp;

namespace Lumvane.Engine.Tests.Drawing;

public class RendererTests : DrawingFixture
{
    /// <summary>
    /// The scale follows the tighter side: 1920×960 still has two units to a pixel, so only the
    /// width grows, to 3840. The point 960 units above the middle stays at world height 5 in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1920, 960, 3840, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void The_canvas_grows_in_the_spare_direction_and_keeps_its_place_in_the_world(int width, int height, float wide, float high)
    {
        driver.Resize(width, height);
        driver.Step();

        Assert.Equal(new Vector2(wide, high), screen.Size);
        Assert.Equal(5, screen.ToWorld(new Vector2(0, 960)).Y, 3);
    }

    [Fact]
    public void Drawing_and_hits_follow_layer_then_order_then_hierarchy()
    {
        var (nested, lower, upper) = (new Canvas(), Square(Red), Square(Blue));
        screen.Holding(nested.Holding(lower), upper);
        Assert.Equal((Blue, upper), (Seen(), Hit()));

        // Until now the nested canvas went by its place in the hierarchy. From here it is sorted
        // by its own layer and order, and the layer counts before the order, so Windows lifts it
        // in spite of the -1.
        nested.OverrideSorting = true;
        Assert.Equal((Red, lower), (Seen(), Hit()));

        nested.SortingOrder = -1;
        Assert.Equal((Blue, upper), (Seen(), Hit()));

        nested.SortingLayer = SortingLayers.Windows;
        nested.TakesPointer = false;
        Assert.Equal((Red, upper), (Seen(), Hit()));

        Scenes.Add(new Image { SortingLayer = SortingLayers.Windows }.Sized(1));
        Assert.Equal((Color.White, upper), (Seen(), Hit()));
    }

    [Fact]
    public void What_cannot_be_seen_still_blocks_unless_its_group_lets_the_pointer_through()
    {
        var (group, lower, upper) = (new OpacityGroup { Alpha = 0 }, Square(Red), Square(Blue));
        screen.Holding(lower, group.Holding(upper));
        Assert.Equal((Red, upper), (Seen(), Hit()));

        (group.Alpha, group.BlocksPointer) = (1, false);
        Assert.Equal((Blue, lower), (Seen(), Hit()));
    }

    [Fact]
    public void Masks_clip_drawing_and_hits_of_what_is_below_them_only()
    {
        // The masks overlap within 100 units of the middle on both axes, and only the left corners
        // there are rounded. The first point is outside the tall mask and the second outside the
        // wide one. The third is about 127 from the centre of a corner arc of radius 100, while
        // its mirror point (90, 90) is inside.
        Vector2[] outside = [new(150, 0), new(0, 150), new(-90, 90)];
        var inner = Square(Red, 800);
        screen.Holding(
            new Mask().Sized(200, 600).Holding(new Mask { CornerRadius = 100 }.Sized(600, 200).At(Anchor.Center, 200).Holding(inner)),
            Square(Blue).At(Anchor.Center, 0, 600));

        Assert.Equal((Red, inner), (Seen(90, 90), Hit(90, 90)));
        Assert.All(outside, at => Assert.Equal((Color.Black, null), (Seen(at.X, at.Y), Hit(at.X, at.Y))));
        Assert.Equal(Blue, Seen(0, 600));
    }

    [Fact]
    public void A_hole_turns_with_its_object_and_lets_light_and_pointer_through()
    {
        var (under, hole) = (Square(Red, 1000), new Hole().Sized(600, 100).Turned(45));
        var dimmer = new DimmingLayer { Color = Blue, Hole = hole };
        screen.Holding(under, dimmer.Stretched().Holding(hole));

        // Both points are about 212 units from the middle. The first lies along the turned hole,
        // which reaches 300, and the second across it, where it reaches only 50.
        Assert.Equal((Red, under), (Seen(150, 150), Hit(150, 150)));
        Assert.Equal((Blue, dimmer), (Seen(150, -150), Hit(150, -150)));

        hole.Object.Active = false;
        Assert.Equal((Blue, dimmer), (Seen(150, 150), Hit(150, 150)));
    }

    /// <summary>
    /// A quarter of 200 is a strip 50 wide, from 100 to 50 units off the middle, so 70 falls inside
    /// it. The round fills start at the top, and their first quarter is a whole corner.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.LeftToRight, -70, 70)]
    [InlineData(ImageFill.RightToLeft, 70, -70)]
    [InlineData(ImageFill.BottomToTop, 70, -70)]
    [InlineData(ImageFill.TopToBottom, -70, 70)]
    [InlineData(ImageFill.Clockwise, 70, 70)]
    [InlineData(ImageFill.CounterClockwise, -70, 70)]
    public void A_quarter_filled_image_shows_its_first_corner_and_not_the_opposite_one(ImageFill fill, float x, float y)
    {
        screen.Holding(new Image { Color = Red, Fill = fill, FillAmount = 0.25f }.Sized(200));

        Assert.Equal((Red, Color.Black), (Seen(x, y), Seen(-x, -y)));
    }

    /// <summary>
    /// Four frames give four draws. One more is made ahead for a graphic with some scale, even if
    /// its rectangle is empty, and one more in each frame at scale 0, which makes 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(200, 0, 8)]
    [InlineData(200, 1, 5)]
    public void Only_a_graphic_shrunk_to_nothing_is_drawn_ahead_of_every_frame(float side, float scale, int draws)
    {
        var graphic = new CountedGraphic().Sized(side).Scaled(scale);
        screen.Holding(graphic);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        for (var frame = 0; frame < 4; frame++)
        {
            Renderer.Draw(surface.Canvas);
        }

        Assert.Equal(draws, graphic.Draws);
    }

    /// <summary>Draws about its pivot, as sparks do, whatever the size of its rectangle.</summary>
    private sealed class CountedGraphic : Graphic
    {
        public int Draws { get; private set; }

        public override void Draw(DrawContext context) => Draws++;
    }
}
