/*
 * Builds the HUD button that opens the settings, and the contents of the settings and privacy
 * windows. The settings builder fills the window's own fields while it lays out the nodes, and its
 * rows for music, sound and frame rate come from Line, which wraps a Heading in a card. FPSButton,
 * CloudSavePanel and SettingsToggle are only wired to their labels and icons here; they fill them
 * in later, when they are enabled or started.
 */
namespace Lumvane.Velloran;

/// <summary>The settings window and its button in the HUD.</summary>
static class SettingsLayouts
{
    public static HUDElement HudButton()
    {
        var face = Kit.Surface(Surfaces.Slab(Theme.Frame, 24), Kit.Icon("icons/settings", 68).At(Anchor.Center, 0, 4)).Fixed(84, 88);
        var button = Kit.Pressable(face).Named("SettingsButton").Opens(SettingsWindowType.SettingsWindow);
        return Kit.Hud(HUDType.MainTopPanel, button, slideY: 160);
    }

    [Template("SettingsWindow")]
    static SettingsWindow Settings() => Kit.Dialog<SettingsWindow>("settings/title", window =>
    {
        // SettingsWindow.Construct formats this term into versionText, so both have to be set
        // here, before the window is injected.
        window.versionTerm = "settings/version";
        return Kit.Column(
            22,
            Line(Theme.Gem, Kit.Icon("icons/music", 96), "settings/music", window._musicToggle = Switch("MusicSwitch")),
            Line(Theme.Secondary, Kit.Icon("icons/sound", 96), "settings/sound", window._soundToggle = Switch("SoundSwitch")),
            FrameRate(),
            Cloud(),
            Kit.Row(
                Kit.Button("settings/privacy", Theme.Secondary, 380, 92).Named("PrivacyButton")
                    .Opens(SettingsWindowType.ConsentSettingsWindow),
                Kit.Button("settings/restart", Theme.Alert, 380, 92).Named("RestartButton").Opens(SettingsWindowType.RestartGameWindow)),
            window.versionText = Kit.Hint());
    }, crest: "icons/settings");

    [Template("ConsentSettingsWindow")]
    static ConsentSettingsWindow Consent() => Kit.Dialog<ConsentSettingsWindow>("settings/privacy", _ =>
    {
        var button = Kit.Button("settings/privacy-options", Theme.Secondary, 560).Named("ConsentButton");
        // Shares one box with the button and starts hidden; ShowConsentFormButton is handed both.
        var none = Kit.Text("settings/privacy-none", Theme.NameSize).Colored(Theme.GoodText).Wrapped().Named("NothingToChoose").Stretched();
        return Kit.Column(
            Kit.Banner(Theme.Secondary, Kit.Icon("icons/lock", 170), Kit.Outlined("settings/privacy-about")),
            Kit.Hint("settings/privacy-region"),
            Kit.Box(button.At(Anchor.Center), none.Inactive()).Fixed(-1, 100).Wide()
                .With(new ShowConsentFormButton { consentButton = button, nothingToChoose = none.Object }));
    });

    /// <summary>
    /// Attaches a ShowWindowButton and gives the button back in its own type, so the call fits into
    /// a chain.
    /// </summary>
    static T Opens<T>(this T button, MultiEnum window) where T : Button =>
        button.With(new ShowWindowButton { button = button, showWindow = window });

    static Image Line(Tone tone, Image icon, string term, ISceneNode control) => Kit.Card(Heading(tone, icon, term, control));

    /// <summary>
    /// The control may be null: the cloud card passes none, because its controls stand below the
    /// heading.
    /// </summary>
    static SceneObject Heading(Tone tone, Image icon, string term, ISceneNode? control) => Kit.Row(
        22,
        Kit.Surface(Surfaces.Showcase(tone), icon).Fixed(108, 108),
        Kit.Heading(term).Aligned(TextAlignment.Left),
        control).Wide();

    static SettingsToggle Switch(string name)
    {
        // Both texts go into the row. SettingsToggle shows one and hides the other as soon as it
        // is enabled, so neither needs a starting state here.
        var toggle = new SettingsToggle
        {
            Toggle = Kit.Switch().Named(name),
            OnState = Kit.Text("settings/on", Theme.LabelSize).Colored(Theme.GoodText),
            OffState = Kit.Text("settings/off", Theme.LabelSize).Colored(Theme.SoftText),
        };
        return Kit.Row(22, toggle.OnState, toggle.OffState, toggle.Toggle).Padded(new Padding(10, 0)).Add(toggle);
    }

    static Image FrameRate()
    {
        var button = Kit.Button(null, Theme.Gold, 170, 88).Named("FpsButton");
        // The button is made without a text and the icon without a picture, since FPSButton fills
        // both from the current cap when it starts.
        var view = new FPSButton { icon = Kit.Icon(null, 96), caption = button.Caption };
        return Line(Theme.Experience, view.icon, "settings/fps", button.With(view).Does(view.OnButtonClick));
    }

    static Image Cloud()
    {
        // Made before the nodes around it, because the copy button needs its OnCopyIdClick and
        // activeState needs the copy button.
        var panel = new CloudSavePanel
        {
            userIDTerm = "settings/player-id",
            lastSaveDTTerm = "settings/last-save",
            nextSaveDTTerm = "settings/next-save",
            nextSaveSecondsTerm = "settings/next-save-seconds",
            nextSaveMinutesTerm = "settings/next-save-minutes",
            userIDText = Kit.Text(size: Theme.BadgeSize).Colored(Theme.SoftText).Aligned(TextAlignment.Left).Wide(),
            lastSaveDTText = Detail(),
            nextSaveDTText = Detail(),
            inactiveState = Kit.Hint("settings/cloud-off").Colored(Theme.BadText),
        };
        var copy = Kit.Button("settings/copy", Theme.Secondary, 190, 60).Named("CopyIdButton").Does(panel.OnCopyIdClick);
        copy.With(new ShowNotification
        {
            button = copy,
            notificationType = new(NotificationWidgetType.Simple),
            notificationTerm = "settings/copied",
        });
        panel.activeState = Kit.Column(4, panel.lastSaveDTText, panel.nextSaveDTText, Kit.Row(14, panel.userIDText, copy).Wide()).Wide();
        var heading = Heading(Theme.Magic, Kit.Icon("icons/cloud", 96), "settings/cloud", null);
        // The panel sits on the card, outside the two states, because it turns each of them on or
        // off itself.
        return Kit.Card(heading, panel.activeState, panel.inactiveState).With(panel);
    }

    static Label Detail() => Kit.Hint().Aligned(TextAlignment.Left);
}
