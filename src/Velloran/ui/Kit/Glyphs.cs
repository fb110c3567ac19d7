/*
 * Builds each sign as a named sprite, painted by a Brush callback that first scales the grid to
 * the sprite's rectangle. Most signs are only path data handed to Stroked, which lays ink under a
 * white line; the clock is built from two discs and its hands.
 */
namespace Lumvane.Subsystem.UI;

/// <summary>The signs on round buttons: white strokes over ink, drawn on a grid of 100.</summary>
public static class Glyphs
{
    public static Sprite Close => Stroked("close", $"M24 22L76 74M76 22L24 74");

    public static Sprite Plus => Stroked("plus", $"M18 48H82M50 16V80");

    public static Sprite Minus => Stroked("minus", $"M18 48H82");

    public static Sprite Tick => Stroked("tick", $"M18 50L40 72L82 24");

    /// <summary>
    /// The second stroke is only 0.1 long; the pen's round caps turn it into the dot.
    /// </summary>
    public static Sprite Info => Stroked("info", $"M50 48V80M50 14V14.1");

    public static Sprite Left => Stroked("left", $"M62 16L30 48L62 80");

    public static Sprite Right => Stroked("right", $"M38 16L70 48L38 80");

    public static Sprite Down => Stroked("down", $"M18 34L50 66L82 34");

    public static Sprite Arrow => Stroked("arrow", $"M14 48H82M56 20L84 48L56 76");

    public static Sprite Clock => Brush.Sprite("glyph/clock", 0, (brush, rect) =>
    {
        brush.Canvas.Scale(rect.Width / 100, rect.Height / 100);
        using var hands = Brush.Shape($"M50 26V50L68 62");
        brush.Dot(50, 50, 50, Theme.Ink);
        brush.Dot(50, 50, 40, Theme.CreamText);
        brush.Stroke(hands, 11, Theme.Ink);
    });

    static Sprite Stroked(string name, FormattableString strokes) => Brush.Sprite($"glyph/{name}", 8, (brush, rect) =>
    {
        // Ink goes down twice, 4 apart, which thickens the lower edge like a lip. White 20 wide
        // over ink 34 wide then leaves a rim of 7.
        using var path = Brush.Shape(strokes);
        brush.Canvas.Scale(rect.Width / 100, rect.Height / 100);
        brush.Canvas.Translate(0, 4);
        brush.Stroke(path, 34, Theme.Ink);
        brush.Canvas.Translate(0, -4);
        brush.Stroke(path, 34, Theme.Ink);
        brush.Stroke(path, 20, Theme.Light);
    });
}
