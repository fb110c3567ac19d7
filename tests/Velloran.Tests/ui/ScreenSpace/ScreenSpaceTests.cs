/*
 * Checks helpers that place, scale or test things against the screen, on one shared canvas whose
 * units run from -540 to 540 across. Each test adds its object to that canvas, changes the Display
 * or the object, and steps a frame where the helper reacts per frame. The driver field must stay
 * above the canvas field: initializers run in textual order, and the canvas is added to the scene
 * the driver has set up.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ScreenSpaceTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly SceneObject canvas = Scenes.Add(new SceneObject { new Canvas(), new CanvasFitter() });

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The inset of 60 takes 120 canvas units off the height, 1920 to 1800, and the 135 takes 270
    /// off the width, leaving 810. The repeater adds its first two offsets to the width and the
    /// last two to the height: 810 + 3 and 1920 + 7.
    /// </summary>
    [Fact]
    public void TheSafeAreaFollowsTheScreenAndARepeaterFollowsIt()
    {
        Display.Insets = (0, 0, 0, 60);
        var safe = canvas.Add(new UISafeArea().Stretched()).Object;
        var repeater = canvas.Add(new RectRepeater { target = safe, offsets = new(1, 2, 3, 4) }).Object;
        Assert.Equal(new Vector2(1080, 1800), safe.Size);

        Display.Insets = (135, 0, 0, 0);
        driver.Step();
        Assert.Equal(new Vector2(813, 1927), repeater.Size);
    }

    /// <summary>
    /// Left puts the right edge on the centre line and Right the left edge. None leaves the
    /// rectangle docked at the right, at 440 to 540.
    /// </summary>
    [Theory]
    [InlineData(RectAlignment.Left, -100, 0)]
    [InlineData(RectAlignment.Middle, -50, 50)]
    [InlineData(RectAlignment.Right, 0, 100)]
    [InlineData(RectAlignment.Fit, -540, 540)]
    [InlineData(RectAlignment.None, 440, 540)]
    public void ARectangleHangsBesideTheCentreLine(RectAlignment alignment, float left, float right)
    {
        var rect = canvas.Add(new SceneObject().Sized(100).Docked(Anchor.Right));
        rect.AlignInParent(alignment);
        var box = rect.Rect.Transform(rect.LocalMatrix);

        Assert.Equal((left, right), (box.Left, box.Right));
    }

    /// <summary>
    /// With a half width of 50, a centre at 580 leaves the left edge at 530, inside 540, while 600
    /// leaves it at 550, outside. An inactive rectangle counts as unseen even in the centre.
    /// </summary>
    [Theory]
    [InlineData(580, true, true)]
    [InlineData(600, true, false)]
    [InlineData(0, false, false)]
    public void ARectangleIsVisibleByAnyCorner(float x, bool active, bool visible)
    {
        var rect = canvas.Add(new SceneObject { Active = active }.Sized(100).At(Anchor.Center, x));

        Assert.Equal(visible, rect.IsVisibleFrom(Camera.Main));
    }

    [Fact]
    public void OnlyANamedSpriteHasATag()
    {
        using var content = ContentLoader.UseFixture("""{ "EmojiSettings": { "SpriteToName": { "icons/gold": "gold" } } }""");

        Assert.Equal("<sprite name=\"gold\">", EmojiTools.GetSpriteTag(Sprite.Load("icons/gold")));
        Assert.Equal("", EmojiTools.GetSpriteTag(Sprite.Load("icons/gem")));
    }

    /// <summary>
    /// 1080 / 1920 is 0.5625 and gives match 0, the width; 1536 / 2048 is 0.75 and gives 1, the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 1)]
    public void ATallScreenScalesByItsWidth(int width, int height, float match)
    {
        var rule = canvas.Add(new AdoptCanvasWidth { _scaler = canvas.Get<CanvasFitter>() });
        driver.Resize(width, height);
        driver.Step();

        Assert.Equal(match, rule._scaler!.MatchWidthOrHeight);
    }

    /// <summary>
    /// The wider screen first brings the match to 1. A width of 0 would count as a very tall screen
    /// and turn it to 0, so a rule that still computed would be caught.
    /// </summary>
    [Fact]
    public void AScreenWithoutWidthLeavesTheScaleAsItWas()
    {
        var rule = canvas.Add(new AdoptCanvasWidth { _scaler = canvas.Get<CanvasFitter>() });
        driver.Resize(1536, 2048);
        driver.Step();

        // The screen keeps its last size while a window is shrunk to nothing, but the rule must not lean on that.
        typeof(Display).GetProperty(nameof(Display.Width))!.SetValue(null, 0);
        driver.Step();

        Assert.Equal(1, rule._scaler!.MatchWidthOrHeight);
    }
}
