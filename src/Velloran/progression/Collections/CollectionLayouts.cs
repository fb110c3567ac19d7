/*
 * Builds the bestiary's interface nodes and wires them to their components: the navigation button,
 * the gem counter, the window, and the templates for a chain and a card. Window refers to Chain's
 * template and Chain to Card's, so CollectionView can instantiate chains, and CollectionChainView
 * cards, when they are needed. The components reach their labels, bars and buttons through the
 * fields assigned here, so a field left out keeps its null or empty default.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary: its button, its window, and the counter that claimed gems fly to.</summary>
static class CollectionLayouts
{
    const float CardWidth = 304;
    const float CardHeight = 408;

    /// <summary>In the order of <see cref="CollectionTab"/>.</summary>
    static readonly (Tone Tone, string Icon)[] TabLooks =
    [
        (Theme.BlueMana, "icons/token-blue"),
        (Theme.PurpleMana, "icons/token-purple"),
        (Theme.RedMana, "icons/token-red"),
        (Theme.Gold, "icons/token-yellow"),
    ];

    public static HUDElement NavButton() => UnlockLayouts.NavButton<CollectionTabButton>(
        "bestiary/title", "icons/collection", CollectionWindowType.CollectionWindow, new CollectionHUDAlert());

    /// <summary>No state of the HUD holds its key: the flight of the gems brings it in and sends it away.</summary>
    public static HUDElement GemCounter()
    {
        var purse = Kit.Counter("icons/gem", 212);
        var bump = new TweenAnimator().Pulse(purse.Icon, 1.3f, 0.25f);
        var boom = Sparks(Theme.Gem.Top).Inactive();
        purse.Icon.Holding(bump, boom);
        var element = Kit.Hud(HUDType.TokensPanel, purse, slideY: 120, overWindows: true);
        // CollectionManager looks this component up in the scene and lets claimed gems fly to its
        // object.
        return element.With(
            new AccumulatedResourceChangebleHUD { finishHelper = purse.Icon, pingPong = bump, count = purse.Caption, boom = boom });
    }

    [Template("CollectionWindow")]
    static CollectionView Window() => Kit.Screen<CollectionView>(null, "icons/collection", window =>
    {
        (window.menuLabel, window.bestriarieLabel, window.chainTemplate) = ("bestiary/title", Kit.TitleOf(window), Template.Of(Chain));
        window.bestriarieLabel.Wide();
        // Made in tab order, so that a CollectionTab cast to int finds its bar.
        var bars = TabLooks.Select(look => Kit.Bar(look.Tone, height: 34)).ToList();
        // Reorders the bars to match the arrays of CollectionInfoHelper: ProgressOrder puts red
        // second, so tabProgress[1] is the caption of bars[2].
        window.tabProgress = [.. CollectionManager.ProgressOrder.Select(tab => bars[(int)tab].Caption)];
        window.progressBar = [.. CollectionManager.ProgressOrder.Select(tab => bars[(int)tab].Fill)];
        // Toggles, grids and pages grow in step, because CollectionView uses one index, the tab's
        // enum value, for all three lists.
        foreach (var (index, (tone, icon)) in TabLooks.Index())
        {
            var toggle = Kit.Tab(null, icon, tone).Named($"{(CollectionTab)index}");
            toggle.Badged(new CollectionsWindowTabAlert { tabCategory = (CollectionTab)index });
            toggle.Object.FindChild("Content")!.Holding(bars[index]);
            // Each pass captures its own toggle; OnTabSwitched reads IsOn itself, so the event's
            // argument is dropped.
            toggle.OnValueChanged += _ => window.OnTabSwitched(toggle);
            var list = Kit.List();
            window.tabsToggles.Add(toggle);
            window.tabGrids.Add(list.Rows);
            window.tabs.Add(list.Object.Stretched(22, 14, 22, 0));
        }

        window.tabsToggleGroup = Kit.TabRow(window.tabsToggles);
        return Kit.Box(
            Kit.Page(window.tabs).Stretched(0, 117, 0, 0),
            window.tabsToggleGroup.AlongTop(112),
            Kit.Paragraph("bestiary/invitation", Theme.LabelSize).Colored(Theme.CreamText).Aligned(TextAlignment.Left)
                .Sized(660, 90).Docked(Anchor.TopLeft, 40, 308));
    });

    static CollectionChainView Chain()
    {
        var view = new CollectionChainView { legendaryTerm = "bestiary/legendary", cardViewTemplate = Template.Of(Card) };
        var banner =
            Kit.Surface(Surfaces.Banner(Theme.Dusk, 0.5f), Kit.Outlined(size: Theme.BannerSize).Stretched(30, 0, 30, 4).As(out var title));
        view.chainName = title.Localized();
        view.collectionGrid = Kit.Grid(3, CardWidth, CardHeight);
        // The banner is as wide as three cards and the two gaps between them: 3 * 304 = 912, plus
        // twice Theme.Gap.
        Kit.Column(banner.Fixed(3 * CardWidth + 2 * Theme.Gap, 104), view.collectionGrid.Wide()).Padded(new Padding(0, 10))
            .Wide().Add(view);
        return view;
    }

    static CollectionCardView Card()
    {
        var view = new CollectionCardView
        {
            claimedTerm = "bestiary/claimed",
            unKnownTerm = "bestiary/unknown",
            lvlTerm = "common/level",
            lockedGigaTerm = "bestiary/after-chapter",
        };
        // The button's caption doubles as rewardText, so the amount shows on the button itself
        // while the card is open.
        var claim = Kit.PriceButton(Theme.Confirm, CardWidth - 44, 76).Named("ClaimCardButton").Does(view.Claim);
        (view.claimBtn, view.rewardText) = (claim, claim.Caption);
        var flash = Kit.Halo(Theme.Light.WithAlpha(0), 520);
        view.flashAnimator = flash.Object.Add(new TweenAnimator().Fade(flash, 0, 1, 0.5f, TweenAuthoring.ThereAndBack));
        // The claim button, flash and sparks share the box claimBtnGo, which hides them together
        // unless the card is open; Celebrate therefore moves the two effects up to the card first.
        // Icon and skeleton are both built, and CollectionCardView.Init activates the one that
        // suits the model.
        return view.Named("Card").Sized(CardWidth, CardHeight).Holding(
            Kit.Surface(Surfaces.Card(Theme.Card)).Stretched(),
            Kit.Surface(
                Surfaces.Showcase(Theme.Experience),
                view.glowEffect = Kit.Surface(Surfaces.Showcase(Theme.Disabled), Kit.Halo(Theme.Light, 230)).Stretched(),
                view.monsterIcon = Kit.Icon(null, 220),
                view.monsterSkeleton = Kit.Creature(220)).AlongTop(236, 14, 14),
            view.levelText = Kit.Text().AlongTop(48, 254, 14),
            Kit.Row(
                0,
                view.gemUnknown = Kit.Icon("icons/gem", 54),
                view.statusText = Kit.Text().Colored(Theme.SoftText)).AlongBottom(70, 26, 14),
            view.infoBtnGo = Kit.InfoButton(54).Does(view.OpenInfo).At(Anchor.TopLeft, 36, -34),
            view.claimBtnGo = Kit.Box(claim.At(Anchor.Bottom, 0, 64), flash, view.glowParticle = Sparks(Theme.Highlight)
                .Inactive()).Stretched())
            .Badged(view.alert = new CollectionsItemAlert(), -8, -8);
    }

    /// <summary>
    /// Makes a new emitter for each call, as the counter and each card need one of their own; both
    /// callers start it inactive.
    /// </summary>
    static Particles Sparks(Color color) => new()
    {
        Sprite = ParticleShapes.Star,
        Burst = 16,
        Speed = (220, 520),
        Size = (26, 54),
        Lifetime = (0.4f, 0.7f),
        Drag = 3,
        Colors = [color, Theme.Light],
    };
}
