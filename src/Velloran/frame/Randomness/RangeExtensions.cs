namespace Lumvane.Architecture;

/// <summary>Random values inside ranges, and levels made of consecutive ranges.</summary>
public static class RangeExtensions
{
    public static float Random(this PointRange<float> range) => Chance.Range(range.MinPoint, range.MaxPoint);

    /// <summary>Never the upper point.</summary>
    public static int Random(this PointRange<int> range) => Chance.Range(range.MinPoint, range.MaxPoint);

    /// <summary>The index of the first range that holds the value; the last index when none does.</summary>
    public static int LevelByPoints<T>(this IReadOnlyList<PointRange<T>> list, T value, bool includeMax = true)
        where T : struct, IComparable<T>
    {
        for (var level = 0; level < list.Count; level++)
        {
            if (includeMax ? list[level].InRange(value) : list[level].InRangeExcludeMax(value))
            {
                return level;
            }
        }

        return list.Count - 1;
    }

    public static int LevelByPointsExcludeMax<T>(this IReadOnlyList<PointRange<T>> list, T value) where T : struct, IComparable<T> =>
        list.LevelByPoints(value, false);
}
