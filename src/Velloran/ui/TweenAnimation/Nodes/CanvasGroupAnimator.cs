/*
 * Takes a group's alpha from the start value to the end value along the curve.
 */
namespace Tavik.TweenAnimator;

/// <summary>Fades a group.</summary>
public class CanvasGroupAnimator : CurveNode
{
    public required OpacityGroup target;

    public override void AppendTo(Sequence sequence) => AnimateFloat(sequence, target, alpha => target.Alpha = alpha);
}
