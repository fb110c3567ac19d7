namespace Tavik.TweenAnimator;

/// <summary>A curve stretched between two values, which can be switched off.</summary>
public class RangedCurve
{
    public bool enabled;
    public Curve curve = Curve.Empty;
    public float floatStartValue;
    public float floatEndValue;

    public float Evaluate(float value) => float.Lerp(floatStartValue, floatEndValue, curve.Evaluate(value));
}
