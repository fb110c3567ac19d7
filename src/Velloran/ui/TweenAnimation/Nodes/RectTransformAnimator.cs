/*
 * Tweens one property of a rectangle. The kind decides which pair of start and end fields counts:
 * three components for the transform, two for size, pivot and anchors, and floats for a single
 * axis.
 */
namespace Tavik.TweenAnimator;

/// <summary>Changes a rectangle's size, pivot or anchors, or its transform, whole or along one axis.</summary>
public class RectTransformAnimator : CurveNode
{
    public required SceneObject target;
    /// <summary>
    /// Matters only for position and rotation, whole or by axis.
    /// </summary>
    public bool local;
    public RectTransformDataType type = RectTransformDataType.Position;
    public Vector2 vector2StartValue;
    public Vector2 vector2EndValue;
    public Vector3 vector3StartValue;
    public Vector3 vector3EndValue;

    public override void AppendTo(Sequence sequence)
    {
        // A kind of zero passes this test as well, but it has no setter, so Served throws.
        if (type.IsVector3())
        {
            var write = Served(TransformHelper.GetTransformVectorSetter((TransformDataType)type, target, local), type);
            Animate(sequence, target, t => write(Vector3.Lerp(vector3StartValue, vector3EndValue, t)));
        }
        else if (type.IsVector2())
        {
            var write = Served(TransformHelper.GetRectTransformVector2Setter(type, target, local), type);
            Animate(sequence, target, t => write(Vector2.Lerp(vector2StartValue, vector2EndValue, t)));
        }
        else
        {
            AnimateFloat(sequence, target, Served(TransformHelper.GetRectTransformFloatSetter(type, target, local), type));
        }
    }
}
