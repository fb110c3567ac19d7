namespace Tavik.TweenAnimator;

/// <summary>Changes one channel of a text's colour. The kind must be set: the whole colour is not served.</summary>
public class TextColorAnimator : CurveNode
{
    public required Label target;
    public ColorDataType type = ColorDataType.Color;

    public override void AppendTo(Sequence sequence) =>
        AnimateFloat(sequence, target, Served(ColorHelper.GetTextFloatSetter(type, target), type));
}
