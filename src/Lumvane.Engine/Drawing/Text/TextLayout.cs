namespace Lumvane.Engine.Drawing;

/// <summary>Places letters in a box, from its top left with y down, shrinking them until they fit where the style allows it.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;

    // Letters do not fill their line, so a box may be this share of the font size too low before anything sticks out.
    private const float SpareHeight = 0.25f;

    private readonly TextLines _lines = new();
    private readonly TextLines _trial = new();
    private TextStyle _style;
    private Vector2 _box;

    public List<Letter> Letters { get; } = [];

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    public int LineCount => _lines.Count;

    public float LineHeight => FontSize * _style.LineHeight;

    /// <summary>The box around all lines.</summary>
    public Rect Bounds => new(Left(_lines.Width), Top, _lines.Width * FontSize, LineCount * LineHeight);

    private float Top => (_box.Y - LineCount * LineHeight) * ((int)_style.Alignment / 3) / 2;

    public TextLines.Line Line(int line) => _lines[line];

    /// <summary>Where the pen starts on a line. Capitals are centred in the line's height.</summary>
    public Vector2 Baseline(int line) =>
        new(Left(_lines[line].Width), Top + (line + 0.5f) * LineHeight + Typeface.CapHeight * FontSize / 2);

    /// <summary>The room that the letters take at a font size when lines may be no wider than given.</summary>
    public Vector2 Measure(float fontSize, float lineHeight, float width)
    {
        _trial.Break(Letters, width / fontSize);
        return Letters.Count == 0 ? Vector2.Zero : new Vector2(_trial.Width, _trial.Count * lineHeight) * fontSize;
    }

    public void Arrange(in TextStyle style, Vector2 box)
    {
        (_style, _box) = (style, box);
        var smallest = style.MinSize > 0 ? MathF.Min(style.MinSize, style.Size) : style.Size;
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            _lines.Break(Letters, style.Wraps ? box.X / FontSize : float.PositiveInfinity);
            Overflows = Letters.Count > 0
                && (_lines.CutsAWord || _lines.IsWiderThan(box.X / FontSize) || LineCount * LineHeight - SpareHeight * FontSize > box.Y);
            if (!Overflows || FontSize <= smallest)
            {
                return;
            }
        }
    }

    /// <summary>The middle of the caret that stands before a letter, or after the last one.</summary>
    public Vector2 Caret(int letter)
    {
        var line = LineCount - 1;
        while (line > 0 && _lines[line].Start > letter)
        {
            line--;
        }

        var x = Left(_lines[line].Width);
        for (var i = _lines[line].Start; i < letter; i++)
        {
            x += Letters[i].Advance * FontSize;
        }

        return new Vector2(x, Top + (line + 0.5f) * LineHeight);
    }

    /// <summary>The letter before which a caret stands nearest to a point.</summary>
    public int LetterAt(Vector2 point)
    {
        var line = _lines[Math.Clamp((int)MathF.Floor((point.Y - Top) / LineHeight), 0, LineCount - 1)];
        var x = Left(line.Width);
        for (var i = line.Start; i < line.End; i++)
        {
            var advance = Letters[i].Advance * FontSize;
            if (point.X < x + advance / 2)
            {
                return i;
            }

            x += advance;
        }

        return line.End;
    }

    private float Left(float lineWidth) => (_box.X - lineWidth * FontSize) * ((int)_style.Alignment % 3) / 2;
}
