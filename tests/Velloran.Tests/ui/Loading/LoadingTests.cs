/*
 * Tests the loading progress, the bars that draw it and the overlay that covers the screen.
 * Progress is held in a static manager, so each progress test creates a driver and calls Init
 * before anything else. The manager also keeps how far the bars have been drawn, which lets a new
 * bar continue from the last one.
 */
namespace Lumvane.Velloran.Tests;

public class LoadingTests
{
    [Fact]
    public void Progress_creeps_fast_and_then_slowly_and_never_goes_back()
    {
        using var driver = Driver.Empty();
        LoadingProgressManager.Init();
        // No stage has been set yet: the progress gets here by creeping alone.
        driver.Until(() => LoadingProgressManager.Progress > 0.6f, maxFrames: 90);
        var reached = LoadingProgressManager.Progress;

        // Lower than what was reached, so it must not pull the progress back; the next five
        // seconds add only a few hundredths.
        LoadingProgressManager.SetProgress(0.5f);
        driver.Seconds(5);
        Assert.InRange(LoadingProgressManager.Progress - reached, 0.015f, 0.051f);

        // Values above 1 are cut to 1.
        LoadingProgressManager.SetProgress(1.2f);
        Assert.Equal(1, LoadingProgressManager.Progress);

        driver.Relaunch();
        Assert.Equal((0, false), (LoadingProgressManager.Progress, LoadingProgressManager.Ready));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_bar_never_passes_its_target_and_the_next_one_takes_over_without_a_jump(int bars)
    {
        using var driver = Driver.Empty();
        LoadingProgressManager.Init();
        LoadingProgressManager.SetProgress(0.9f);
        var first = Scenes.Add(Bar(bars));
        driver.Seconds(1.5f);
        Assert.InRange(LoadingProgressManager.WidgetProgress, 0.85f, LoadingProgressManager.Progress);

        first.Object.Destroy();
        var second = Scenes.Add(Bar(bars));
        // The second bar must start at the fill the destroyed one had reached, not from zero.
        Assert.All(first.bars.Zip(second.bars), pair => Assert.Equal(pair.First.FillAmount, pair.Second.FillAmount, 1e-4f));

        LoadingProgressManager.SetProgress(1);
        driver.Await(LoadingProgressManager.ProgressFilled(1));
        Assert.Equal("100%", second.progressText.Text);
        // A bar created after the end is full from its first moment.
        Assert.All(Scenes.Add(Bar(bars)).bars, bar => Assert.Equal(1, bar.FillAmount));
    }

    // The start raises the bar to a stage and waits for it to be drawn there: a wait of a few frames, not of the creep.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_stage_is_drawn_within_frames_of_being_set(int bars)
    {
        using var driver = Driver.Empty();
        LoadingProgressManager.Init();
        Scenes.Add(Bar(bars));
        LoadingProgressManager.SetProgress(0.7f);
        // Lets the bar catch up with the first stage, so the wait below measures only the step
        // from 0.7 to 0.8.
        driver.Seconds(2);

        LoadingProgressManager.SetProgress(0.8f);
        driver.Await(LoadingProgressManager.ProgressFilled(0.8f), maxFrames: 15);
        Assert.Equal(0.8f, LoadingProgressManager.WidgetProgress);
    }

    [Fact]
    public void An_overlay_calls_back_once_for_each_real_change()
    {
        using var driver = Driver.Empty();
        var (screen, image) = (new ScreenWidget(), new Image());
        Scenes.Add(screen.With(image, screen.hideTween = new TweenAnimator().Fade(image, 1, 0, 0.2f)));
        var seen = "";

        for (var round = 0; round < 2; round++)
        {
            screen.Show(() => seen += "+");
            screen.Hide(() => seen += "-");
            driver.Seconds(1);
            screen.Hide(() => seen += "!");
        }

        // The overlay starts out visible, so the first Show changes nothing and stays silent. The
        // first round gives "-", the second "+-", and hiding what is already hidden never adds
        // "!".
        Assert.Equal("-+-", seen);
    }

    /// <summary>
    /// Spreads the progress over the given number of images; the term turns a full bar into "100%".
    /// </summary>
    private static ProgressBarWidget Bar(int count) =>
        new() { bars = [.. Enumerable.Range(0, count).Select(_ => new Image())], progressText = new Label(), progressTerm = "{0}%" };
}
