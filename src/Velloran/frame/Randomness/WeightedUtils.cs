namespace Lumvane.Architecture;

/// <summary>Selection by weight.</summary>
public static class WeightedUtils
{
    public static float FullWeight<T>(this IEnumerable<T> list) where T : IWeighted => list.Aggregate(0f, (sum, item) => sum + item.Weight);

    /// <summary>Null for an empty list. The only entry of a list is picked whatever its weight.</summary>
    public static T? SelectRandomWeighted<T>(this IReadOnlyList<T> list, SeededRandom? rand = null) where T : IWeighted
    {
        if (list.Count <= 1)
        {
            return list.FirstOrDefault();
        }

        var draw = (rand?.Value ?? Chance.Value) * list.FullWeight();
        var sum = 0f;
        foreach (var item in list)
        {
            sum += item.Weight;
            if (draw <= sum)
            {
                return item;
            }
        }

        return default;
    }

    /// <summary>A shuffled list with <paramref name="factor"/> copies of the lightest entry, and of the others in proportion.</summary>
    public static List<T> BuildWeightedQueue<T>(this IReadOnlyList<T> list, int factor = 1) where T : IWeighted
    {
        // An entry without weight gets no copies; as the unit it would ask for endless copies of the rest.
        var weighted = list.Where(item => item.Weight > 0f).ToList();
        var lightest = weighted.Aggregate(float.MaxValue, (min, item) => MathF.Min(min, item.Weight));
        var queue = weighted.SelectMany(item => Enumerable.Repeat(item, factor * (int)MathF.Ceiling(1f / lightest * item.Weight))).ToList();
        queue.Shuffle();
        return queue;
    }
}
