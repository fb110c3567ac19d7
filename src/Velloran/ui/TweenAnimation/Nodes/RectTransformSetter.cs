/*
 * Writes one property of a rectangle at the node's time. The kind decides which of the three value
 * fields is used; the other two are ignored.
 */
namespace Tavik.TweenAnimator;

/// <summary>Sets a rectangle's size, pivot or anchors, or its transform, whole or along one axis.</summary>
public class RectTransformSetter : AnimationNode
{
    public required SceneObject target;
    public bool local;
    public RectTransformDataType type = RectTransformDataType.Position;
    public float floatValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;

    public override void AppendTo(Sequence sequence)
    {
        if (type.IsVector3())
        {
            var write = Served(TransformHelper.GetTransformVectorSetter((TransformDataType)type, target, local), type);
            Set(sequence, () => write(vector3Value));
        }
        else if (type.IsVector2())
        {
            var write = Served(TransformHelper.GetRectTransformVector2Setter(type, target, local), type);
            Set(sequence, () => write(vector2Value));
        }
        else
        {
            // A single axis keeps the other axes as they are when the callback runs, since the
            // writer reads the whole value first.
            var write = Served(TransformHelper.GetRectTransformFloatSetter(type, target, local), type);
            Set(sequence, () => write(floatValue));
        }
    }
}
