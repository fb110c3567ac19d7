namespace Lumvane.Engine.Drawing;

/// <summary>One character or inline icon of a text, with the style that the markup gives it.</summary>
/// <param name="Character">The code point.</param>
/// <param name="Index">Where it starts in the source text.</param>
/// <param name="Weight">The cut that it is set in.</param>
/// <param name="Color">Its colour, when it has another than the label's.</param>
/// <param name="Icon">The sprite that stands in its place.</param>
internal readonly record struct Letter(int Character, int Index, FontWeight Weight, Color? Color, Sprite? Icon = null)
{
    /// <summary>The height of an icon, in shares of the font size.</summary>
    public const float IconHeight = 1.2f;

    public bool IsLineEnd => Character == '\n';

    public bool IsSpace => Character is ' ' or '\t';

    /// <summary>Its width in shares of the font size.</summary>
    public float Advance { get; } = Icon is not null ? IconHeight * Icon.Size.X / Icon.Size.Y : Character switch
    {
        '\t' => 1,
        < ' ' => 0,
        _ => Typeface.Of(Weight).Measure(Character).Advance,
    };
}
