/*
 * Checks how particle emitters and trails behave as the driver advances time, and that effects
 * leave the game's random sequence untouched. Each test has an empty driver of its own, made with
 * the test object and disposed after it.
 */
namespace Lumvane.Engine.Tests.Animation;

public sealed class ParticlesTests : IDisposable
{
    readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void PlayingStoppingAndClearingReachTheChildren()
    {
        var smoke = new Particles { Rate = 20, Loop = true, Lifetime = 1, PlayOnEnable = false };
        var flash = new Particles { Burst = 5, Lifetime = 0.1f, PlayOnEnable = false }.Holding(smoke);
        Scenes.Add(flash);
        driver.Step(10);
        Assert.False(flash.AnyAlive);

        flash.Play();
        driver.Step();
        Assert.Equal(5, flash.Count);

        driver.Seconds(2);
        flash.Stop();
        driver.Seconds(0.5f);
        Assert.Equal(0, flash.Count);
        // At 20 a second and a lifetime of 1, about 20 are alive when the stop comes. Half a
        // second later only the younger half is left, about 10.
        Assert.InRange(smoke.Count, 8, 11);
        Assert.True(flash.AnyAlive);

        flash.Clear();
        driver.Step(10);
        Assert.False(flash.AnyAlive);
    }

    [Fact]
    public void ATrailStaysWhereItsObjectPassedThenFades()
    {
        var trail = new Trail { Width = 1, Time = 0.5f };
        Scenes.Add(trail);
        var halfWay = Camera.Main!.WorldToScreen(new Vector2(1, 0));
        var empty = driver.ColorAt(halfWay);
        driver.Step();

        // The jump from 0 to 2 crosses x = 1 within one step, so colour there comes from the
        // trail.
        trail.Object.Position = new Vector3(2, 0, 0);
        driver.Step();
        Assert.NotEqual(empty, driver.ColorAt(halfWay));

        driver.Seconds(0.6f);
        Assert.False(trail.AnyAlive);
    }

    [Fact]
    public void EffectsLeaveTheGamesChanceAlone()
    {
        Chance.Seed(7);
        float expected = Chance.Value;
        // Seeding again rewinds the sequence, so a single draw by the effects would change the
        // number read at the end.
        Chance.Seed(7);

        Scenes.Add(new Particles { Burst = 9 });
        Scenes.Add(new SkeletonView().ShowIdle(SkeletonData.Load("items/cat")));
        driver.Step(3);

        Assert.Equal(expected, Chance.Value);
    }
}
