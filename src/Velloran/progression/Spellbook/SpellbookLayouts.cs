/*
 * Builds the scene trees of the spellbook and wires their parts into the components that fill them
 * later. The window makes one tab and one list per PageName value, and a spawner on the list
 * receives the card template and the column for its cards. SpellView then fills a card, whose
 * button opens the confirmation dialog built here. Many fields are assigned inside the tree
 * expressions, so the order in which the parts are built matters.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>The spellbook: its button, its tokens, its pages and the window that sells a level.</summary>
static class SpellbookLayouts
{
    /// <summary>
    /// The order sets the places in the header, from left to right.
    /// </summary>
    static readonly (HUDType Key, GameResourceType Type)[] Tokens =
    [
        (HUDType.TokensBlue, GameResourceType.TokensBlue),
        (HUDType.TokensPurple, GameResourceType.TokensPurple),
        (HUDType.TokensRed, GameResourceType.TokensRed),
        (HUDType.TokensYellow, GameResourceType.TokensYellow),
        (HUDType.TokensGreen, GameResourceType.TokensGreen),
    ];

    /// <summary>In the order of <see cref="PageName"/>.</summary>
    static readonly (string Tab, string Icon, string Term)[] Pages =
    [
        ("spellbook/tab/first", "icons/token-blue", "spellbook/page/first"),
        ("spellbook/tab/second", "icons/token-purple", "spellbook/page/second"),
        ("spellbook/tab/third", "icons/token-red", "spellbook/page/third"),
        ("spellbook/tab/fourth", "icons/token-yellow", "spellbook/page/fourth"),
    ];

    public static HUDElement NavButton() => UnlockLayouts.NavButton<SpellbookButton>(
        "spellbook/title", "icons/spellbook", SpellbookWindowType.SpellbookWindow, new SpellbookHUDIndicationAlert());

    /// <summary>Where the tokens that the board earns land, over the spellbook's button.</summary>
    public static HUDElement TokenPocket()
    {
        // The purses start inactive and are registered with the pocket, which is attached to the
        // same element that it keeps a reference to.
        var pocket = new TokenPocket();
        foreach (var (_, type) in Tokens)
        {
            var purse = Kit.Counter(null, 176, 60);
            purse.Icon.Sprite = GameResourcesSettings.IconOf(type);
            // The target sits under the icon and carries the animator that pulses that icon.
            var target = purse.Icon.Object.Add(new SceneObject("Target")).Add(new TweenAnimator().Pulse(purse.Icon, 1.3f, 0.18f));
            pocket.purses.Add(purse.Object.Inactive().Add(new TokenPocket.Purse { type = type, count = purse.Caption, target = target.Object }));
        }

        var row = Kit.Row(Theme.SmallGap, pocket.purses.Select(purse => purse.Object)).Sized(1000, 60);
        return pocket.element = Kit.Hud(HUDType.TokenPocket, row, slideY: -60).With(pocket);
    }

    /// <summary>
    /// Purses stand 184 apart from 116, so the five are at 116, 300, 484, 668 and 852.
    /// </summary>
    public static SceneObject TokensHeader() => Kit.Box(Tokens.Select((token, index) =>
        HudCounters.Purse(token.Key, token.Type, 134, overWindows: true).AtPixel(116 + 184 * index, 60))).Named("Tokens").Stretched();

    [Template("SpellbookWindow")]
    static SpellbookWindow Window() => Kit.Screen<SpellbookWindow>("spellbook/title", "icons/spellbook", window =>
    {
        (window.changeHUDState, window.hudState) = (true, HUDType.TokensHeader);
        return Kit.Tabs(window, [.. Enum.GetValues<PageName>().Select(Page)]);
    });

    [Template("SpellUpgradeConfirmationWindow")]
    static SpellUpgradeConfirmationWindow Confirmation() => Kit.Dialog<SpellUpgradeConfirmationWindow>(null, window =>
    {
        (window.name, window.priceViewTemplate) = (Kit.TitleOf(window), Templates.Get("PriceItem"));
        (window.bonusTerm, window.notEnoughTokensTerm) = ("spellbook/you-gain", "spellbook/not-enough");
        return Kit.Column(
            Kit.Surface(Surfaces.Showcase(Theme.Magic), window.icon = Kit.Icon(null, 290)).Fixed(-1, 340).Wide(),
            window.description = Kit.Paragraph(),
            Kit.Card(Kit.Hint(window.bonusTerm), window.bonusDescription = Kit.Heading().Colored(Theme.GoodText)),
            window.priceViewParent = Kit.Row(40).Fixed(-1, 76).Wide(),
            window.confirmButton = Kit.Button("spellbook/learn", Theme.Confirm, 420).Named("LearnSpellButton"));
    });

    static (Toggle, ISceneNode) Page(PageName page)
    {
        // The enum's value is the index: Third is 2 and takes the third entry. A page added to the
        // enum needs an entry here too, or building the window throws.
        var (name, icon, term) = Pages[(int)page];
        var tab = Kit.Tab(name, icon).Named($"{page}PageTab").Badged(new SpellbookTabIndicationAlert { pageName = page });
        var banner = Kit.Surface(
            Surfaces.Banner(Theme.Dusk, 0.12f),
            Kit.Icon("items/wizard", 190).At(Anchor.Left, 120, 4),
            Kit.Outlined(term, Theme.BannerSize).Aligned(TextAlignment.Left).Stretched(240, 18, 30, 92),
            Kit.Paragraph("spellbook/invitation", Theme.LabelSize).Colored(Theme.CreamText).Aligned(TextAlignment.Left)
                .Stretched(240, 98, 30, 16));
        // Kept apart from the banner, so that the spawner's container holds only cards.
        var cards = Kit.Column().Wide();
        var list = Kit.List();
        list.Rows.Holding(banner.Fixed(-1, 196).Wide(), cards);
        // The list starts hidden. Its spawner gets the same page as the tab's badge and lock,
        // which keeps the three in step.
        list.Object.Inactive()
            .Add(new SpellbookSpellsSpawner { pageName = page, container = cards, _spellViewTemplate = Template.Of(Card) });
        return (tab.Locked(new SpellbookTabButton { page = page }), list);
    }

    static SpellView Card()
    {
        // Made before its parts, because the tree below stores labels and images in its fields and
        // the button calls its method.
        var view =
            new SpellView { levelTerm = "common/level", bonusTerm = "spellbook/step", priceViewTemplate = Templates.Get("PriceItem") };
        // Shares the bottom strip of the card with the mastered mark below; SpellView shows one
        // and hides the other, depending on whether the spell is maxed. Both have to exist before
        // the card's tree places them.
        view.available = Kit.Box(
            view.priceViewParent = Kit.Row(20).Aligned(Anchor.Left).Stretched(0, 0, 290, 0),
            Kit.Button("spellbook/learn", Theme.Confirm, 280, 92).Named("UpgradeSpellButton")
                .Does(view.OnUpgradeButtonClick).Docked(Anchor.Right));
        view.maxed = Kit.Row(Theme.SmallGap, Kit.DoneMark(64), Kit.Text("spellbook/mastered").Colored(Theme.GoodText))
            .Aligned(Anchor.Right);
        // The texts left empty here are written by SpellView when it is given a spell.
        return view.Named("Spell").Fixed(-1, 372).Wide().Holding(
            Kit.Surface(Surfaces.Card(Theme.Card)).Stretched(),
            Kit.Surface(
                Surfaces.Showcase(Theme.Magic),
                view.icon = Kit.Icon(null, 230).At(Anchor.Center, 0, 14),
                view.level = Kit.Outlined().AlongBottom(48, 10, 8)).Sized(270, 326).Docked(Anchor.TopLeft, 18, -18),
            Kit.Box(
                view.title = Kit.Text(size: Theme.ButtonSize).Aligned(TextAlignment.Left).AlongTop(60),
                view.description = Kit.Hint().Aligned(TextAlignment.Left).AlongTop(84, 58),
                Kit.Surface(Surfaces.Well, view.bonusDescription = Kit.Text(size: 30).Colored(Theme.GoodText).Stretched(18, 0, 18, 0))
                    .AlongTop(64, 148),
                view.available.AlongBottom(96),
                view.maxed.AlongBottom(96)).Stretched(314, 16, 26, 30));
    }
}
