using SkiaSharp;

namespace Lumvane.Engine.Drawing;

/// <summary>One cut of the typeface, with the glyph and width of each character that has been asked for.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter, in shares of the font size.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private static readonly Typeface?[] Cuts = new Typeface?[2];

    private readonly SKTypeface _face;
    private readonly Dictionary<int, (ushort Glyph, float Advance)> _characters = [];

    private Typeface(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        _face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font is missing.", path);
    }

    public static Typeface Of(FontWeight weight) => Cuts[(int)weight] ??= new Typeface(weight);

    /// <summary>Whether the typeface can show a character.</summary>
    public bool Has(int character) => Measure(character).Glyph != 0;

    /// <summary>A font for the caller to dispose. It is unhinted, so that text takes the same room at every scale.</summary>
    public SKFont CreateFont(float size) =>
        new(_face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>A character's glyph, and its advance in shares of the font size.</summary>
    internal (ushort Glyph, float Advance) Measure(int character)
    {
        // Text is painted on worker threads too.
        lock (_characters)
        {
            if (!_characters.TryGetValue(character, out var measured))
            {
                using var font = CreateFont(MeasuringSize);
                var glyph = font.GetGlyph(character);
                _characters[character] = measured = (glyph, font.MeasureText([glyph]) / MeasuringSize);
            }

            return measured;
        }
    }
}
