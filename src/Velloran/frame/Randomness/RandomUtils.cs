namespace Lumvane.Architecture;

/// <summary>Uniform picks, shuffles and offsets, drawn from <see cref="Chance"/> unless a generator is passed.</summary>
public static class RandomUtils
{
    /// <summary>From half the offset below zero to half of it above.</summary>
    public static float GetRandomIn(float offset) => (Chance.Value - 0.5f) * offset;

    public static Vector2 GetRandomIn(Vector2 offset) => new(GetRandomIn(offset.X), GetRandomIn(offset.Y));

    public static Vector3 GetRandomIn(Vector3 offset) => new(GetRandomIn(offset.X), GetRandomIn(offset.Y), GetRandomIn(offset.Z));

    public static float GetRandomIn(float offset, SeededRandom rand) => (rand.Value - 0.5f) * offset;

    public static Vector2 GetRandomIn(Vector2 offset, SeededRandom rand) => new(GetRandomIn(offset.X, rand), GetRandomIn(offset.Y, rand));

    public static Vector3 GetRandomIn(Vector3 offset, SeededRandom rand) =>
        new(GetRandomIn(offset.X, rand), GetRandomIn(offset.Y, rand), GetRandomIn(offset.Z, rand));

    /// <summary>Picks from a list, an array or a set, which must not be empty.</summary>
    public static T ChoiceRandom<T>(this IReadOnlyCollection<T> items) => items.ElementAt(Chance.Range(0, items.Count));

    public static T ChoiceRandom<T>(this IReadOnlyList<T> items, SeededRandom rand) => items[rand.Range(0, items.Count)];

    public static T Choice<T>(this T[] items, SeededRandom rand) => items.ChoiceRandom(rand);

    /// <summary>Shuffles in place so that no element stays where it was.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, Chance.Range);

    // The draw goes through the generator itself, so that a missing one fails as every other seeded pick does.
    public static void Shuffle<T>(this IList<T> list, SeededRandom rand) => Shuffle(list, (min, max) => rand.Range(min, max));

    private static void Shuffle<T>(IList<T> list, Func<int, int, int> range)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var j = range(i, list.Count);
            (list[i - 1], list[j]) = (list[j], list[i - 1]);
        }
    }
}
