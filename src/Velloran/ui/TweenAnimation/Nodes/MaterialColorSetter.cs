/*
 * Writes the colour of a graphic's material, or one channel, at the node's time.
 */
namespace Tavik.TweenAnimator;

/// <summary>Sets the colour of a graphic's material, whole or in one channel.</summary>
public class MaterialColorSetter : AnimationNode
{
    public required Graphic target;
    public bool useSharedMaterial;
    public ColorDataType type = ColorDataType.Color;
    public float floatValue;
    public Color colorValue;

    public override void AppendTo(Sequence sequence)
    {
        // The material is chosen at build time, not when the callback runs, so a material given to
        // the graphic later is not written to.
        var material = MaterialOf(target, useSharedMaterial);
        if (type.IsColor())
        {
            var write = ColorHelper.GetMaterialColorSetter(type, material);
            Set(sequence, () => write(colorValue));
        }
        else
        {
            var write = Served(ColorHelper.GetMaterialFloatSetter(type, material), type);
            Set(sequence, () => write(floatValue));
        }
    }
}
