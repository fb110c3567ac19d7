/*
 * Gives a value for any time by joining neighbouring keys with cubic pieces that honour the slopes
 * at both ends. The factories differ only in the slopes they work out: Straight takes those of the
 * adjoining segments, Smooth one across both neighbours. Evaluate finds the segment and Between
 * computes it. Keys must be in ascending order of time, because nothing here sorts them.
 */
namespace Lumvane.Engine;

/// <summary>A designer's curve through keys. Its values are not clamped, it is level beyond its ends, and an empty one gives 0.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Empty { get; } = new();

    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    /// <summary>
    /// Both slopes are 0, so only the eased blend remains: time 0.25 gives 0.0625 * 2.5 = 0.15625.
    /// </summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public IReadOnlyList<CurveKey> Keys => keys;

    public static implicit operator Curve(Ease ease) => ease.AsCurve();

    [ShortForm]
    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    /// <summary>Follows a function from time 0 to time 1.</summary>
    public static Curve Sampled(Func<float, float> function, int steps = 32) =>
        Smooth([.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps).Select(time => (time, function(time)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The first later key ends the segment. The key before it is not later than the time,
            // so the span is above zero even where two keys share a time and make a step.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    [ShortForm]
    private static Curve Named(string name) => name switch
    {
        nameof(Linear) => Linear,
        nameof(EaseInOut) => EaseInOut,
        _ when Enum.TryParse(name, out Ease ease) => ease.AsCurve(),
        _ => throw new FormatException($"no curve or ease is named \"{name}\""),
    };

    [ShortForm]
    private static Curve OfKeys(CurveKey[] keys) => new(keys);

    [ShortForm]
    private static Curve Through(Joins joins, CurveKey[] keys)
    {
        // Only times and values are kept; slopes given in the keys are replaced by computed ones.
        var points = Array.ConvertAll(keys, key => (key.Time, key.Value));
        return joins == Joins.Smooth ? Smooth(points) : Straight(points);
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        // The second term bends the eased blend to the slopes and vanishes at both keys. For
        // Linear at 0.25 it adds 0.1875 * (0.75 - 0.25) = 0.09375 to 0.15625, which is exactly
        // 0.25.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Indices beyond the ends are pulled back, so Smooth uses a one-sided slope at its end
        // points. Where both land on one point, or times are equal, the slope is 0 instead of a
        // division by zero.
        var (first, last) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return last.Time > first.Time ? (last.Value - first.Value) / (last.Time - first.Time) : 0;
    }

    private enum Joins
    {
        Straight,
        Smooth,
    }
}
