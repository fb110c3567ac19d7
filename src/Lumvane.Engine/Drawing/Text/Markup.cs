/*
 * Turns a label's raw text into a flat list of letters, each with the weight, colour or icon in
 * force where it stands. Read walks the string once and offers each possible tag to Apply, which
 * changes the running state or adds a letter, and reports whether it understood the tag. Whatever
 * Apply turns down is decoded as ordinary characters. Bold depth and colours live in Read's
 * locals, so no state carries over to the next text.
 */
using System.Text;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// Reads the tags of a label's text: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color="red"&gt;</c>, <c>&lt;br&gt;</c> and
/// <c>&lt;sprite name="gold"&gt;</c>, which names a sprite of the art folder or of its icons. Anything else is shown as it stands.
/// </summary>
internal static class Markup
{
    private const int IconCharacter = 0xFFFC;

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["orange"] = Color.Hex(0xFF8000),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static void Read(string text, FontWeight weight, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        var bold = 0;
        for (var index = 0; index < text.Length;)
        {
            // A '<' with no '>' after it gives -1, as does every character when tags are not read,
            // so it is shown as a letter.
            var end = readTags && text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (end > 0 && Apply(text[(index + 1)..end], index))
            {
                index = end + 1;
                continue;
            }

            // A surrogate pair is one letter of length 2. A lone surrogate becomes the replacement
            // character with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            Add(rune.Value, index);
            index += length;
        }

        void Add(int character, int index, Sprite? icon = null) =>
            letters.Add(new Letter(
                character, index, bold > 0 ? FontWeight.ExtraBold : weight, colors?.Count > 0 ? colors.Peek() : null, icon));

        bool Apply(string tag, int index)
        {
            // Splitting at the first '=' turns "color=#FF0000" into "color" and "#FF0000". Names
            // must match exactly, including case.
            switch (tag.Split('=', 2))
            {
                case ["b"]:
                    bold++;
                    return true;
                case ["/b"]:
                    // Bold is a depth, so nested tags need as many closings, and a surplus closing
                    // cannot push it below zero.
                    bold = Math.Max(0, bold - 1);
                    return true;
                case ["br"]:
                    Add('\n', index);
                    return true;
                // A value that names no colour fails this guard and reaches the default, which
                // leaves the tag visible as text.
                case ["color", var value] when ColorOf(value.Trim('"')) is { } color:
                    (colors ??= []).Push(color);
                    return true;
                case ["/color"]:
                    colors?.TryPop(out _);
                    return true;
                case ["sprite name", var value] when IconOf(value.Trim('"')) is { } icon:
                    Add(IconCharacter, index, icon);
                    return true;
                default:
                    return false;
            }
        }
    }

    private static Sprite? IconOf(string name) => Sprite.Find("icons/" + name) ?? Sprite.Find(name);

    private static Color? ColorOf(string value) =>
        NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;
}
