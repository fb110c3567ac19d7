namespace Tavik.TweenAnimator;

/// <summary>A node that goes from a start value to an end value along a curve, which may overshoot either.</summary>
public abstract class CurveNode : AnimationNode
{
    public float duration;

    /// <summary>The empty curve of a new node holds the start value throughout.</summary>
    public Curve curve = Curve.Empty;

    public float floatStartValue;
    public float floatEndValue;

    protected void Animate(Sequence sequence, object target, Action<float> write) =>
        sequence.Insert(time, Tweens.Progress(duration, write, target).Eased(curve));

    protected void AnimateFloat(Sequence sequence, object target, FloatSetter write) =>
        Animate(sequence, target, t => write(float.Lerp(floatStartValue, floatEndValue, t)));
}
