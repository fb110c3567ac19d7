namespace Lumvane.Velloran.Brewing;

/// <summary>The mana window, the confirmation of a refill for gems, and the refill's part of the HUD's bottles.</summary>
static class ManaLayouts
{
    const float BottleRowHeight = 226;
    const float RowButtonWidth = 230;
    const float RowButtonHeight = 80;
    const float SharedButtonWidth = 330;

    [Template("ManaWindow")]
    static ManaWindow Window() => Kit.Dialog<ManaWindow>("mana/title", window =>
    {
        List<Button> buttons = [];
        window.bottles = [.. ManaKinds.All.Select(kind => BottleRow(kind.Type, kind.Tone, kind.Icon, buttons))];

        // Refills are paid in gems, so the purse stands over the dimmed HUD while the window is open, in the place of the HUD's own.
        (window.changeHUDState, window.hudState) = (true, (HUDType.MainMerge & ~HUDType.HardCurrency) | HUDType.ManaWindowGems);

        var shared = Refills(ManaKinds.Types, SharedButtonWidth, Theme.ButtonHeight, buttons).Named("NonSeparateRefillPanel");
        var shop = Kit.Button("mana/shop", Theme.Gold, 420, Theme.ButtonHeight, "icons/shop").Named("OpenPremShopButton").Does(window.OpenPremShop);
        buttons.Add(shop);
        var redirect = Kit.Column(Theme.SmallGap, Kit.Hint("mana/shop-text"), shop).Named("RedirectToPremShop");
        window.buttons = [.. buttons];

        return Kit.Column(
            Kit.Paragraph("mana/text"),
            Kit.Column(Theme.SmallGap, window.bottles.Select(bottle => bottle.Object)).Named("Bottles").Wide(),
            Kit.Column(shared, redirect)
                .Aligned(Anchor.Center)
                .Named("ManaRefillLayout")
                .Hugging(width: false)
                .Wide()
                .With(new ManaRefillLayout { nonSeparateRefillPanel = shared, redirectToPremShop = redirect }));
    }, width: Theme.WideDialogWidth);

    [Template("RefillManaWindow")]
    static RefillManaWindow Confirmation() => Kit.Dialog<RefillManaWindow>("mana/confirm/title", window =>
    {
        var price = PriceLayouts.Price(Theme.ButtonSize);
        var refill = Kit.Button("mana/refill", Theme.Confirm, 520, 112).Named("RefillButton");
        refill.Content.Holding(price.Object);
        (window.priceView, window.refillButton) = (price, refill);
        window.icons = [.. ManaKinds.All.Select(_ => Gain())];
        return Kit.Column(
            Kit.Surface(Surfaces.Showcase(Theme.Secondary), Kit.Row(Theme.Gap, window.icons.Select(icon => icon.Object)).Stretched())
                .Fixed(-1, 300)
                .Wide(),
            Kit.Paragraph("mana/confirm/text"),
            refill);
    }, width: 820);

    /// <summary>
    /// Lets a bottle of the HUD open the mana window once refills are open, and keeps it under a padlock until the bottle opens.
    /// </summary>
    /// <param name="badged">Carries the one badge that tells of the refills when they open.</param>
    public static HUDElement Refillable(this HUDElement element, bool badged = false)
    {
        var hud = element.Object.FindBelow<RegeneratedResourceHUD>()!;
        var trough = hud.icon!.Object.Parent!;

        var padlock = Kit.Icon("icons/lock", 52).Named("ManaLocked").At(Anchor.Center, 14, 0);
        trough.Holding(padlock.Inactive());

        // The pressed bar shrinks a little, so it reaches well past the plus: a tap on the plus still ends on the bar.
        var plus = Kit.Surface(Surfaces.Disc(Theme.Confirm), Kit.Icon(Glyphs.Plus, 28)).Named("Plus").Fixed(44, 44).Unblocking();
        var open = Kit.Pressable(Kit.Box(plus.At(Anchor.Right, -28, 0)).Named("ManaRefill").Stretched(-6, -6, -32, -6));
        open.With(new OpenWindowBtn { button = open, windowType = new(ManaWindowType.ManaWindow) });
        if (badged)
            open.Badged(new ManaShopIndicationAlert(), -8, -52);
        var locked = Kit.Pressable(Kit.Box().Named("ManaRefillLocked").Stretched(-6));
        var shut = Kit.Pressable(Kit.Box().Named("ManaBottleShut").Stretched(-6));
        trough.Holding(open, locked, shut);
        trough.Add(new ShutBottle { type = hud.type, plus = plus.Object, notice = shut });

        var gate = new ManaRefillButton
        {
            unlockedState = open.Object,
            lockedState = locked.Object,
            lockedNotification = locked.Object.Add(new ShowNotification
            {
                button = locked,
                notificationType = new(NotificationWidgetType.Simple),
                notificationTerm = "mana/locked",
            }),
        };
        trough.Add(gate);
        trough.Add(new UnlockManaHUD { hud = hud, lockedState = padlock.Object, unlockedState = hud.count.Object });
        return element;
    }

