/*
 * Sorts kinds by the shape of their value, so that a node can pick the matching accessor and start
 * and end fields.
 */
namespace Tavik.TweenAnimator;

/// <summary>Tells how many components the value of a kind has.</summary>
public static class DataTypesExtensions
{
    public static bool IsColor(this ColorDataType type) => type == ColorDataType.Color;

    /// <summary>
    /// This is a subset test, so zero and combined flags pass too; the accessor lookup then gives
    /// null for them.
    /// </summary>
    public static bool IsVector3(this TransformDataType type) => (type & ~TransformDataType.Vectors) == 0;

    public static bool IsVector1(this TransformDataType type) => (type & ~TransformDataType.Floats) == 0;

    public static bool IsVector3(this RectTransformDataType type) => (type & ~RectTransformDataType.Vectors3) == 0;

    public static bool IsVector2(this RectTransformDataType type) => (type & ~RectTransformDataType.Vectors2) == 0;

    public static bool IsVector1(this RectTransformDataType type) => (type & ~RectTransformDataType.Vectors1) == 0;
}
