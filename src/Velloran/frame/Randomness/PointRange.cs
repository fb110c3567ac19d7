/*
 * Tests a value against two bounds by CompareTo, with variants that leave out one end.
 */
namespace Lumvane.Architecture;

/// <summary>A range between two points that a designer sets.</summary>
public class PointRange<T> where T : struct, IComparable<T>
{
    public T MinPoint;
    public T MaxPoint;

    /// <summary>
    /// From 1 to 5, both ends pass; with MinPoint above MaxPoint, nothing does.
    /// </summary>
    public bool InRange(T value) => MinPoint.CompareTo(value) <= 0 && value.CompareTo(MaxPoint) <= 0;

    public bool InRangeExcludeMax(T value) => MinPoint.CompareTo(value) <= 0 && value.CompareTo(MaxPoint) < 0;

    public bool InRangeExcludeMin(T value) => MinPoint.CompareTo(value) < 0 && value.CompareTo(MaxPoint) <= 0;
}
