namespace Lumvane.Engine.Toolkit;

/// <summary>
/// A field that the player types into. Its label fills a parent with a mask, and slides about in it to keep the caret in sight.
/// It is edited while it is the selected object.
/// </summary>
public class TextInput : Control, IKeyboardHandler, IDragHandler
{
    const float BlinkSeconds = 1;

    readonly TextDraft draft = new();
    TextCaret? caret;
    float lastEdit;

    /// <summary>Raised on every change of the text, also one made by code.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised by Enter in a field of one line.</summary>
    public event Action<string>? OnSubmit;

    public Label Label { get; set; } = null!;

    /// <summary>An object that shows while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public bool Multiline { get; set; }

    /// <summary>The most characters that the player can enter.</summary>
    public int CharacterLimit { get; set; } = 4000;

    public string Text
    {
        get => draft.Text;
        set
        {
            string before = Text;
            SetSilently(value);
            Announce(before);
        }
    }

    public bool IsEditing => CanBeUsed && PointerEvents.Selected == Object;

    public void SetSilently(string? text)
    {
        if (Text == (text ?? ""))
            return;

        draft.Set(text ?? "");
        ShowText();
    }

    /// <summary>Puts the caret at the end of the text, as a click there would.</summary>
    public void BeginEditing()
    {
        PointerEvents.Selected = Object;
        draft.MoveCaret(Text.Length, select: false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PointAt(pointer, select: false);
    }

    public bool PrefersDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return IsEditing && (Multiline || travel.X > travel.Y);
    }

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, select: true);

    public void OnText(string text)
    {
        if (!IsEditing)
            return;

        string before = Text;
        Insert(text);
        Announce(before);
    }

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsEditing)
            return false;

        string before = Text;
        bool select = modifiers.HasFlag(KeyModifiers.Shift);
        bool control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Escape:
                PointerEvents.Selected = null;
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Listeners.Raise(OnSubmit, Text);
                return true;
            case Key.Backspace or Key.Delete:
                draft.Erase(forwards: key == Key.Delete, wholeWord: control);
                break;
            case Key.Left or Key.Right:
                draft.Step(forwards: key == Key.Right, wholeWord: control, select);
                break;
            case Key.Up or Key.Down or Key.Home or Key.End:
                draft.MoveCaret(Destination(key, wholeText: control || !Multiline), select);
                break;
            case Key.A when control:
                draft.SelectAll();
                break;
            case Key.C or Key.X when control && draft.HasSelection:
                App.Clipboard = Text[draft.Selection];
                if (key == Key.X)
                    draft.Erase(forwards: true, wholeWord: false);

                break;
            case Key.V when control:
                Insert(App.Clipboard);
                break;
        }

        Announce(before);
        return true;
    }

    protected override void WhenCreated()
    {
        Label.RichText = false;
        Label.Wrap = Multiline;
        Label.MinFontSize = 0;
        Label.Alignment = Multiline ? TextAlignment.TopLeft : TextAlignment.Left;
        caret = new TextCaret(Label);
        ShowText();
    }

    protected override void AfterFrame() =>
        caret?.Show(draft, IsEditing, lit: (Clock.UnscaledTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2);

    void PointAt(PointerEvent pointer, bool select)
    {
        if (!IsEditing)
            return;

        draft.MoveCaret(Label.IndexAt(pointer.PositionIn(Label.Object)), select);
        lastEdit = Clock.UnscaledTime;
    }

    int Destination(Key key, bool wholeText)
    {
        if (wholeText)
            return key is Key.Up or Key.Home ? 0 : Text.Length;

        var at = Label.CaretAt(draft.Caret);
        int index = Label.IndexAt(key switch
        {
            Key.Up => at.Center + new Vector2(0, at.Height),
            Key.Down => at.Center - new Vector2(0, at.Height),
            _ => at.Center with { X = key == Key.Home ? float.MinValue : float.MaxValue },
        });

        // The end of a wrapped line is also the start of the next one, where the caret would be drawn.
        return key == Key.End && Label.CaretAt(index).Y < at.Y ? index - 1 : index;
    }

    void Insert(string text)
    {
        text = text.ReplaceLineEndings(Multiline ? "\n" : " ").Replace('\t', ' ');
        draft.Insert(string.Concat(text.Where(character => character == '\n' || !char.IsControl(character))), CharacterLimit);
    }

    void Announce(string before)
    {
        lastEdit = Clock.UnscaledTime;
        if (Text == before)
            return;

        ShowText();
        Listeners.Raise(OnValueChanged, Text);
    }

    void ShowText()
    {
        Label?.Text = Text;
        Placeholder?.Active = Text.Length == 0;
    }
}
