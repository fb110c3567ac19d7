/*
 * Builds the widgets that show the cauldron's level and hands them to the components that keep
 * them current. Each builder stores the widgets in the fields of a component or window, whose
 * Refresh later writes the level, amounts and pictures into them; a field left out here would be
 * null there. Fixed texts are given as terms on the spot. Window and LevelUp are templates named
 * like the keys in CauldronWindowType, while Hud returns its element straight to its caller.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The level in the HUD, the cauldron's window and the level-up window.</summary>
static class LevelLayouts
{
    public static HUDElement Hud()
    {
        var bar = Kit.Bar(Theme.Experience, onCard: false);
        // The side insets keep the count clear of the level number on the left and the next
        // reward's picture on the right.
        bar.Caption.Stretched(40, -4, 44, -2);
        var hud = new CauldronLevelHUD
        {
            type = GameResourceType.Experience,
            shortRepr = true,
            level = Kit.Outlined(size: Theme.ButtonSize).Sized(70, 56).At(Anchor.Left, -16),
            count = bar.Caption,
            countTerm = "cauldron/level/max",
            progressBar = bar.Fill,
            expIcon = Kit.Icon("icons/experience", 122).At(Anchor.Left, -16, 2),
            nextRewardImage = Kit.Icon(null, 70).At(Anchor.Right, -12, 2),
            lockedBackground = Kit.Box(
                Kit.Icon("icons/experience", 122).At(Anchor.Left, -16, 2),
                Kit.Icon("icons/lock", 56).At(Anchor.Center, 14)).Stretched(),
            unlockedBackground = Kit.Halo(Theme.Experience.Top, 170).At(Anchor.Left, -16, 2),
            windowType = new MultiEnumBinding(CauldronWindowType.CauldronWindow),
            tabIndex = CauldronWindow.LevelTab,
            featureBlockedTerm = "cauldron/locked",
        };
        // The trough is put together from the HUD's own widgets, so the component has to exist
        // before it, and the button, which wraps the trough, can only be set afterwards.
        var trough = Kit.Surface(
            Surfaces.Trough, bar.Stretched(), hud.unlockedBackground, hud.lockedBackground, hud.expIcon, hud.level, hud.nextRewardImage);
        // The icon is 122 high on a trough of 48, so it takes the pointer itself and the part that
        // sticks out can be pressed too.
        hud.expIcon.BlocksPointer = true;
        hud.button = Kit.Pressable(trough.Named("LevelButton").Sized(236, 48)).Badged(new LevelsHUDIndicationAlert(), 18, 20);
        return HudCounters.Element(HUDType.Experience, trough, hud.expIcon).With(hud);
    }

    /// <summary>
    /// The order of the tabs has to match LevelTab, CravingsTab and SkinsTab in CauldronWindow (0,
    /// 1, 2), because the HUD opens the window by index. The last two sit under a lock of their
    /// own.
    /// </summary>
    [Template("CauldronWindow")]
    static CauldronWindow Window() => Kit.Dialog<CauldronWindow>(
        "cauldron/title",
        window => Kit.Tabs(
            window,
            (Kit.Tab("cauldron/tab/level").Named("LevelTab").Badged(new LevelsTabIndicationAlert()), LevelPage()),
            (Gated<CravingTabButton>("cauldron/tab/cravings", "cravings/locked").Named("CravingTab").Badged(new CravingTabIndicationAlert()),
                CravingLayouts.Page()),
            (Gated<SkinsTabButton>("cauldron/tab/skins", "skins/locked").Named("SkinsTab").Badged(new SkinsTabIndicationAlert()),
                SkinLayouts.CauldronPage().Named("CauldronSkinsPage"))),
        width: 1030,
        height: 1290);

    [Template("CauldronLevelUpWindow")]
    static CauldronLevelUpWindow LevelUp() => Kit.Window<CauldronLevelUpWindow>(window =>
    {
        window.levelTerm = "common/level";
        window.lostTemplate = "cauldron/level/lost";
        window.lost = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.CreamText).Wrapped().Sized(900, 90);
        window.confirmButton = Kit.Button("common/claim", Theme.Confirm, 440, 116).Named("ConfirmButtonLvlUp");
        // The two texts share the height of 110 without overlapping: the heading leaves off at 110
        // - 58 = 52, where the description starts. Their inset of 140 keeps both clear of the
        // picture.
        window.nextRewardPanel = Kit.Surface(
            Surfaces.Pill(Theme.Dusk),
            Kit.Outlined("cauldron/level/next", Theme.LabelSize).Colored(Theme.CreamText).Stretched(40, 12, 140, 58),
            window.nextRewardDescription = Kit.Outlined(size: Theme.LabelSize).Colored(Theme.Highlight).Stretched(40, 52, 140, 14),
            window.nextRewardImage = Kit.Icon(null, 116).At(Anchor.Right, -70, 6)).Sized(600, 110);
        var prize = Kit.Surface(
            Surfaces.Banner(Theme.Frame, 0.5f),
            Kit.Outlined("cauldron/level/reward", Theme.LabelSize).Colored(Theme.Highlight).AlongTop(50, 18, 30),
            window.rewardImage = Kit.Icon(null, 250).At(Anchor.Center, 0, 18),
            window.rewardDescription = Kit.Outlined(size: Theme.ButtonSize).Wrapped().AlongBottom(100, 24, 30)).Sized(760, 440);
        var ribbon = Kit.Ribbon(null, 560);
        // The ribbon is made without a text, and its label is fetched here for Refresh to write
        // the level into. The search includes inactive objects, so a label that is switched off is
        // found as well.
        window.level = ribbon.Object.FindBelow<Label>(includeInactive: true)!;
        var star = Kit.Icon("icons/experience", 440);
        // Offsets count from the centre. The prize, 440 high at -110, ends at -330, and the next
        // reward's panel, 110 high at -505, begins at -450. The line about lost experience, 90
        // high at -385, takes -340 to -430 between them, so nothing has to move when Refresh hides
        // it.
        return Kit.Box(
            Kit.Rays(Theme.Highlight.WithAlpha(0.7f), 1200).At(Anchor.Center, 0, 400),
            Kit.Halo(Theme.Experience.Top, 760).At(Anchor.Center, 0, 400),
            star.With(new TweenAnimator().Pulse(star, 1.06f, 1.4f).Looping().PlayingAtOnce()).At(Anchor.Center, 0, 430),
            Dressed(Kit.Icon("scenery/cauldron", 210)).At(Anchor.Center, 0, 420),
            Kit.Outlined("cauldron/level/up", Theme.TitleSize * 1.4f).Colored(Theme.Highlight).Sized(900, 130).At(Anchor.Center, 0, 710),
            prize.At(Anchor.Center, 0, -110),
            ribbon.At(Anchor.Center, 0, 170),
            window.lost.At(Anchor.Center, 0, -385),
            window.nextRewardPanel.At(Anchor.Center, 0, -505),
            window.confirmButton.At(Anchor.Center, 0, -650),
            CauldronEffects.Confetti().At(Anchor.Center, 0, 400)).Sized(1080, 1600);
    });

    /// <summary>A picture of the cauldron in the skin that it wears.</summary>
    public static Image Dressed(Image cauldron) => cauldron.With(new CauldronSkinChanger { cauldronImage = cauldron });

    /// <summary>A tab under a lock that says when it opens.</summary>
    static Toggle Gated<T>(string term, string lockedTerm) where T : UnlockButton, new()
    {
        var tab = Kit.Tab(term);
        // The cover repeats the tab's own term beside the lock, so the tab can still be told by
        // name while it is closed.
        var cover = Kit.Surface(
            Surfaces.Tab(false, Theme.Disabled),
            Kit.Row(4, Kit.Icon("icons/lock", 52), Kit.Outlined(term, Theme.LabelSize)).Stretched(10, 18, 10, 0))
            .Named("Locked").Stretched();
        // The cover is pressable in its own right, and a press on it brings up the notice with
        // lockedTerm.
        var notice = new ShowNotification
        {
            button = Kit.Pressable(cover),
            notificationType = new MultiEnumBinding(NotificationWidgetType.Simple),
            notificationTerm = lockedTerm,
        };
        // The lookup relies on Kit.Tab naming its inner object "Content"; under another name,
        // unlockedState would be null.
        return tab.Holding(cover.With(notice))
            .With(new T { lockedState = cover, unlockedState = tab.Object.FindChild("Content")!, lockedNotification = notice });
    }

    static SceneObject LevelPage()
    {
        var bar = Kit.Bar(Theme.Experience, height: 52);
        var widget = new CauldronLevelWidget
        {
            level = Kit.Text(size: Theme.BannerSize),
            counter = bar.Caption,
            progressBar = bar.Fill,
            lvlTerm = "common/level",
            maxTerm = "cauldron/level/max",
        };
        // The description stays outside rewardPanel and maxLvlPanel, since
        // CauldronLevelRewardPanel switches those two on and off but writes a text in both cases.
        var panel = new CauldronLevelRewardPanel { image = Kit.Icon(null, 150), description = Kit.Text(size: Theme.ButtonSize) };
        panel.rewardPanel = Kit.Box(
            Kit.Surface(Surfaces.Showcase(Theme.Gold), panel.image).Sized(170).At(Anchor.Left, 102, 5),
            Kit.Hint("cauldron/level/next").Aligned(TextAlignment.Left).Sized(560, 40).Docked(Anchor.TopLeft, 214, -26)).Stretched();
        // Takes the same spot as the reward's picture, which works because only one of the two
        // panels is active at a time.
        panel.maxLvlPanel = Kit.Icon("icons/star", 160).At(Anchor.Left, 102, 5);
        return Kit.Column(
                20,
                Kit.Surface(Surfaces.Showcase(Theme.Magic), CauldronLayouts.Portrait(400)).Fixed(-1, 420).Wide(),
                widget.level,
                Kit.Row(0, Kit.Icon("icons/experience", 84), bar).Wide(),
                Kit.Surface(
                    Surfaces.Card(Theme.Card),
                    panel.rewardPanel,
                    panel.maxLvlPanel,
                    panel.description.Wrapped().Aligned(TextAlignment.Left).Stretched(214, 62, 24, 30)).Fixed(-1, 214).Wide(),
                Kit.Hint("cauldron/level/about"))
            .Padded(14)
            .With(widget, panel);
    }
}
