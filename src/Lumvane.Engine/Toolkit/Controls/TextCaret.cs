/*
 * Marks the place of typing in a label with a thin bar, and the selected lines with translucent
 * boxes. It is added to the label's own object, so sliding that object moves text, bar and boxes
 * together. Show works out the geometry only when the draft, the size or the editing state has
 * changed, and Draw paints what Show left behind.
 */
namespace Lumvane.Engine.Toolkit;

/// <summary>Draws the caret and the selection over a text field's label, and slides the label to keep the caret in sight.</summary>
sealed class TextCaret : Graphic
{
    const float WidthOfFontSize = 0.07f;
    const float SelectionOpacity = 0.25f;

    readonly Label label;
    readonly Vector2 home;
    readonly List<Rect> selectedLines = [];
    (string Text, Range Selection, int Caret, Vector2 Size, bool Editing) shown;
    Rect bar;
    bool showsBar;

    public TextCaret(Label label)
    {
        this.label = label;
        home = label.Object.AnchoredPosition;
        label.Object.Add(this);
    }

    public void Show(TextDraft draft, bool editing, bool lit)
    {
        // Blinking stays out of the comparison below, so it costs no new geometry.
        showsBar = editing && lit;
        var now = (draft.Text, draft.Selection, draft.Caret, Object.Size, editing);
        if (shown.Equals(now))
            return;

        shown = now;
        // Slide reads the bar, so the bar has to be set first.
        bar = label.CaretAt(draft.Caret) with { Width = label.FontSize * WidthOfFontSize };
        Object.AnchoredPosition = editing ? home + Slide(label.CaretAt(draft.Text.Length)) : home;
        selectedLines.Clear();
        if (editing && draft.HasSelection)
            Outline(label.CaretAt(draft.Selection.Start.Value), label.CaretAt(draft.Selection.End.Value));
    }

    public override void Draw(DrawContext context)
    {
        foreach (var line in selectedLines)
            context.FillRect(line, label.Color.WithAlpha(SelectionOpacity));

        if (showsBar)
            context.FillRect(bar, label.Color);
    }

    // As little as brings the caret into sight, and never so far that there is empty room after the text.
    Vector2 Slide(Rect end)
    {
        var box = Object.Rect;
        var slide = Object.AnchoredPosition - home;
        if (label.Wrap)
        {
            float up = Math.Min(Math.Max(slide.Y, box.Bottom - bar.Bottom), box.Top - bar.Top);
            return new Vector2(0, Math.Max(0, Math.Min(up, box.Bottom - end.Bottom)));
        }

        float right = Math.Max(Math.Min(slide.X, box.Right - bar.Right), box.Left - bar.Left);
        // In a box from 0 to 100, a bar 1 wide at the text's end at 130 gives -31. Erasing back to
        // 50 raises the limit to 49, which the outer Min turns into 0, so the text returns home.
        return new Vector2(Math.Min(0, Math.Max(right, box.Right - end.Left - bar.Width)), 0);
    }

    void Outline(Rect from, Rect to)
    {
        var box = Object.Rect;
        // Y falls from line to line: from 60 to 20 at height 20 gives 2, hence three boxes, the
        // middle one spanning the full width.
        int lines = (int)MathF.Round((from.Y - to.Y) / from.Height);
        for (int line = 0; line <= lines; line++)
        {
            float left = line == 0 ? from.X : box.Left;
            float right = line == lines ? to.X : box.Right;
            selectedLines.Add(new Rect(left, from.Y - line * from.Height, right - left, from.Height));
        }
    }
}
