/*
 * Writes an image's colour or one channel at the node's time, without a tween.
 */
namespace Tavik.TweenAnimator;

/// <summary>Sets an image's colour, whole or in one channel.</summary>
public class ImageColorSetter : AnimationNode
{
    public required Image target;
    public ColorDataType type = ColorDataType.Color;
    public float floatValue;
    public Color colorValue;

    public override void AppendTo(Sequence sequence)
    {
        if (type.IsColor())
        {
            var write = ColorHelper.GetImageColorSetter(type, target);
            // The writer is chosen when the sequence is built, but the value is read when the
            // callback runs.
            Set(sequence, () => write(colorValue));
        }
        else
        {
            var write = Served(ColorHelper.GetImageFloatSetter(type, target), type);
            Set(sequence, () => write(floatValue));
        }
    }
}
