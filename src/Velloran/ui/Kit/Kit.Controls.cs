namespace Lumvane.Subsystem.UI;

// Controls, each with its pressed look and its sound.
public static partial class Kit
{
    /// <summary>A raised button. Without a term its caption is for code or a binding to fill.</summary>
    public static ThemedButton Button(string? term, Tone tone, float width = 360, float height = Theme.ButtonHeight, string? icon = null)
    {
        float size = height >= 84 ? Theme.ButtonSize : height >= 64 ? Theme.NameSize : Theme.LabelSize;
        var picture = Icon(icon, Math.Min(size * 1.5f, height - 14));
        picture.Object.Active = icon != null;
        var content = Row(6, picture, Outlined(term, size).As(out var caption)).Named("Content").Stretched(14, 0, 14, 10);
        var button = new ThemedButton { Content = content, Caption = caption, Icon = picture, Radius = Math.Min(Theme.Radius, height / 3) };
        button.Named("Button").With(new Image(), ClickSound()).Holding(content).Fixed(width, height).Tone = tone;
        return button;
    }

    /// <summary>A button whose caption is an amount beside the picture of a currency.</summary>
    public static ThemedButton PriceButton(Tone tone, float width = 280, float height = 88, string icon = "icons/gem") =>
        Button(null, tone, width, height, icon).Named("PriceButton");

    /// <summary>A round button with one of the <see cref="Glyphs"/> or an icon on it.</summary>
    public static Button RoundButton(Sprite glyph, Tone tone, float size = 76) => Pressable(Medal(glyph, tone, size));

    /// <summary>Named as the tutorial's arrow looks for it.</summary>
    public static Button CloseButton() => Pressable(Medal(Glyphs.Close, Theme.Alert, 92), SoundSlot.UIWindowClose).Named("CloseButton");

    public static Button InfoButton(float size = 64) => RoundButton(Glyphs.Info, Theme.Secondary, size).Named("InfoButton");

    public static Button PlusButton(float size = 60) => RoundButton(Glyphs.Plus, Theme.Confirm, size).Named("PlusButton");

    /// <summary>Makes a button of anything: a card, a picture, a widget of the HUD. Nothing else may scale that object.</summary>
    public static Button Pressable(ISceneNode node, SoundSlot sound = SoundSlot.UIButtonClick)
    {
        var target = node.Object;
        if (target.Get<Graphic>() is { } graphic)
            graphic.BlocksPointer = true;
        else
            target.Add(new Image { Color = Color.Clear });

        // Large things move less, so that their edges travel no further than a small button's.
        float strength = target.Width is > 0 and < 220 ? 1 : 0.35f;
        return target.With(new SquashLook(target, strength), ClickSound(sound)).Add<Button>();
    }

    public static T Does<T>(this T button, Action action) where T : Button
    {
        button.OnClick += action;
        return button;
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch()
    {
        var knob = Surface(Surfaces.Disc(Theme.Card)).Named("Knob").Sized(72);
        var toggle = new Toggle().Named("Switch").Holding(knob).Fixed(150, 64);
        return toggle.With(new Image(), new SwitchLook(toggle, knob, travel: 42), new TabSound { slot = SoundSlot.UITabClick });
    }

    /// <summary>One tab, for a row made by <see cref="TabRow"/>. It may have a term, an icon, or both.</summary>
    public static Toggle Tab(string? term, string? icon = null, Tone? tone = null)
    {
        var (chosen, other) = (Surfaces.Tab(true, Theme.Frame), Surfaces.Tab(false, tone ?? Theme.Frame));
        var caption = Outlined(term);
        caption.Object.Active = term != null;
        var content = Row(4, icon == null ? null : Icon(icon, term == null ? 84 : 64), caption).Named("Content").Stretched(10, 8, 10, 8);
        var toggle = new Toggle { Sprites = new StateSprites(Selected: chosen, Disabled: other) }.Named("Tab").Holding(content);
        return toggle.With(new Image { Sprite = other }, new TabLook(toggle, caption, content), new TabSound { slot = SoundSlot.UITabClick })
            .Fixed(240, 112)
            .Wide();
    }

    /// <summary>Tabs side by side, of which one is on. Stand the row right on top of a page.</summary>
    public static ToggleGroup TabRow(params IReadOnlyList<Toggle> tabs)
    {
        var group = Row(16, tabs).Named("Tabs").Padded(new Padding(26, 0)).Fixed(-1, 112).Wide().Add<ToggleGroup>();
        foreach (var tab in tabs)
            tab.Group = group;

        return group;
    }

    public static TextInput Input(string? placeholderTerm = null, float height = 92, bool multiline = false)
    {
        var alignment = multiline ? TextAlignment.TopLeft : TextAlignment.Left;
        var label = new Label { FontSize = Theme.NameSize, Weight = FontWeight.SemiBold, Color = Theme.Text, Alignment = alignment };
        var placeholder = Paragraph(placeholderTerm).Aligned(alignment).Colored(Theme.CardEdge);
        var window = Box(placeholder.Stretched(), label.Stretched()).Stretched(24, 14, 24, 20).With(new Mask());
        return Surface(Surfaces.Card(Theme.Card), window).Named("Input").Fixed(600, height).Wide().Object
            .Add(new TextInput { Multiline = multiline, Label = label, Placeholder = placeholder });
    }

    public static Slider Slider(Tone tone)
    {
        var fill = Surface(Surfaces.BarFill(tone)).Named("Fill");
        var handle = Surface(Surfaces.Disc(Theme.Card)).Named("Handle").Sized(60);
        return Surface(Surfaces.BarTrack(Theme.TrackOnCard), fill, handle).Named("Slider").Fixed(400, 30).Wide().Object
            .Add(new Slider { Fill = fill, Handle = handle });
    }

    public static Dropdown Dropdown(float width = 420)
    {
        var field = Surface(
            Surfaces.Card(Theme.Card),
            Text().Aligned(TextAlignment.Left).Stretched(24, 0, 70, 8).As(out var caption),
            Icon(Glyphs.Down, 40).At(Anchor.Right, -40, 4));
        return field.Named("Dropdown").Fixed(width, 80).Object.Add(new Dropdown { Caption = caption, ListColor = Theme.Card.Bottom });
    }

    static ButtonSound ClickSound(SoundSlot slot = SoundSlot.UIButtonClick) => new() { slot = slot };
}
