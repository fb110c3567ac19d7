using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumvane.Engine.Audio;

/// <summary>
/// Reads a line of notes, separated by spaces: <c>C#5</c> is a note, <c>-</c> a rest, <c>D4+F4+A4</c> a chord and <c>A4&gt;E5&gt;C5</c>
/// a glide. After it may come, in this order, <c>/iau</c> for the vowels that it sings, <c>:0.5</c> for its length in beats, which
/// holds for the notes after it too, and <c>@0.6</c> for its strength. Bar lines, <c>|</c>, are for the reader.
/// </summary>
internal static partial class Score
{
    public static List<Note> Parse(string line)
    {
        var notes = new List<Note>();
        var (start, beats) = (0f, 1f);
        foreach (var word in line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var match = Word().Match(word);
            if (!match.Success)
            {
                throw new FormatException($"\"{word}\" is not a note.");
            }

            beats = Number(match.Groups["beats"]) ?? beats;
            var strength = Number(match.Groups["strength"]) ?? 1;
            foreach (var glide in match.Groups["chord"].Value.Split('+', StringSplitOptions.RemoveEmptyEntries))
            {
                notes.Add(new Note(start, beats, [.. glide.Split('>').Select(Pitch)], match.Groups["vowels"].Value, strength));
            }

            start += beats;
        }

        return notes;
    }

    private static float? Number(Group group) => group.Success ? float.Parse(group.Value, CultureInfo.InvariantCulture) : null;

    private static float Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    [GeneratedRegex(@"^(-|(?<chord>[A-G][#b]?\d([>+][A-G][#b]?\d)*))"
        + @"(/(?<vowels>[aeioum]+))?(:(?<beats>\d*\.?\d+))?(@(?<strength>\d*\.?\d+))?$")]
    private static partial Regex Word();
}
