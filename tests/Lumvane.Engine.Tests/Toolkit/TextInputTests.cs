/*
 * Types into text inputs through simulated keys and checks the resulting text, the events, the
 * keyboard focus and the scrolling to the caret. Each test puts a Field under Root and lets Driver
 * type or press keys, after which the field's own text shows the outcome.
 */
namespace Lumvane.Engine.Tests;

public sealed class TextInputTests : ToolkitTest
{
    /// <summary>
    /// In the key lists + stands for Shift and ^ for Control. For "+^Left ^X Home ^V", the word
    /// "two" is selected and cut, the caret goes to the start and the paste gives "two|one ".
    /// </summary>
    [Theory]
    [InlineData("one two", "Backspace", "one tw|")]
    [InlineData("one 😀", "Backspace", "one |")]
    [InlineData("one two ", "^Backspace", "one |")]
    [InlineData("one two", "Home Delete Right", "n|e two")]
    [InlineData("one two", "+Left +Left", "one t|")]
    [InlineData("one two", "+^Left ^X Home ^V", "two|one ")]
    [InlineData("one two", "^A ^C Right ^V", "one twoone two|")]
    [InlineData("one\ntwo", "Up End Enter", "one\n|\ntwo")]
    [InlineData("one\ntwo", "^Home Down", "one\n|two")]
    public void KeysEditTheText(string typed, string keys, string expected)
    {
        var field = Root.Add(Field(multiline: true));
        Driver.Type(field, typed);
        foreach (string key in keys.Split(' '))
        {
            var modifiers = (key.Contains('+') ? KeyModifiers.Shift : 0) | (key.Contains('^') ? KeyModifiers.Control : 0);
            Driver.PressKey(Enum.Parse<Key>(key.TrimStart('+', '^')), modifiers);
        }

        // The typed bar marks where the caret stood and replaces any selection, so one string
        // checks both text and caret.
        Driver.Type("|");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AFieldOfOneLineKeepsToItsLimitAndSubmits()
    {
        var field = Root.Add(Field());
        field.CharacterLimit = 6;
        field.OnValueChanged += Heard.Add;
        field.OnSubmit += text => Heard.Add($"sent {text}");
        Assert.True(field.Placeholder!.Active);

        // The line break becomes one space, the bell character is dropped and the rest is cut at
        // six characters, giving "a bcde" in a single change. The later "h" finds no room and
        // reports nothing.
        Driver.Type(field, "a\r\nb\acdefg");
        Driver.Type("h");
        Driver.PressKey(Key.Enter);
        AssertHeard("a bcde", "sent a bcde");
        Assert.False(field.Placeholder.Active);
    }

    [Fact]
    public void EscapeEndsTheEditingBeforeItReachesTheGame()
    {
        Driver.Click(Root.Add(Field()));
        Assert.True(InputQueue.WantsText);

        Driver.PressKey(Key.Escape);
        Assert.False(InputQueue.WantsText);
        // The field uses up the first Escape, so the game's keyboard sees only the second.
        Assert.False(Keyboard.WentDown(Key.Escape));
        Driver.PressKey(Key.Escape);
        Assert.True(Keyboard.WentDown(Key.Escape));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInSight(bool multiline)
    {
        var field = Root.Add(Field(multiline));
        bool InSight(int index) => field.Object.ContainsWorldPoint(field.Label.Object.ToWorld(field.Label.CaretAt(index).Center));

        Driver.Type(field, string.Concat(Enumerable.Repeat("many words ", 12)));
        // The text of 132 characters is too long for the field, so the start and the end cannot
        // both be in sight.
        Assert.Equal((false, true), (InSight(0), InSight(field.Text.Length)));
        Driver.PressKey(Key.Home, KeyModifiers.Control);
        Assert.Equal((true, false), (InSight(0), InSight(field.Text.Length)));
    }
}
