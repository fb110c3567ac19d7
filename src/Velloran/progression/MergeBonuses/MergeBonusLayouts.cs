/*
 * Builds the nodes of the merge-bonus screens and hands them to the components that drive them.
 * Hud creates a MergeBonusHUD, arranges its parts into a medallion and attaches it to the HUD
 * element. Window makes a tab for each MergeBonusType through Page, which calls Card for each
 * configured slot and gives the finished cards to a MergeBonusOrdersPanel. Slot names, pictures
 * and percentages are left blank here, because the components write them from the slots' state.
 */
namespace Lumvane.Velloran.Progression;

/// <summary>The merge-bonus medallion of the main screen, and the window with a page of cards for each kind of slot.</summary>
static class MergeBonusLayouts
{
    /// <summary>
    /// Shared by the medallion and the cards, so that both use one wording when a slot has paid out
    /// its daily limit.
    /// </summary>
    const string DoneTerm = "merge-bonus/summoned";
    const float MedallionSize = 122;

    /// <summary>In the order of <see cref="MergeBonusType"/>, which is also the order of the tabs.</summary>
    static readonly (string Tab, string Text, Tone Tone, string Picture, string? HowTo)[] Kinds =
    [
        ("merge-bonus/tab/unlimited", "merge-bonus/text/unlimited", Theme.Magic, "items/cover-gargoyle", "merge-bonus/how/unlimited"),
        ("merge-bonus/tab/limited", "merge-bonus/text/limited", Theme.Secondary, "items/cover-crystal-ball", null),
    ];

    /// <summary>
    /// The HUD component comes first because the medallion is put together from its fields; it is
    /// attached to the element last.
    /// </summary>
    public static HUDElement Hud()
    {
        var tag = Kit.Tag(Theme.Confirm, 112, size: Theme.LabelSize);
        // The still image and the creature have the same size and place, since the HUD passes both
        // to GoalPicture.Draw for one slot.
        var hud = new MergeBonusHUD
        {
            nextOrder = Kit.RoundButton(Glyphs.Right, Theme.Secondary, 50).Named("NextMergeBonusButton").At(Anchor.Right, 4, 10),
            image = Kit.Icon(null, 92).At(Anchor.Center, 0, 10),
            skeletonAnimated = Kit.Creature(92).At(Anchor.Center, 0, 10),
            count = tag.Caption,
            lockedBackground = Kit.Surface(Surfaces.Medallion(Theme.Disabled), Kit.Icon("icons/lock", 64).At(Anchor.Center, 0, 2)).Stretched(),
            unlockedBackground = Kit.Surface(Surfaces.Medallion(Theme.Magic), Kit.Halo(Theme.Highlight, 150)).Stretched(),
            notAvailableBackground = Kit.Surface(Surfaces.Medallion(Theme.Spent)).Stretched(),
            soundSlot = SoundSlot.UIButtonClick,
            windowType = new MultiEnumBinding(MergeBonusesWindowType.QuestsWindow),
            tabIndex = (int)MergeBonusType.Unlimited,
            featureBlockedTerm = "merge-bonus/locked",
            summanadeTerm = DoneTerm,
            waitingTerm = "merge-bonus/on-board",
        };
        // The HUD writes text through the caption but switches the whole pill, so it needs both.
        hud.countPlate = tag.Object.Named("MergeBonusCount");
        var medallion = Kit.Box(
            hud.lockedBackground,
            hud.unlockedBackground,
            hud.notAvailableBackground,
            hud.image,
            hud.skeletonAnimated,
            tag.At(Anchor.Bottom, 0, -16)).Named("MergeBonusButton").Sized(MedallionSize);
        // Pressing makes no sound of its own, because the HUD plays its soundSlot in OnOpening; a
        // second sound here would double it.
        hud.button = Kit.Pressable(medallion, SoundSlot.None).Badged(new MergeBonusHUDIndicationAlert());

        // The next-order button sits beside the medallion, not inside it, so it stays out of the
        // pressable area that opens the window.
        var element = Kit.Hud(HUDType.MainTopPanel, Kit.Box(medallion, hud.nextOrder).Sized(MedallionSize), slideX: -200);
        element.interaction = hud.button;
        return element.With(hud);
    }

    /// <summary>
    /// GetValues returns the kinds by ascending value, so tab 0 is Unlimited and tab 1 is Limited.
    /// The HUD's tabIndex is cast from the same enum and relies on this.
    /// </summary>
    [Template("MergeBonusesWindow")]
    static MergeBonusesWindow Window() => Kit.Dialog<MergeBonusesWindow>(
        "merge-bonus/title",
        window => Kit.Tabs(window, [.. Enum.GetValues<MergeBonusType>().Select(Page)]),
        width: 1030,
        height: 1290);

