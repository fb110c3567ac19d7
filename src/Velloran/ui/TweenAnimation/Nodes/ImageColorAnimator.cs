/*
 * Tweens an image's colour between two colours, or one channel between two floats.
 */
namespace Tavik.TweenAnimator;

/// <summary>Changes an image's colour, whole or in one channel.</summary>
public class ImageColorAnimator : CurveNode
{
    public required Image target;
    public ColorDataType type = ColorDataType.Color;
    public Color colorStartValue;
    public Color colorEndValue;

    public override void AppendTo(Sequence sequence)
    {
        if (type.IsColor())
        {
            var write = ColorHelper.GetImageColorSetter(type, target);
            Animate(sequence, target, t => write(Color.Lerp(colorStartValue, colorEndValue, t)));
        }
        else
        {
            // Zero or combined flags also land here; they have no channel writer, so Served throws
            // while the sequence is being built.
            AnimateFloat(sequence, target, Served(ColorHelper.GetImageFloatSetter(type, target), type));
        }
    }
}
