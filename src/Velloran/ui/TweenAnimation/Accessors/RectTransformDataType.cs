/*
 * Extends the transform kinds with those of a rectangle, in groups of four bits: the whole value,
 * then its axes. TransformHelper computes with this layout and casts between the two enums, so the
 * numbers must stay equal and the groups aligned.
 */
namespace Tavik.TweenAnimator;

/// <summary>The kinds of <see cref="TransformDataType"/>, under the same numbers, and those that only a rectangle has.</summary>
[Flags]
public enum RectTransformDataType
{
    Position = TransformDataType.Position,
    PositionX = TransformDataType.PositionX,
    PositionY = TransformDataType.PositionY,
    PositionZ = TransformDataType.PositionZ,
    Rotation = TransformDataType.Rotation,
    RotationX = TransformDataType.RotationX,
    RotationY = TransformDataType.RotationY,
    RotationZ = TransformDataType.RotationZ,
    Scale = TransformDataType.Scale,
    ScaleX = TransformDataType.ScaleX,
    ScaleY = TransformDataType.ScaleY,
    ScaleZ = TransformDataType.ScaleZ,
    /// <summary>
    /// A rectangle's groups have two axes, so the fourth bit of each is skipped: the size takes
    /// bits 12 to 14 and the pivot starts at 16.
    /// </summary>
    RectSize = 1 << 12,
    RectSizeX = 1 << 13,
    RectSizeY = 1 << 14,
    RectPivot = 1 << 16,
    RectPivotX = 1 << 17,
    RectPivotY = 1 << 18,
    RectAnchorMin = 1 << 20,
    RectAnchorMinX = 1 << 21,
    RectAnchorMinY = 1 << 22,
    RectAnchorMax = 1 << 24,
    RectAnchorMaxX = 1 << 25,
    RectAnchorMaxY = 1 << 26,

    Vectors3 = Position | Rotation | Scale,
    Vectors2 = RectSize | RectPivot | RectAnchorMin | RectAnchorMax,
    Vectors1 = TransformDataType.Floats
        | RectSizeX | RectSizeY | RectPivotX | RectPivotY | RectAnchorMinX | RectAnchorMinY | RectAnchorMaxX | RectAnchorMaxY,
}
