/*
 * Turns a kind into a delegate that reads or writes that property of one object. Whole kinds map
 * straight to a property, while a single axis is split into its whole kind and an index and goes
 * through the whole value's accessors. Rectangle kinds try the two-component properties first,
 * then fall back to the transform. Nodes pass the result through Served, which throws on null.
 */
using Kind = Tavik.TweenAnimator.TransformDataType;
using RectKind = Tavik.TweenAnimator.RectTransformDataType;

namespace Tavik.TweenAnimator;

/// <summary>Readers and writers for an object's transform and rectangle. A kind that an operation does not serve gives none.</summary>
public static class TransformHelper
{
    /// <summary>
    /// The local flag chooses between local and world position or rotation; scale is the local one
    /// either way.
    /// </summary>
    public static Vector3Getter? GetTransformVectorGetter(Kind type, SceneObject target, bool local) => type switch
    {
        Kind.Position => local ? () => target.LocalPosition : () => target.Position,
        Kind.Rotation => local ? () => target.LocalRotation : () => target.Rotation,
        Kind.Scale => () => target.LocalScale,
        _ => null,
    };

    public static Vector3Setter? GetTransformVectorSetter(Kind type, SceneObject target, bool local) => type switch
    {
        Kind.Position => local ? value => target.LocalPosition = value : value => target.Position = value,
        Kind.Rotation => local ? value => target.LocalRotation = value : value => target.Rotation = value,
        Kind.Scale => value => target.LocalScale = value,
        _ => null,
    };

    public static FloatGetter? GetTransformFloatGetter(Kind type, SceneObject target, bool local)
    {
        var (whole, axis) = Split(type);
        // Split gives kind zero for anything but a single axis, which has no vector getter, so the
        // result is null.
        return GetTransformVectorGetter(whole, target, local) is { } read ? () => read()[axis] : null;
    }

    public static FloatSetter? GetTransformFloatSetter(Kind type, SceneObject target, bool local)
    {
        var (whole, axis) = Split(type);
        // The whole vector is read again at each write, so two nodes that drive X and Y of one
        // object do not undo each other.
        return GetTransformVectorGetter(whole, target, local) is { } read && GetTransformVectorSetter(whole, target, local) is { } write
            ? value => write(read().WithElement(axis, value))
            : null;
    }

    /// <summary>
    /// The local flag has no effect on these four properties.
    /// </summary>
    public static Vector2Getter? GetRectTransformVector2Getter(RectKind type, SceneObject target, bool local) => type switch
    {
        RectKind.RectSize => () => target.SizeOffset,
        RectKind.RectPivot => () => target.Pivot,
        RectKind.RectAnchorMin => () => target.AnchorMin,
        RectKind.RectAnchorMax => () => target.AnchorMax,
        _ => null,
    };

    public static Vector2Setter? GetRectTransformVector2Setter(RectKind type, SceneObject target, bool local) => type switch
    {
        RectKind.RectSize => value => target.SizeOffset = value,
        RectKind.RectPivot => value => target.Pivot = value,
        RectKind.RectAnchorMin => value => target.AnchorMin = value,
        RectKind.RectAnchorMax => value => target.AnchorMax = value,
        _ => null,
    };

    public static FloatGetter? GetRectTransformFloatGetter(RectKind type, SceneObject target, bool local)
    {
        var (whole, axis) = Split(type);
        // A position, rotation or scale axis has no two-component getter, so it falls through to
        // the transform, where the cast keeps its meaning because both enums share those numbers.
        return GetRectTransformVector2Getter(whole, target, local) is { } read
            ? () => read()[axis]
            : GetTransformFloatGetter((Kind)type, target, local);
    }

    public static FloatSetter? GetRectTransformFloatSetter(RectKind type, SceneObject target, bool local)
    {
        var (whole, axis) = Split(type);
        return GetRectTransformVector2Getter(whole, target, local) is { } read
            && GetRectTransformVector2Setter(whole, target, local) is { } write
                ? value => write(read().WithElement(axis, value))
                : GetTransformFloatSetter((Kind)type, target, local);
    }

    static (Kind Whole, int Axis) Split(Kind type)
    {
        var (whole, axis) = Split((RectKind)type);
        return ((Kind)whole, axis);
    }

    /// <summary>Each property has four bits: its whole value, then its axes. Anything but a single axis gives no kind.</summary>
    static (RectKind Whole, int Axis) Split(RectKind type)
    {
        // Zero and combined flags fail the power-of-two test, and whole kinds fail IsVector1. The
        // default kind of zero matches no accessor.
        if (!int.IsPow2((int)type) || !type.IsVector1())
            return default;

        // RectAnchorMaxY is bit 26: 26 / 4 * 4 is 24, the bit of RectAnchorMax, and 26 % 4 - 1 is
        // 1, the index of Y.
        int bit = int.Log2((int)type);
        return ((RectKind)(1 << (bit / 4 * 4)), bit % 4 - 1);
    }
}
