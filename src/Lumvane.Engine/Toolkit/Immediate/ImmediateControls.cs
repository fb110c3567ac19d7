/*
 * Builds the controls that ImmediateGui lays out, and carries the player's actions over to its
 * next call. Framed gives a button, field or slider its background, its look and a Use. An event
 * of the control sets that Use, and ImmediateGui takes it when the call at the same place comes
 * round again.
 */
namespace Lumvane.Engine.Toolkit;

/// <summary>The plain grey controls that stand behind the calls of <see cref="ImmediateGui"/>.</summary>
static class ImmediateControls
{
    const float FontSize = 16;
    const float Inset = 6;

    public static Label Label() => new() { FontSize = FontSize, Alignment = TextAlignment.Left };

    public static Button Button()
    {
        var button = Framed(new Button(), out var use).Holding(new Label { FontSize = FontSize }.Stretched());
        button.OnClick += use.Notice;
        return button;
    }

    public static TextInput TextField()
    {
        var field = Framed(new TextInput { Label = Label() }, out var use).With(new Mask());
        // SetSilently does not raise this event, so text handed in by the caller never counts as
        // typed.
        field.OnValueChanged += _ => use.Notice();
        return field.Holding(field.Label.Stretched(Inset, 0, Inset, 0));
    }

    public static Slider Slider()
    {
        var slider = Framed(new Slider { Fill = new Image { Color = Color.Hex(0x9A9AA8), CornerRadius = Inset } }, out var use);
        slider.OnValueChanged += _ => use.Notice();
        return slider.Holding(slider.Fill);
    }

    static T Framed<T>(T control, out Use use) where T : Control
    {
        var face = new Image { Color = Color.Hex(0x45454F, 0.9f), CornerRadius = Inset };
        // TintLook reads the face's colour on construction and shades from it, so the face needs
        // its colour beforehand.
        return control.With(face, new TintLook(face), use = new Use());
    }

    /// <summary>Remembers that the player used a control until the call that names it asks.</summary>
    public sealed class Use : Component
    {
        bool happened;

        public void Notice() => happened = true;

        public bool Take()
        {
            // Reading also clears, so one click is answered with true only once.
            bool answer = happened;
            happened = false;
            return answer;
        }
    }
}