    static ManaBottleView BottleRow(GameResourceType type, Tone tone, string icon, List<Button> buttons)
    {
        var bar = Kit.Bar(tone);
        bar.Caption.FontSize = Theme.NameSize;
        var bubbles = ManaKinds.Bubbles(40);
        var view = new ManaBottleView { manaType = type, progressBar = bar.Fill, manaCounter = bar.Caption, bubbles = bubbles };
        var refills = Refills([type], RowButtonWidth, RowButtonHeight, buttons, vertical: true).Named("SeparateRefillPanel");
        var row = Kit.Card(
            Kit.Row(
                Theme.Gap,
                Kit.Box(Kit.Icon(icon, 150), bubbles.At(Anchor.Top, 0, -26)).Named("Bottle").Fixed(150, 150),
                Kit.Column(bar).Aligned(Anchor.Center).Fixed(-1, BottleRowHeight - 56).Wide(),
                refills.With(new ManaRefillLayout { separateRefillPanel = refills })).Fixed(-1, BottleRowHeight - 56).Wide());
        return row.Named($"{type}Bottle").Fixed(-1, BottleRowHeight).Object.Add(view);
    }

    /// <summary>The refills of some bottles, or the word that they are full.</summary>
    static SceneObject Refills(GameResourceType[] types, float width, float height, List<Button> buttons, bool vertical = false)
    {
        var ads = AdsButton(types, width, height, buttons);
        var gems = Kit.PriceButton(Theme.Confirm, width, height).Named("GemsRefillButton");
        var gemsButton = new GemsRefillButton { manaTypes = [.. types], priceView = gems.SoftPrice() };
        gems.With(gemsButton).Does(gemsButton.OnBuyButtonClick);
        buttons.Add(gems);

        float boxWidth = vertical ? width : (2 * width) + Theme.Gap;
        float boxHeight = vertical ? (2 * height) + Theme.SmallGap : height;
        var unfilled = (vertical ? Kit.Column(Theme.SmallGap, ads, gems) : Kit.Row(Theme.Gap, ads, gems)).Fixed(boxWidth, boxHeight);
        var filled = Kit.Text("mana/full", Theme.NameSize).Colored(Theme.GoodText).Wrapped().Named("Full").Sized(vertical ? width : 2 * width, height);
        var state = new ManaStateView { manaTypes = [.. types], unfilledState = unfilled.Named("Unfilled"), filledState = filled.Object };
        return Kit.Box(unfilled.At(Anchor.Center), filled.At(Anchor.Center)).Fixed(boxWidth, boxHeight).With(state);
    }

    /// <summary>The advert refill: its open look takes the clicks, and its spent look, which waits for the morning, takes none.</summary>
    static SceneObject AdsButton(GameResourceType[] types, float width, float height, List<Button> buttons)
    {
        var available = Kit.Button("mana/refill", Theme.Secondary, width, height, "icons/video").Named("AdsRefillButton");
        var unavailable = Kit.Button("mana/tomorrow", Theme.Secondary, width, height, "icons/clock").Named("AdsRefillSpent").Inactive();
        unavailable.Interactable = false;
        var box = Kit.Box(available.At(Anchor.Center), unavailable.At(Anchor.Center)).Named("AdsButton").Fixed(width, height);
        var counter = box.Tally(76).Named("Counter");
        var button = new AdsButton { manaTypes = [.. types], availableState = available.Object, unavailableState = unavailable.Object, counter = counter };
        available.Does(button.OnAdsButtonClick);
        buttons.Add(available);
        return box.With(button);
    }

    /// <summary>A bottle standing straight on the showcase's rays, with what it gains under it.</summary>
    static ManaIconView Gain()
    {
        var gain = Kit.Column(0, Kit.Icon(null, 190).As(out var icon), Kit.Outlined(size: Theme.BannerSize).As(out var amount));
        return gain.Named("Gain").Add(new ManaIconView { icon = icon, counter = amount });
    }
}
