using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Engine.Drawing;

/// <summary>
/// A text in its object's rectangle. It is arranged and rasterised when something about it changes and merely copied otherwise.
/// <see cref="Markup"/> lists the tags that it understands.
/// </summary>
public class Label : Graphic, ILayoutSize
{
    private readonly TextLayout _layout = new();
    private readonly TextSprite _sprite;
    private bool _lettersAreCurrent;
    private (TextStyle Style, Vector2 Box)? _arrangedFor;

    public Label() => _sprite = new TextSprite(_layout);

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>When off, tags are shown as they stand: for text that a player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, MathF.Max(value, 0.001f)); } = 28;

    /// <summary>Above 0, a text that does not fit shrinks down to this size.</summary>
    public float MinFontSize { get; set; }

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>From one line to the next, in shares of the font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The colour of the stroke under the letters; none without it.</summary>
    public Color? Outline { get; set; }

    /// <summary>The width of that stroke, half of which shows, in shares of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.2f;

    /// <summary>How much lower the stroke is repeated, in shares of the font size.</summary>
    public float OutlineDrop { get; set; } = 0.08f;

    /// <summary>Shows only the first so many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters and icons, without the tags.</summary>
    public int CharacterCount => Lettered.Letters.Count;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged.FontSize;

    public int LineCount => Arranged.LineCount;

    /// <summary>Whether the text sticks out of its rectangle, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows => Arranged.Overflows;

    public float PreferredWidth => Lettered.Measure(FontSize, LineHeight, float.PositiveInfinity).X;

    public float PreferredHeight => Lettered.Measure(FontSize, LineHeight, Wrap ? Object.Rect.Width : float.PositiveInfinity).Y;

    private TextLayout Lettered
    {
        get
        {
            if (!_lettersAreCurrent)
            {
                Markup.Read(Text, Weight, RichText, _layout.Letters);
                (_lettersAreCurrent, _arrangedFor) = (true, null);
            }

            return _layout;
        }
    }

    private TextLayout Arranged
    {
        get
        {
            var layout = Lettered;
            var wanted = (Style: new TextStyle(FontSize, MinFontSize, Wrap, Alignment, LineHeight), Box: Object.Rect.Size);
            if (_arrangedFor != wanted)
            {
                _arrangedFor = wanted;
                layout.Arrange(wanted.Style, wanted.Box);
                BitmapCache.Release(_sprite);
            }

            return layout;
        }
    }

    /// <summary>
    /// The caret before an index of <see cref="Text"/>: a rectangle of no width and one line's height in the object's space.
    /// </summary>
    public Rect CaretAt(int index)
    {
        var layout = Arranged;
        var letter = 0;
        while (letter < layout.Letters.Count && layout.Letters[letter].Index < index)
        {
            letter++;
        }

        var caret = layout.Caret(letter);
        var rect = Object.Rect;
        return new Rect(rect.X + caret.X, rect.Top - caret.Y - layout.LineHeight / 2, 0, layout.LineHeight);
    }

    /// <summary>The index of <see cref="Text"/> whose caret is nearest to a point of the object's space.</summary>
    public int IndexAt(Vector2 localPoint)
    {
        var rect = Object.Rect;
        var letter = Arranged.LetterAt(new Vector2(localPoint.X - rect.X, rect.Top - localPoint.Y));
        return letter < _layout.Letters.Count ? _layout.Letters[letter].Index : Text.Length;
    }

    public override void Draw(DrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var visible = Math.Min(VisibleCharacters, Arranged.Letters.Count);
        _sprite.Show(new TextSprite.Look(Color with { A = 1 }, Outline, OutlineWidth, OutlineDrop, visible));

        // Text may stick out of a rectangle without area, but a sprite needs some to be scaled by.
        var rect = Object.Rect;
        var size = Vector2.Max(rect.Size, new Vector2(FontSize * 8));
        context.DrawSprite(_sprite, new Rect(rect.X, rect.Top - size.Y, size.X, size.Y), Color.White with { A = Color.A });
    }

    protected override void WhenDestroyed() => BitmapCache.Release(_sprite);

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _lettersAreCurrent = false;
            Fresh = true;
            MarkLayoutDirty();
        }
    }
}
