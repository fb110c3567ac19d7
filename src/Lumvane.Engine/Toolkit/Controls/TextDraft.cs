namespace Lumvane.Engine.Toolkit;

/// <summary>A text being edited, with its caret and selection. The caret never stands inside a surrogate pair.</summary>
sealed class TextDraft
{
    // Where the selection began; the caret is its other end.
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool HasSelection => anchor != Caret;

    public Range Selection => Math.Min(anchor, Caret)..Math.Max(anchor, Caret);

    public void Set(string text)
    {
        Text = text;
        MoveCaret(text.Length, select: false);
    }

    public void MoveCaret(int index, bool select)
    {
        Caret = Whole(Text, Math.Clamp(index, 0, Text.Length));
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void Step(bool forwards, bool wholeWord, bool select) => MoveCaret(
        HasSelection && !select ? (forwards ? Selection.End : Selection.Start).Value : Neighbour(forwards, wholeWord), select);

    /// <summary>Puts as much of the text in place of the selection as the limit allows.</summary>
    public void Insert(string text, int limit)
    {
        var (start, length) = Selection.GetOffsetAndLength(Text.Length);
        text = text[..Whole(text, Math.Clamp(limit - (Text.Length - length), 0, text.Length))];
        Text = Text.Remove(start, length).Insert(start, text);
        MoveCaret(start + text.Length, select: false);
    }

    /// <summary>Removes the selection, or else what stands next to the caret.</summary>
    public void Erase(bool forwards, bool wholeWord)
    {
        if (!HasSelection)
            Caret = Neighbour(forwards, wholeWord);

        Insert("", 0);
    }

    static int Whole(string text, int index) => index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index - 1 : index;

    int Neighbour(bool forwards, bool wholeWord)
    {
        int index = Caret;
        bool inWord = false;
        while (forwards ? index < Text.Length : index > 0)
        {
            char next = Text[forwards ? index : index - 1];
            if (inWord && char.IsWhiteSpace(next))
                break;

            inWord = !char.IsWhiteSpace(next);
            index += forwards ? 1 : -1;
            if (!wholeWord && Whole(Text, index) == index)
                break;
        }

        return index;
    }
}
