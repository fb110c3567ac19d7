/*
 * Checks the plain object pool, then the manager that keeps one pool per template for scene
 * objects. In both, an item is either free in its pool or on loan, and disposing a pool touches
 * only the free ones.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class PoolsTests
{
    [Fact]
    public void ItemsComeBackOldestFirstAndOnlyReusedOnesAreAnnounced()
    {
        var made = 0;
        List<string> calls = [];
        var pool = new ObjectsPool<int>(
            () => ++made, item => calls.Add($"lock {item}"), null, item => calls.Add($"dispose {item}"), () => calls.Add("end"));

        var (first, second) = (pool.Lock(), pool.Lock());
        pool.Free(second);
        pool.Free(first);
        pool.Init(1);
        Assert.Equal(second, pool.Lock());
        pool.Dispose();

        // Items 1 and 2 are newly made and not announced. 2 is freed before 1 and Init adds 3, so
        // Lock reuses 2; disposal then takes 1 and 3 and leaves 2, which is on loan.
        Assert.Equal(["lock 2", "dispose 1", "dispose 3", "end"], calls);
    }

    [Fact]
    public void AFreedViewHidesUnderItsTemplatesPoolWithItsLocalPlacement()
    {
        using var driver = Driver.Empty();
        var template = new Template("Spark", () => new Spark());
        var pools = new PoolsManager();
        var pool = pools.GetOrCreatePool<Spark>(template);
        Assert.Same(pool, pools.GetOrCreatePool(template.Prototype.Require<Spark>()));
        Assert.Null(pools.GetOrCreatePool((Spark?)null));

        var (spark, onLoan) = (pool.Lock(), pool.Lock());
        var stage = Scenes.Add(new SceneObject { Position = Vector3.One });
        spark.Object.SetParent(stage);
        onLoan.Object.SetParent(stage);
        spark.Object.LocalPosition = Vector3.UnitX;
        pool.Free(spark);
        // Moving under the pool keeps the local position, not the world position it had on the
        // stage.
        Assert.Equal(("[pools]/[pool: Spark]/Spark", Vector3.UnitX), (spark.Object.Path, spark.Object.LocalPosition));
        Assert.False(spark.IsActive);

        pools.Dispose();
        Assert.Equal((true, false), (spark.IsDestroyed, onLoan.IsDestroyed));
    }

    private sealed class Spark : PoolableBehaviour<Spark>;
}
