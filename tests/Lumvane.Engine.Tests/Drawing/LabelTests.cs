/*
 * Checks how a label counts, wraps, shrinks and draws its text, and how it maps caret positions to
 * points. Most of this is read from the label alone, without a frame; the last test puts it on the
 * fixture's screen and looks at the pixel in the middle.
 */
namespace Lumvane.Engine.Tests.Drawing;

public class LabelTests : DrawingFixture
{
    /// <summary>
    /// A sprite counts as one character. The unknown tag in the last case stays as text, so its
    /// three characters are counted: 6 + 3 = 9.
    /// </summary>
    [Theory]
    [InlineData("<b>Жук</b>", 3)]
    [InlineData("<color=\"red\">A</color><color=#00FF0080>B", 2)]
    [InlineData("5<sprite name=\"gold\">", 2)]
    [InlineData("1 < 2 <i>", 9)]
    public void Known_tags_take_no_room_and_others_stay(string text, int characters) =>
        Assert.Equal(characters, new Label { Text = text }.CharacterCount);

    [Fact]
    public void A_label_of_its_preferred_size_fits_and_a_narrower_one_wraps_at_spaces()
    {
        var label = new Label { Text = "Два скелета рядом", Wrap = true, FontSize = 40 };
        label.Object.Width = label.PreferredWidth;
        Assert.Equal((1, 50), (label.LineCount, label.PreferredHeight));

        // One unit too narrow for one line, so it takes two of 50 each, which just fill the height
        // of 100.
        label.Sized(label.PreferredWidth - 1, 100);
        Assert.Equal((2, 100, false), (label.LineCount, label.PreferredHeight, label.Overflows));

        label.Sized(100, 1000);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_minimum()
    {
        var label = new Label { Text = "Spellbook", FontSize = 40, MinFontSize = 20 };
        // Three quarters of the width calls for about 30 of the 40. At 0.4 it would need about 16,
        // so the minimum of 20 holds and the text overflows.
        label.Sized(label.PreferredWidth * 0.75f, 60);
        Assert.InRange(label.ShownFontSize, 28, 30);
        Assert.False(label.Overflows);

        label.Sized(label.PreferredWidth * 0.4f, 60);
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void Every_caret_position_is_found_again_from_its_point()
    {
        // Covers wrapped lines, an empty line, a tag kept as plain text and a trailing space. The
        // 19 characters have 20 caret positions, counting the one after the last.
        var label = new Label { Text = "one two three\n\n<b> ", RichText = false, Wrap = true }.Sized(130, 400);

        Assert.All(Enumerable.Range(0, label.Text.Length + 1), index => Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center)));
    }

    [Fact]
    public void The_picture_follows_text_colour_and_visible_characters()
    {
        var label = new Label { Text = "I", FontSize = 200, Color = Red };
        screen.Holding(label);
        Assert.Equal(Red, Seen());

        label.Color = Blue;
        Assert.Equal(Blue, Seen());

        label.Text = "<color=#FF0000>I";
        Assert.Equal(Red, Seen());

        label.VisibleCharacters = 0;
        Assert.Equal(Color.Black, Seen());
    }
}
