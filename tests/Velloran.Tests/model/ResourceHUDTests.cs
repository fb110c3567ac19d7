/*
 * Checks the on-screen resource counters against a ModelRig. Each HUD is built by hand with the
 * labels and images that its test reads. Those that follow the wallet go through Show and react to
 * wallet changes or to the clock, while the gem counter with effects is added to the scene
 * directly and driven by Refresh and ShowPingPong. Frames advance through the rig's driver, so the
 * timings do not depend on how fast the test machine is.
 */
using static Lumvane.Subsystem.Model.GameResourceType;

namespace Lumvane.Velloran.Tests;

public sealed class ResourceHUDTests : IDisposable
{
    private readonly ModelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_counter_follows_the_wallet_until_it_is_destroyed()
    {
        var hud = Show(new AccumulatedResourceHUD { type = Gems, count = new Label(), shortRepr = true });
        Assert.Equal("5", hud.count!.Text);

        _rig.Wallet.AddResource(Gems, 1250, "Test");
        // 5 + 1250 = 1255 is cut to "1,2K". The next 1000 would make it "2,2K" if the destroyed
        // counter still listened.
        hud.Object.DestroyNow();
        _rig.Wallet.AddResource(Gems, 1000, "Test");
        Assert.Equal("1,2K", hud.count.Text);
    }

    [Fact]
    public void The_level_widget_shows_the_step_and_is_full_at_the_last_level()
    {
        var hud = Show(new ExperienceResourceHUD { type = Experience, level = new(), count = new(), progressBar = new() });
        // Two gifts, because one gift raises one level at most and its surplus is cut: 10 fills
        // the first step, then 5 of the next 20 gives 0.25. The 15 added later completes that step
        // and reaches the third and last level.
        _rig.Wallet.AddResource(Experience, 10, "Test");
        _rig.Wallet.AddResource(Experience, 5, "Test");
        Assert.Equal(("2", "5/20", 0.25f), (hud.level.Text, hud.count.Text, hud.progressBar.FillAmount));

        _rig.Wallet.AddResource(Experience, 15, "Test");
        Assert.Equal(("3", "Maxed", 1f), (hud.level.Text, hud.count.Text, hud.progressBar.FillAmount));
    }

    [Fact]
    public void A_bottle_counts_down_with_each_new_timer_and_pops_up_only_for_gifts_and_spends()
    {
        var hud = ShowBottle();
        Assert.False(hud.backWithCooldown!.Active);

        // The second round shows that a new timer is picked up after the first one has run out and
        // hidden the cooldown.
        for (var round = 0; round < 2; round++)
        {
            _rig.Wallet.AddResource(ManaBlue, -3, "Test");
            _rig.Driver.Until(() => hud.cooldown!.Text == "57s");
            Assert.Equal(("7", 0.7f, true), (hud.count.Text, hud.progressBar.FillAmount, hud.backWithCooldown.Active));

            _rig.Pass(60);
            // The amount still reads "-3" after 3 mana came back, so regeneration did not pop up.
            Assert.Equal(("10", "-3", false), (hud.count.Text, hud.amount.Text, hud.backWithCooldown.Active));
        }
    }

    // A bottle whose period ended while nothing ticked shows the new period as soon as it catches up.
    [Fact]
    public void A_bottle_that_catches_up_counts_down_the_new_period_at_once()
    {
        _rig.Wallet.AddResource(ManaBlue, -6, "Test");
        _rig.Driver.Step();
        // The clock moves without a step, so the bottle is built while the wallet still has a
        // period to settle. From 4 mana, 90 seconds give one period of 3, hence 7, and leave just
        // under 30 seconds of the next.
        _rig.Driver.Time.Advance(TimeSpan.FromSeconds(90));
        var hud = ShowBottle();

        _rig.Driver.Step();
        Assert.Equal(("7", "29s"), (hud.count.Text, hud.cooldown!.Text));
    }

    /// <summary>
    /// A gain of 1 still shows the old 5 right after the call, while a gain of 4 has already moved
    /// to 6.
    /// </summary>
    [Theory]
    [InlineData(1, "5", "6")]
    [InlineData(4, "6", "9")]
    public void The_gem_counter_counts_up_and_then_puts_its_effects_away(int gained, string atOnce, string atTheEnd)
    {
        var hud = new AccumulatedResourceChangebleHUD { count = new Label(), pingPong = new TweenAnimator(), boom = new Particles() };
        Scenes.Add(hud.Object);
        hud.Refresh(5);

        hud.ShowPingPong(gained);
        Assert.Equal(atOnce, hud.count.Text);
        // Two seconds cover the 0.65 of counting and the one second that the effects stay on.
        _rig.Driver.Seconds(2);
        Assert.Equal((atTheEnd, false), (hud.count.Text, hud.pingPong.Object.Active));
    }

    // Nothing to count: the effects stay their one second and no longer.
    [Fact]
    public void The_gem_counter_puts_its_effects_away_after_a_second_when_nothing_was_gained()
    {
        var hud = new AccumulatedResourceChangebleHUD { count = new Label(), pingPong = new TweenAnimator(), boom = new Particles() };
        Scenes.Add(hud.Object);
        hud.Refresh(5);

        hud.ShowPingPong(0);
        // The two waits end at 0.9 and 1.1 seconds, on either side of the one second.
        _rig.Driver.Seconds(0.9f);
        Assert.True(hud.pingPong.Object.Active);
        _rig.Driver.Seconds(0.2f);
        Assert.Equal(("5", false), (hud.count.Text, hud.pingPong.Object.Active));
    }

    // The count-up lasts 0.65 seconds whatever the gain, at any frame rate.
    [Theory]
    [InlineData(500, 60)]
    [InlineData(500, 20)]
    [InlineData(3, 144)]
    public void The_gem_counter_counts_a_large_gain_in_the_same_time_at_any_frame_rate(int gained, int framesPerSecond)
    {
        _rig.Driver.FrameLength = 1f / framesPerSecond;
        var hud = new AccumulatedResourceChangebleHUD { count = new Label(), pingPong = new TweenAnimator(), boom = new Particles() };
        Scenes.Add(hud.Object);
        hud.Refresh(5);

        hud.ShowPingPong(gained);
        _rig.Driver.Seconds(0.3f);
        // The count must have begun but not ended at 0.3 seconds; for a gain of 3 that allows 6 or
        // 7.
        Assert.InRange(hud.value, 6, 4 + gained);
        _rig.Driver.Seconds(0.4f);
        // At 0.7 seconds the count is complete but the effects are still on; at 1.8 they are past
        // 0.65 + 1 and must be off.
        Assert.Equal((5 + gained, true), (hud.value, hud.pingPong.Object.Active));
        Assert.Equal(CounterText.FullRepr(5 + gained), hud.count.Text);
        _rig.Driver.Seconds(1.1f);
        Assert.False(hud.pingPong.Object.Active);
    }

    private RegeneratedResourceHUD ShowBottle() => Show(new RegeneratedResourceHUD
    {
        type = ManaBlue,
        count = new Label(),
        progressBar = new Image(),
        cooldown = new Label(),
        backWithCooldown = new SceneObject("Cooldown"),
        animator = new TweenAnimator(),
        amount = new Label(),
    });

    private T Show<T>(T hud) where T : BasicResourceHUD
    {
        // The HUD gets its wallet and a place in the scene before Init runs. The first argument is
        // null, so a HUD shown this way must manage without it.
        hud.Construct(null!, _rig.Wallet);
        Scenes.Add(hud.Object);
        hud.Init();
        return hud;
    }
}
