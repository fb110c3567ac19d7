/*
 * Rolls and swipes an endless strip of cards, built by hand in an otherwise empty scene and
 * stepped by a Driver. The constructor makes the strip anew for each test and Dispose ends its
 * driver.
 */
namespace Lumvane.Velloran.Tests;

public sealed class InfiniteScrollTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly InfiniteScroll strip;
    readonly SceneObject hand = new("Hand");

    public InfiniteScrollTests()
    {
        // Cards of 190 with a spacing of 10 stand 200 apart, so the view of 600 shows three of the
        // six and the rest wait to come round.
        var content = new ScrollContent { itemSpacing = 10 }.Holding(Enumerable.Range(0, 6).Select(_ => Kit.Box().Sized(190)));
        var view = new ScrollView { Content = content }.Sized(600, 200).With(new Image()).Holding(content);
        strip = view.Object.Add(new InfiniteScroll
        {
            scrollContent = content,
            speedMax = 40,
            speedDecrement = 30,
            speedFinish = 10,
            timerStages = [1, 0, 2],
            animatorGO = hand,
            helpTimeMax = 1,
        });
        view.OnMoved += _ => strip.OnViewScroll();
        content.Init();

        // The strip's units are not the world's.
        view.Object.LocalScale = new Vector3(0.5f);
        Scenes.Add(Kit.RootCanvas("UI", SortingLayers.Hud).Holding(view.At(Anchor.Center, 0, 300), hand).Object);
        driver.Step();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheCardsComeRoundAgainAndOnlyALateRequestStopsTheRoll()
    {
        int stops = 0;
        strip.SetRoll();
        // A request during the fast part of the roll is ignored: were its callback run, the final
        // count would be 100 or more instead of 1.
        strip.SetRoll(() => stops += 100);
        for (int frame = 0; frame < 180; frame++)
        {
            driver.Step();
            AssertWindowIsFilled();
        }

        Assert.InRange(strip.scrollSpeed, 9, 10);
        // With the game's clock halted the strip must still come to rest and call back, so it may
        // not depend on scaled time.
        Clock.Scale = 0;
        strip.SetRoll(() => stops++);
        driver.Seconds(0.4f);
        // The roll ends before the callback comes, and the two checks catch the pause between
        // them.
        Assert.Equal((false, 0), (strip.roll, stops));
        driver.Seconds(0.2f);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void TheHandInvitesASwipeUntilThereHasBeenOne()
    {
        Assert.False(hand.Active);
        driver.Seconds(1.1f);
        Assert.True(hand.Active);

        driver.Drag(strip.Object, new Vector2(300, 0), frames: 60);
        driver.Seconds(3);
        Assert.False(hand.Active);
        Assert.True(strip.scrollContent.Object.LocalPosition.X > 500);
        // The content has moved far to the right, yet its first card is left of the centre, so
        // cards were brought round to fill the gap.
        Assert.True(strip.scrollContent.Object.Children[0].Position.X < strip.Object.WorldBounds.Center.X);
    }

    void AssertWindowIsFilled()
    {
        var content = strip.scrollContent.Object;
        Assert.InRange(content.LocalPosition.X + content.Children[0].LocalPosition.X, -440, -190);
        // Six cards have five gaps of 200, so first and last stay 1000 apart, provided the
        // children are kept in the order of their positions.
        Assert.Equal(new Vector3(1000, 0, 0), content.Children[^1].LocalPosition - content.Children[0].LocalPosition);
    }
}