    static (Toggle, ISceneNode) Page(MergeBonusType type)
    {
        // The enum value is the row number, so a new kind needs its own row in Kinds at that
        // position, or this lookup throws.
        var (tabTerm, textTerm, tone, picture, howTo) = Kinds[(int)type];
        // Any kind other than Limited takes the unlimited list. An empty list is allowed: the
        // array below then has length 0, as Max would throw without elements.
        var slots = type == MergeBonusType.Limited ? MergeBonusSettings.Instance.slotsLimited : MergeBonusSettings.Instance.slotsUnlimited;

        // A card stands at its slot's number, so the panel finds it by that number.
        var cards = new MergeBonusItemView[slots.Count == 0 ? 0 : slots.Max(slot => slot.slotNum) + 1];
        // Slot numbers must not be negative and must differ within one list, since a second card
        // with the same number would replace the first.
        foreach (var slot in slots)
            cards[slot.slotNum] = Card(slot, tone);

        var banner = Kit.Banner(tone, Kit.Icon(picture, 190), Kit.Outlined(textTerm, Theme.LabelSize + 4));
        // The panel holds the same card objects as the column, so what it redraws appears on the
        // page. A kind without a how-to term, such as Limited, adds null in that place.
        var page = Kit.List(Kit.Column([banner, .. cards.Where(card => card != null), HowTo(howTo)]).Aligned(Anchor.Top))
            .With(new MergeBonusOrdersPanel { mergeBonusOrderViews = [.. cards.Where(card => card != null)], type = type });
        var tab = Kit.Tab(tabTerm).Named($"{type}Tab").Badged(new MergeBonusTabIndicationAlert { type = type });
        return (tab, page.Named($"{type}Page"));
    }

    /// <summary>How a guard is beaten, under the guards' cards, with the chests that they sit on.</summary>
    static Image? HowTo(string? term) => term is null ? null : Kit.Card(Kit.Row(
        Theme.Gap,
        Kit.Box(Kit.Icon("items/chest-mana", 150).At(Anchor.Center, -40, 10), Kit.Icon("items/chest-rune", 150).At(Anchor.Center, 40, -10)).Fixed(230, 180),
        Kit.Paragraph(term).Aligned(TextAlignment.Left).Wide()).Wide()).Named("HowTo");

    /// <summary>
    /// Creates the card with its slot id, by which the panel later fetches the state for
    /// UpdateView. The bar's caption and fill become counterText and progressImage, so writing to
    /// those moves the bar.
    /// </summary>
    static MergeBonusItemView Card(MergeBonusSlotSettings slot, Tone tone)
    {
        var bar = Kit.Bar(Theme.Confirm);
        var card = new MergeBonusItemView
        {
            slotId = slot.id,
            infoButton = Kit.InfoButton(52).At(Anchor.TopRight, -24, -24),
            iconImage = Kit.Icon(null, 150),
            skeletonAnimated = Kit.Creature(150),
            titleText = Kit.Text().Aligned(TextAlignment.Left).Sized(560, 46).Docked(Anchor.TopLeft, 206, -14),
            infoText = Kit.Hint().Aligned(TextAlignment.Left),
            nextVisitText = Kit.Hint().Colored(Theme.GoodText).Aligned(TextAlignment.Right),
            counterText = bar.Caption,
            progressImage = bar.Fill,
            summanadeTerm = DoneTerm,
            hasAppearTerm = "merge-bonus/today",
            waitingTerm = "merge-bonus/waiting",
            nextVisitTerm = "merge-bonus/next-visit",
            dayDoneTerm = "merge-bonus/day-done",
            lockedRequirementTerm = "merge-bonus/slot-locked",
        };
        // The info text and the next-visit text fill the same rectangle and are kept apart only by
        // left and right alignment, so long wording in either can run into the other.
        card.opened = Kit.Surface(
            Surfaces.Card(Theme.Card),
            Kit.Surface(Surfaces.Showcase(tone), card.iconImage, card.skeletonAnimated, card.infoButton).Sized(170).At(Anchor.Left, 100, 0),
            card.titleText,
            card.infoText.Stretched(206, 58, 28, 74),
            card.nextVisitText.Stretched(206, 58, 28, 74),
            bar.Sized(560, Theme.BarHeight).Docked(Anchor.BottomLeft, 206, 22)).Stretched();
        // Takes the place of the opened face while the slot is locked. It starts inactive, and
        // UpdateView then switches both faces by status. The label is stored in the card while the
        // tree is built, because UpdateView writes the required level into it.
        card.locked = Kit.Surface(
            Surfaces.Card(Theme.Spent),
            Kit.Well(170, Kit.Icon("icons/lock", 110)).At(Anchor.Left, 100, 0),
            card.lockedRequirementText = Kit.Paragraph().Colored(Theme.SoftText).Aligned(TextAlignment.Left).Stretched(204, 10, 24, 20))
            .Stretched().Inactive();
        return card.Named($"MergeBonus_{slot.id}").Fixed(-1, 204).Wide().Holding(card.opened, card.locked);
    }
}
