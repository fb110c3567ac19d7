/*
 * Turns a progress t into eased progress. Evaluate clamps both ends before it picks a formula, and
 * Out and InOut derive their variants by calling Evaluate again with an In ease. AsCurve hands out
 * curves sampled once, in the static initializer.
 */
namespace Lumvane.Engine.Tweening;

/// <summary>The formulas behind <see cref="Ease"/>. Each takes 0 to 0 and 1 to exactly 1.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// AsCurve indexes this by the enum's number, so the values of Ease must run from 0 without
    /// gaps.
    /// </summary>
    static readonly Curve[] curves = [.. Enum.GetValues<Ease>().Select(ease => Curve.Sampled(t => ease.Evaluate(t)))];

    public static Curve AsCurve(this Ease ease) => curves[(int)ease];

    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Exp(-5 * t) * (1 - t) * MathF.Cos(t * MathF.PI * 5),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// Two half-size copies of the In curve meet at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;
}
