/*
 * Checks the random helpers: shuffling, weighted picks, seeded generators that can be saved, and
 * the level lookup by points. Where the outcome is random, the tests assert what holds for every
 * result or a range wide enough for chance.
 */
namespace Lumvane.Velloran.Tests;

public sealed class RandomnessTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AShuffleLeavesNothingInItsPlace()
    {
        var orders = Enumerable.Range(0, 50).Select(_ =>
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            return string.Concat(letters);
        });

        // Of the six orders of abc, only these two move every letter; fifty shuffles are enough to
        // meet both.
        Assert.Equal(["bca", "cab"], orders.Distinct().Order());
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        List<Prize> prizes = [new(1), new(0), new(3)];
        var picks = Enumerable.Range(0, 4000).Select(_ => prizes.SelectRandomWeighted()!.Weight).ToList();

        // Weight 3 of a total of 4 gives about 3000 of 4000 picks, and 150 either way is over five
        // standard deviations.
        Assert.InRange(picks.Count(weight => weight == 3), 2850, 3150);
        Assert.DoesNotContain(0, picks);
        // A lone item of weight zero is still picked; only an empty list gives null.
        Assert.NotNull(new[] { new Prize(0) }.SelectRandomWeighted());
        Assert.Null(Array.Empty<Prize>().SelectRandomWeighted());

        var queue = new Prize[] { new(1), new(0), new(2.5f) }.BuildWeightedQueue(2);
        // The weight 2.5 counts as 3, so with a factor of 2 it fills six places, weight 1 fills
        // two and weight 0 none.
        Assert.Equal([1, 1, 2.5f, 2.5f, 2.5f, 2.5f, 2.5f, 2.5f], queue.Select(prize => prize.Weight).Order());
    }

    [Fact]
    public void EverySeededPickWithoutAGeneratorFailsAlike()
    {
        SeededRandom missing = null!;
        List<char> letters = [.. "abc"];

        Assert.Throws<NullReferenceException>(() => letters.Shuffle(missing));
        Assert.Throws<NullReferenceException>(() => letters.ChoiceRandom(missing));
        Assert.Throws<NullReferenceException>(() => RandomUtils.GetRandomIn(10f, missing));
        // The failure must come before the first swap, so the list is unchanged.
        Assert.Equal("abc", string.Concat(letters));
    }

    [Fact]
    public void ASeededGeneratorGoesOnFromASavedState()
    {
        var rand = new SeededRandom(7);
        _ = rand.Next;
        // Another seed, so equal numbers can only come from the loaded state.
        var restored = new SeededRandom(0);
        restored.Load(rand.Save());

        Assert.Equal([rand.Next, rand.Next], new[] { restored.Next, restored.Next });
    }

    /// <summary>
    /// The ranges are 0 to 10, 10 to 20 and 20 to 30. Ten points belong to the first if its maximum
    /// counts, otherwise to the second; points outside them all, below or above, give the last
    /// index.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(10, false, 1)]
    [InlineData(-5, true, 2)]
    [InlineData(99, true, 2)]
    public void ALevelIsTheFirstRangeThatHoldsThePoints(int points, bool includeMax, int level)
    {
        var ranges = new[] { 0, 10, 20 }.Select(from => new PointRange<int> { MinPoint = from, MaxPoint = from + 10 }).ToList();

        Assert.Equal(level, ranges.LevelByPoints(points, includeMax));
    }

    private sealed record Prize(float Weight) : IWeighted;
}
