/*
 * Builds the mimic's window and its prize cards in code, each as a named template. Window makes
 * one GreedyMimicLootBoxSpawner first and passes it to Stage, Roll and Buttons; each builds its
 * own band and writes into the spawner the labels, buttons and scroller it is to drive. The three
 * card templates differ only in tone, showcase and tag, and share one builder that fills a
 * GreedyMimicItemView.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>The mimic's window, its roll of prizes under the arrow, and a card for each grade of prize.</summary>
static class MimicLayouts
{
    const float CardWidth = 236;
    const float CardHeight = 318;
    const float CardSpacing = 22;
    /// <summary>
    /// With a card in the middle three fit whole, 3 * 236 + 2 * 22 = 752, and 34 remain on either
    /// side: the gap of 22 and 12 of the next card.
    /// </summary>
    const float RollWidth = 820;
    const float RollHeight = CardHeight + 40;

    // How far the arrow's disc hangs over the top of the roll.
    const float ArrowDrop = 50;

    [Template("GreedyMimicWindow")]
    static GreedyMimicWindow Window()
    {
        var spawner = new GreedyMimicLootBoxSpawner { circles = 2 };
        // The text block under the stage is 44 + 4 + 76 = 124 high, so a change to either line's
        // height must be carried into that total.
        var window = Kit.Dialog<GreedyMimicWindow>("mimic/title", dialog => Kit.Column(
                Stage(spawner),
                Kit.Column(
                        4,
                        spawner.itemName = Kit.Text(size: Theme.NameSize).Named("PrizeName").Fixed(-1, 44).Wide(),
                        spawner.itemDesc = Kit.Hint().Named("PrizeText").Fixed(-1, 76))
                    .Fixed(-1, 124)
                    .Wide(),
                Roll(spawner),
                Buttons(dialog, spawner))
            .With(spawner), Theme.WideDialogWidth);
        // The close buttons belong to the dialog and exist only once it is built, so this
        // reference is filled in last.
        spawner.closeBtnGO = window.closeButtons[0].Object;
        return window;
    }

    [Template("GreedyMimicCard")]
    static GreedyMimicItemView Card() => Card(Theme.Card, Theme.Secondary, null);

    [Template("GreedyMimicJackpotCard")]
    static GreedyMimicItemView JackpotCard() => Card(Theme.Claimable, Theme.Gold, Kit.Tag(Theme.Alert, 170, "mimic/jackpot"));

    [Template("GreedyMimicGrandCard")]
    static GreedyMimicItemView GrandCard() => Card(Theme.Claimable, Theme.Magic, Kit.Tag(Theme.Magic, 200, "mimic/super-jackpot"));

    // The mimic, what it says and how long it stays; the shade dims it while the roll has the stage.
    static Image Stage(GreedyMimicLootBoxSpawner spawner)
    {
        var mimic = Kit.Creature(290).At(Anchor.Left, 170, 4);
        mimic.ShowIdle(SkeletonData.Load("items/mimic"));
        spawner.timer = Kit.Outlined(size: Theme.BannerSize).Colored(Theme.Unaffordable).Named("Countdown").Fixed(240, 70);
        spawner.shadow = new Image { Color = Theme.Dimmer.WithAlpha(0.5f), CornerRadius = Theme.Radius }.Named("Shade").Stretched(6).Object;
        spawner.shadow.Active = false;
        // In a band 290 high the text keeps 100 free below it and so ends at 190, where the
        // countdown's box starts. That box is left 290 - 190 - 30 = 70, the label's own height.
        return Kit.Surface(
                Surfaces.Banner(Theme.Magic),
                Kit.Rays(Theme.Light.WithAlpha(0.35f), 420).At(Anchor.Left, 170, 0),
                mimic,
                Kit.Outlined("mimic/text").Wrapped().Stretched(340, 30, 30, 100),
                Kit.Box(spawner.timer.At(Anchor.Center)).Stretched(340, 190, 30, 30),
                spawner.shadow)
            .Fixed(-1, 290)
            .Wide();
    }

    // The endless strip of cards in its trough, the arrow over its middle, and a hand that shows it can be swiped.
    static SceneObject Roll(GreedyMimicLootBoxSpawner spawner)
    {
        var content = new ScrollContent { itemSpacing = CardSpacing }.Named("Prizes");
        // The mask cuts the strip to 820 by 358, which leaves 20 above and below the cards.
        var view = new ScrollView { Content = content.Object }.Named("Roll").Sized(RollWidth, RollHeight)
            .With(new Image { Color = Color.Clear }, new Mask())
            .Holding(content);
        var hand = Kit.Icon("icons/hand", 150).Named("HelpHand").Pivoted(new Vector2(0.5f, 0.92f)).At(Anchor.Center, 0, -60);
        // The second move starts at 0.9, when the first ends, and goes back to x 140, so a pass
        // takes 1.8 seconds and can repeat without a jump.
        var swipe = new TweenAnimator()
            .MoveX(hand, 140, -140, 0.9f, Ease.InOutQuad)
            .MoveX(hand, -140, 140, 0.9f, Ease.InOutQuad, at: 0.9f);
        hand.Object.Add(swipe);
        hand.Object.Active = false;

        // Takes the hand's object, so the hand is built before it; the hand's helper needs this
        // scroller in turn and is added after it.
        var roll = view.Object.Add(new InfiniteScroll
        {
            scrollContent = content,
            outOfBoundsThreshold = 20,
            speedMax = 56,
            speedDecrement = 36,
            speedFinish = 7,
            timerStages = [1, 2, 2.6f],
            animatorGO = hand.Object,
            helpTimeMax = 4,
        });
        hand.Object.Add(new GreedyMimicHandHelper { animator = swipe, _scrollController = roll });
        view.OnMoved += _ => roll.OnViewScroll();
        (spawner.scrollController, spawner.scrollContent) = (roll, content);

        // Just 6 wide. The cards' trigger areas are 94.4 wide and come every 258, so the strip
        // meets one card's area at most, and none while it is between two cards.
        spawner.arrowTrigger = Kit.Box().Named("ArrowTrigger").Fixed(6, CardHeight).At(Anchor.Center);
        var pointer = Kit.Surface(Surfaces.Disc(Theme.Gold), Kit.Icon(Glyphs.Down, 52).At(Anchor.Center, 0, -4))
            .Named("Arrow")
            .Fixed(84, 84)
            .At(Anchor.Top, 0, -ArrowDrop)
            .Unblocking();
        var needle = new Image { Color = Theme.Highlight, CornerRadius = 4 }.Named("Needle").Fixed(8, 48).At(Anchor.Top, 0, -ArrowDrop - 58);
        // The area is 408 high. Moved 25 down from the middle, the 358 high view runs from 50 to
        // 408, level with the well behind it and clear of the space kept for the arrow.
        return Kit.Box(
                Kit.Surface(Surfaces.DarkWell).Stretched(0, ArrowDrop, 0, 0),
                view.At(Anchor.Center, 0, -ArrowDrop / 2),
                spawner.arrowTrigger,
                needle,
                pointer,
                hand)
            .Named("RollArea")
            .Fixed(-1, RollHeight + ArrowDrop)
            .Wide();
    }

    // One of the two shows at a time: the price of a roll, or the spin once it is paid.
    static SceneObject Buttons(GreedyMimicWindow window, GreedyMimicLootBoxSpawner spawner)
    {
        var buy = Kit.Button(null, Theme.Confirm, 420, 112).Named("BuyButton");
        window._buyButton = buy;
        spawner.hardPriceView = buy.HardPrice();
        spawner.buyBtnGO = buy.Object;

        // Has the size and place of the buy button, so that one replaces the other without a
        // shift. Its click is tied to the spawner here, while the buy button gets its listener in
        // the window's SetModel.
        var spin = Kit.Button(null, Theme.Gold, 420, 112).Named("SpinButton").Does(spawner.Spin);
        (spawner.spinBtn, spawner.btnLabel) = (spin, spin.Caption);
        spin.Object.Active = false;
        return Kit.Box(buy.At(Anchor.Center), spin.At(Anchor.Center)).Fixed(-1, 124).Wide();
    }

    static GreedyMimicItemView Card(Tone tone, Tone showcase, CaptionedWidget? grade)
    {
        var card = new GreedyMimicItemView();
        var amount = Kit.Tag(Theme.Dusk, 84, size: Theme.LabelSize).At(Anchor.TopLeft, 50, -26);
        var icon = Kit.Icon(null, 170);
        var creature = Kit.Creature(184);
        card.bigBG = Kit.Surface(Surfaces.Card(Theme.Gold)).Named("Glow").Stretched().Object;
        (card.icons, card.skeletons, card.values) = ([icon], [creature], [amount.Caption]);

        var percent = Kit.Text(size: Theme.ButtonSize).Named("Chance").AlongBottom(58, 14, 16);
        card.percents = [percent];
        card.triggerArea = Kit.Box().Named("Trigger").Fixed(CardWidth * 0.4f, CardHeight).At(Anchor.Center);
        // Every grade gets the same object name, and a card without a grade passes null for its
        // tag. Add gives back the view, so the template yields that and not the surface.
        return Kit.Surface(
                Surfaces.Card(tone),
                card.bigBG,
                Kit.Surface(Surfaces.Showcase(showcase), icon, creature, amount).AlongTop(220, 18, 16),
                percent,
                card.triggerArea,
                grade?.Object.At(Anchor.Top, 0, 4))
            .Named(MerchantLootBoxSpawner.CardName)
            .Fixed(CardWidth, CardHeight)
            .Object.Add(card);
    }
}
