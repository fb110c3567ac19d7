namespace Tavik.TweenAnimator;

/// <summary>Moves, turns or scales an object, whole or along one axis.</summary>
public class TransformAnimator : CurveNode
{
    public required SceneObject target;
    public TransformDataType type = TransformDataType.Position;
    public bool local;

    /// <summary>Between anchors the node writes world values, whatever <see cref="local"/> says.</summary>
    public TransformAnimatorMode mode;

    /// <summary>Starts from the value that the target has when the sequence is built.</summary>
    public bool startFromSelf;

    public Vector3 vectorStartValue;
    public Vector3 vectorEndValue;
    public SceneObject? startAnchor;
    public SceneObject? endAnchor;

    public override void AppendTo(Sequence sequence)
    {
        if (type.IsVector3())
        {
            AppendVector(sequence);
            return;
        }

        if (startFromSelf)
            floatStartValue = Served(TransformHelper.GetTransformFloatGetter(type, target, local), type)();

        AnimateFloat(sequence, target, Served(TransformHelper.GetTransformFloatSetter(type, target, local), type));
    }

    void AppendVector(Sequence sequence)
    {
        bool anchored = mode == TransformAnimatorMode.Anchors;
        var write = Served(TransformHelper.GetTransformVectorSetter(type, target, local && !anchored), type);
        if (anchored)
        {
            vectorStartValue = startAnchor?.Position ?? vectorStartValue;
            vectorEndValue = endAnchor?.Position ?? vectorEndValue;
        }

        if (startFromSelf)
            vectorStartValue = Served(TransformHelper.GetTransformVectorGetter(type, target, local), type)();

        Animate(sequence, target, t => write(Vector3.Lerp(vectorStartValue, vectorEndValue, t)));
    }
}
