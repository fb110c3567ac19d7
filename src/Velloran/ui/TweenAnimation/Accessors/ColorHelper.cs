/*
 * Builds delegates that write a colour or one channel of it, for the nodes that animate or set
 * colours. The nodes ask IsColor first, then take either the whole-colour writer or a channel
 * writer. Text has channel writers only.
 */
namespace Tavik.TweenAnimator;

/// <summary>Writers for the colour of an image, a material or a text. A channel writer keeps the other three channels.</summary>
public static class ColorHelper
{
    public static ColorSetter GetImageColorSetter(ColorDataType type, Image target) => value => target.Color = value;

    public static FloatSetter? GetImageFloatSetter(ColorDataType type, Image target) =>
        Channel(type, () => target.Color, GetImageColorSetter(type, target));

    public static ColorSetter GetMaterialColorSetter(ColorDataType type, Material target) => value => target.Color = value;

    public static FloatSetter? GetMaterialFloatSetter(ColorDataType type, Material target) =>
        Channel(type, () => target.Color, GetMaterialColorSetter(type, target));

    public static FloatSetter? GetTextFloatSetter(ColorDataType type, Label target) =>
        Channel(type, () => target.Color, value => target.Color = value);

    /// <summary>
    /// The colour is read anew at each write, so changes made to the other channels meanwhile are
    /// kept: writing 0.5 to ColorA turns (1, 0, 0, 1) into (1, 0, 0, 0.5). The whole colour or a
    /// combination of flags gives null.
    /// </summary>
    static FloatSetter? Channel(ColorDataType type, ColorGetter read, ColorSetter write) => type switch
    {
        ColorDataType.ColorR => value => write(read().SetR(value)),
        ColorDataType.ColorG => value => write(read().SetG(value)),
        ColorDataType.ColorB => value => write(read().SetB(value)),
        ColorDataType.ColorA => value => write(read().SetA(value)),
        _ => null,
    };
}
