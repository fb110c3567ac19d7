/*
 * Runs one progress tween over the circle layout and feeds it to up to three curves.
 */
namespace Tavik.TweenAnimator;

/// <summary>Widens, turns and scales a circle of objects, each by a curve of its own.</summary>
public class CircleLayoutAnimator : AnimationNode
{
    public float duration;
    public required UICircleLayoutGroup circleGroup;
    public RangedCurve? radiusCurve;
    public RangedCurve? angleCurve;
    public RangedCurve? scaleCurve;

    public override void AppendTo(Sequence sequence) => sequence.Insert(time, Tweens.Progress(duration, Write, circleGroup));

    /// <summary>
    /// A missing or disabled curve leaves the value as it is and reports no change.
    /// </summary>
    static bool Drive(RangedCurve? curve, float progress, ref float value)
    {
        if (curve is not { enabled: true })
            return false;

        value = curve.Evaluate(progress);
        return true;
    }

    void Write(float progress)
    {
        bool changed = Drive(radiusCurve, progress, ref circleGroup.radius);
        // The operator does not short-circuit, so each curve is applied even when an earlier one
        // has changed something. The layout is then recalculated once for all three.
        changed |= Drive(angleCurve, progress, ref circleGroup.startAngle);
        changed |= Drive(scaleCurve, progress, ref circleGroup.scale);
        if (changed)
            circleGroup.Recalculate();
    }
}
