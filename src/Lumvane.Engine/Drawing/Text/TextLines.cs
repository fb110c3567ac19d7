namespace Lumvane.Engine.Drawing;

/// <summary>Letters broken into lines. All lengths are in shares of the font size, so one text can be tried at many sizes.</summary>
internal sealed class TextLines
{
    // A label that is given exactly its preferred width must not wrap over a rounding error.
    private const float Tolerance = 0.002f;

    private readonly List<Line> _lines = [];

    public int Count => _lines.Count;

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public Line this[int index] => _lines[index];

    public bool IsWiderThan(float room) => Width > room + Tolerance;

    public void Break(List<Letter> letters, float room)
    {
        _lines.Clear();
        (Width, CutsAWord) = (0, false);
        var (start, wordStart, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsLineEnd)
            {
                Add(letters, start, i);
                (start, wordStart, width) = (i + 1, i + 1, 0);
            }
            else if (i > start && !letter.IsSpace && width + letter.Advance > room + Tolerance)
            {
                CutsAWord |= wordStart == start;
                var end = wordStart > start ? wordStart : i;
                Add(letters, start, end);
                (start, wordStart, width, i) = (end, end, 0, end - 1);
            }
            else
            {
                width += letter.Advance;
                if (letter.IsSpace || (letter.Character == '-' && i > wordStart))
                {
                    wordStart = i + 1;
                }
            }
        }

        Add(letters, start, letters.Count);
    }

    private void Add(List<Letter> letters, int start, int end)
    {
        var (pen, width) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Advance;
            width = letters[i].IsSpace ? width : pen;
        }

        _lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>A range of letters, and its width without the spaces at its end.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
