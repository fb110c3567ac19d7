/*
 * Covers the effects that play over a board cell: pooled one-shot holders, lasting holders,
 * particles moved out of their holder, the animated fire and the collect preview. The holder tests
 * share the OneShot factory and place their effect in one cell, then move the driver to just
 * before and just after the expected end. The field initializers create the driver before the
 * constructor adds the cell to the scene.
 */
namespace Lumvane.Velloran.Tests.UI;

public sealed class EffectTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly SceneObject cell = new SceneObject("Cell").Sized(125);

    public EffectTests() => Scenes.Add(cell);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void APooledOneShotFitsItsCellShowsItsAmountAndReturnsEveryTime()
    {
        using var pools = new PoolsManager();
        var pool = pools.GetOrCreatePool<FXHolder>(Template.Of(OneShot))!;
        // The second round may get the holder used in the first, so amount, particles and counter
        // have to come back just as they were.
        for (int round = 0; round < 2; round++)
        {
            var holder = pool.Lock();
            // The holder needs its pool to go back to; the checks below expect it to leave the
            // cell without being destroyed.
            holder.pool = pool;
            holder.Play(5);
            cell.Holding(holder);

            // The effect ends between 0.9 and 1.1 s, while its particles, with a lifetime of 2,
            // would still be alive.
            driver.Seconds(0.9f);
            Assert.Equal((0.5f, 4), (holder.particles!.Object.LocalScale.X, holder.particles.Count));
            Assert.Equal(("5", true), (holder._amount!.Text, holder.counter!.Active));

            driver.Seconds(0.2f);
            Assert.Empty(cell.Children);
            Assert.False(holder.IsDestroyed);
        }
    }

    /// <summary>
    /// The expected waits match the factory's numbers: 1 is the trail's time and 2 the particles'
    /// lifetime, which counts only when remains are not ignored.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ALastingEffectEndsAfterDisposeWithOrWithoutItsLastParticles(bool ignoreRemains, float seconds)
    {
        var holder = OneShot();
        (holder.isNeedToDestroy, holder.ignoreRemainsParticles) = (false, ignoreRemains);
        cell.Holding(holder);
        // Five seconds outlast emission and lifetime together (0.5 + 2), so a lasting holder is
        // shown not to end by itself, and Play starts fresh particles just before the disposal.
        driver.Seconds(5);
        holder.Play(0);

        holder.Dispose(instant: false);
        driver.Seconds(seconds - 0.1f);
        Assert.False(holder.IsDestroyed);

        driver.Seconds(0.2f);
        Assert.True(holder.IsDestroyed);
    }

    [Fact]
    public void ParticlesLeftBehindComeBackToADisabledHolderAndGoWithADestroyedOne()
    {
        var holder = OneShot();
        holder.changeParent = true;
        cell.Holding(holder);

        // Moves the particles from the holder to the holder's own parent, the cell.
        holder.ChangeParent();
        Assert.Same(cell, holder.particles!.Object.Parent);

        // Disabling the cell has to bring the particles home, or they would stay behind when the
        // holder is used again.
        cell.Active = false;
        Assert.Same(holder.Object, holder.particles.Object.Parent);

        cell.Active = true;
        holder.ChangeParent();
        holder.DisposeImmediate();
        // The particles were in the cell, outside the holder, so an empty cell proves that both
        // are gone.
        Assert.Empty(cell.Children);
    }

    [Fact]
    public void TheFireVariesItsIdlingAndReturnsToItAfterAMeal()
    {
        // Very short eye timers make the idle variations come up quickly.
        var fire = new FXFireAnimation
        {
            isAnimate = true,
            eyeTimerShort = 0.05f,
            eyeTimeMax = 0.05f,
            defaultSkeleton = SkeletonData.Load("scenery/fire"),
            potSkeleton = SkeletonData.Load("scenery/fire-eager"),
            eatingSkeleton = SkeletonData.Load("scenery/fire-eating"),
        };
        cell.Holding(fire.Holding(fire._skeletonGraphic = new(), fire._skeletonGraphicEat = new(), fire._skeletonGraphicPot = new()));
        // The clips must appear in this order, as each wait begins where the previous one ended.
        foreach (string clip in new[] { "idle_eye_blink", "idle3_looking", "idle" })
            driver.Until(() => fire._skeletonGraphic.Current(1)?.Clip == clip);

        fire.SetPotAnimation(1);
        driver.Until(() => fire._skeletonGraphicPot.Current(1)?.Clip == "idle_pot_2");

        // The pot state is cleared first, so that the fire can go back to its default skeleton
        // after eating.
        fire.ResetIsPot();
        fire.SetEatAnimation();
        // Exactly one skeleton view may be found at a time, otherwise two fires would be drawn
        // over each other.
        Assert.Same(fire._skeletonGraphicEat, Assert.Single(fire.Object.FindAllBelow<SkeletonView>()));

        driver.Seconds(1);
        Assert.Same(fire._skeletonGraphic, Assert.Single(fire.Object.FindAllBelow<SkeletonView>()));
        Assert.DoesNotContain(driver.Log, line => line.Kind == LogKind.Warning);
    }

    [Fact]
    public void TheCollectPreviewFliesItsObjectsToTheTargetAndStartsOver()
    {
        var coin = new SceneObject("Coin");
        var profile = new AnimationProfile { time = 0.1f, positionType = PositionCurveType.Linear };
        var purse = new SceneObject("Purse").At(Anchor.Center, 9);
        var preview = new CollectTest { transforms = [coin], spawnAnchor = cell, targetAnchor = purse };
        preview.spawnAnimationProfile = preview.collectAnimationProfile = profile;
        Scenes.Add(preview);

        driver.Until(() => coin.Position.X == 9);
        // Being back at the origin after reaching the purse shows that the preview has begun
        // another round.
        driver.Until(() => coin.Position == Vector3.Zero);
    }

    /// <summary>
    /// One label serves as both counter and amount, so its text and its visibility can be checked
    /// together.
    /// </summary>
    static FXHolder OneShot()
    {
        var holder = new FXHolder { isNeedToDestroy = true, particles = new() { Duration = 0.5f, Burst = 4, Lifetime = 2 } };
        holder.counter = holder._amount = new Label();
        return holder.Holding(holder.particles, holder.trail = new Trail { Time = 1 }, holder.counter);
    }
}
