/*
 * Wraps Kit's controls with one height, text size and naming habit, so that the debug panels look
 * alike and their controls line up in a Row. Captions are set directly on the finished control,
 * with null passed to Kit in their place.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>The plain controls of the debug tools. Their captions are developer's words and need no translation.</summary>
static class DebugKit
{
    /// <summary>
    /// DebugScene also measures its bar by this, and PanelTop follows from it: 236 + 72 + 16 = 324.
    /// </summary>
    public const float Height = 72;
    public const float TextSize = 26;

    public static Label Line(string text, float size = TextSize) =>
        Kit.Text(null, size).Saying(text).Aligned(TextAlignment.Left).Named(text);

    /// <summary>
    /// A null tone means Theme.Secondary.
    /// </summary>
    public static ThemedButton Action(string text, Action action, float width = 240, Tone? tone = null)
    {
        var button = Kit.Button(null, tone ?? Theme.Secondary, width, Height).Named(text);
        button.Caption.Text = text;
        return button.Does(action);
    }

    /// <summary>
    /// The options are set before the handler is attached, so filling the list can't call it.
    /// </summary>
    public static Dropdown Choice(string name, float width, IEnumerable<string> options, Action<int>? changed = null)
    {
        var dropdown = Kit.Dropdown(width).Named(name);
        dropdown.Caption!.FontSize = TextSize;
        dropdown.SetOptions(options);
        if (changed != null)
            dropdown.OnValueChanged += changed;

        return dropdown;
    }

    /// <summary>
    /// The starting text is set before the handler is attached, so only later changes reach it.
    /// </summary>
    public static TextInput Field(string name, float width, string text, Action<string>? changed = null)
    {
        var field = Kit.Input(null, Height).Named(name).Fixed(width, Height);
        field.Label.FontSize = TextSize;
        field.Text = text;
        if (changed != null)
            field.OnValueChanged += changed;

        return field;
    }

    public static Toggle Switch(string name, Action<bool>? changed = null)
    {
        var toggle = Kit.Switch().Named(name);
        if (changed != null)
            toggle.OnValueChanged += changed;

        return toggle;
    }

    /// <summary>
    /// A row is 80 high, 8 more than the controls in it.
    /// </summary>
    public static SceneObject Row(params IEnumerable<ISceneNode?> children) =>
        Kit.Row(Theme.SmallGap, children).Aligned(Anchor.Left).Fixed(-1, Height + 8).Wide();

    /// <summary>A titled block of rows, one feature's controls.</summary>
    public static Image Section(string title, params IEnumerable<ISceneNode?> rows) =>
        Kit.Card(rows.Prepend(Line(title, Theme.NameSize).Wide())).Named(title);
}
