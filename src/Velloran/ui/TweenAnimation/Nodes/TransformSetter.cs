/*
 * Adds one step to a sequence that writes a fixed value to the target's transform, with type
 * choosing between vectorValue and floatValue.
 */
namespace Tavik.TweenAnimator;

/// <summary>Sets an object's position, rotation or scale, whole or along one axis.</summary>
public class TransformSetter : AnimationNode
{
    public required SceneObject target;
    public TransformDataType type = TransformDataType.Position;
    public bool local;
    public float floatValue;
    public Vector3 vectorValue;

    public override void AppendTo(Sequence sequence)
    {
        if (type.IsVector3())
        {
            var write = Served(TransformHelper.GetTransformVectorSetter(type, target, local), type);
            // The value is read whenever this runs, but type, target and local are read once, in
            // AppendTo.
            Set(sequence, () => write(vectorValue));
        }
        else
        {
            var write = Served(TransformHelper.GetTransformFloatSetter(type, target, local), type);
            Set(sequence, () => write(floatValue));
        }
    }
}
