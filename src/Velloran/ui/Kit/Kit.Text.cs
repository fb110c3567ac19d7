namespace Lumvane.Subsystem.UI;

// Text. A label given a term follows the language; one given none is for code or a binding to fill. All shrink to fit.
// A label placed by hand needs a size; in a row or column it takes the room that its text wants.
public static partial class Kit
{
    const float SmallestShare = 0.55f;

    /// <summary>Bold ink on paper or on a card.</summary>
    public static Label Text(string? term = null, float size = Theme.NameSize)
    {
        var label = new Label { FontSize = size, MinFontSize = size * SmallestShare, Color = Theme.Text };
        label.Named("Text");
        return term == null ? label : label.With(new LocalizedText(term));
    }

    /// <summary>White over an ink stroke, for anything on colour.</summary>
    public static Label Outlined(string? term = null, float size = Theme.NameSize)
    {
        var label = Text(term, size).Colored(Theme.Light);
        label.Outline = Theme.Ink;
        return label;
    }

    /// <summary>The title of a section of a page.</summary>
    public static Label Heading(string? term = null) => Text(term, Theme.ButtonSize).Wide();

    /// <summary>Running text that wraps to the width it is given.</summary>
    public static Label Paragraph(string? term = null, float size = Theme.NameSize)
    {
        var label = Text(term, size).Wrapped().Wide();
        label.Weight = FontWeight.SemiBold;
        return label;
    }

    /// <summary>A small, quiet paragraph.</summary>
    public static Label Hint(string? term = null) => Paragraph(term, Theme.LabelSize).Colored(Theme.SoftText);

    /// <summary>The label's localiser, for a view that sets terms at run time.</summary>
    public static LocalizedText Localized(this Label label) => label.Get<LocalizedText>() ?? label.Object.Add(new LocalizedText());

    /// <summary>Gives a text that needs no translation, such as a number or a sign.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label;
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
