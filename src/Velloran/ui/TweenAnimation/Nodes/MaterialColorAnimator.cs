/*
 * Tweens the colour of a graphic's material, between two colours or along one channel.
 */
namespace Tavik.TweenAnimator;

/// <summary>Changes the colour of a graphic's material, whole or in one channel.</summary>
public class MaterialColorAnimator : CurveNode
{
    public required Graphic target;
    public bool useSharedMaterial;
    public ColorDataType type = ColorDataType.Color;
    public Color colorStartValue;
    public Color colorEndValue;

    public override void AppendTo(Sequence sequence)
    {
        // This runs at build time and assigns the material to the graphic. Without sharing, each
        // build gives the graphic a new copy, which the writers below hold on to.
        var material = MaterialOf(target, useSharedMaterial);
        if (type.IsColor())
        {
            var write = ColorHelper.GetMaterialColorSetter(type, material);
            Animate(sequence, target, t => write(Color.Lerp(colorStartValue, colorEndValue, t)));
        }
        else
        {
            AnimateFloat(sequence, target, Served(ColorHelper.GetMaterialFloatSetter(type, material), type));
        }
    }
}
