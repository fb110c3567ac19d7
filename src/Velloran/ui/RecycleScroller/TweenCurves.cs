/*
 * Turns a share of the time into a share of the way, which a jump asks for in each frame of its
 * travel. Evaluate handles the simple types itself; for the others In gives the easing-in curve,
 * from which easing out and easing in and out are made by mirroring. This relies on TweenType
 * listing each family as three neighbours in that order.
 */
namespace Lumvane.RecycleScrollerUI;

/// <summary>The formulas behind <see cref="TweenType"/>.</summary>
public static class TweenCurves
{
    const int FamilySize = 3;

    /// <summary>The share of the way that has been covered at a share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this TweenType type, float t)
    {
        if (type < TweenType.easeInQuad)
            return type == TweenType.immediate ? 1 : type == TweenType.linear ? Math.Clamp(t, 0, 1) : Spring(Math.Clamp(t, 0, 1));

        // The elastic formula gives about -0.0005 at 0, so the ends are set exactly.
        if (type >= TweenType.easeInElastic && t is 0 or 1)
            return t;

        int variant = (type - TweenType.easeInQuad) % FamilySize;
        var family = type == TweenType.easeInOutBack ? type : type - variant;
        // For a quadratic curve at t = 0.25, the three variants give 0.0625, 0.4375 and 0.125.
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// The last arm is the elastic curve and also catches any family not named above it.
    /// </summary>
    static float In(TweenType family, float t) => family switch
    {
        TweenType.easeInQuad => t * t,
        TweenType.easeInCubic => t * t * t,
        TweenType.easeInQuart => t * t * t * t,
        TweenType.easeInQuint => t * t * t * t * t,
        TweenType.easeInSine => 1 - MathF.Cos(t * MathF.PI / 2),
        TweenType.easeInExpo => MathF.Pow(2, 10 * (t - 1)),
        TweenType.easeInCirc => 1 - MathF.Sqrt(1 - t * t),
        TweenType.easeInBounce => 1 - BounceOut(1 - t),
        TweenType.easeInBack => t * t * (2.70158f * t - 1.70158f),

        // Each half is half as tall, so it needs a stronger pull to overshoot as far.
        TweenType.easeInOutBack => t * t * (3.5949094f * t - 2.5949094f),
        _ => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
    };

    /// <summary>
    /// Needs t within 0 to 1, as a negative base under the power 2.2 gives NaN.
    /// </summary>
    static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    static float BounceOut(float t)
    {
        // Picks one of four arcs; peak is the time at which the arc is lowest, and floor its value
        // there.
        var (peak, floor) = t switch
        {
            < 0.36363637f => (0f, 0f),
            < 0.72727275f => (0.54545456f, 0.75f),
            < 0.9090909f => (0.8181818f, 0.9375f),
            _ => (0.95454544f, 0.984375f),
        };
        return 7.5625f * (t - peak) * (t - peak) + floor;
    }
}
