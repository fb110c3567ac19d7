/*
 * Builds the strip under the board and an ad-warning dialog, and hands each piece to the component
 * that drives it. Strip creates one ItemInfoStrip and one ItemInfoHUDView, and Selected fills the
 * fields of both while it lays out the row, so the two share labels such as the description and
 * the level caption. The helpers below build the smaller groups and return them ready to be
 * placed. Presses and visibility are mostly bound to MergeScreenModel by member name, and the
 * widgets receive its selectedItem. From then on ItemInfoStrip.AfterFrame switches the pieces on
 * and off, so the fields it reads must be assigned here.
 */
namespace Lumvane.Core.MergeViews;

static class ItemInfoLayouts
{
    /// <summary>
    /// Shared by the undo, action and sell buttons. The skip buttons are 52 high instead, because a
    /// timer bar stands above them in a box of 100.
    /// </summary>
    const float ButtonHeight = 76;

    /// <summary>The strip under the board.</summary>
    public static HUDElement Strip()
    {
        var strip = new ItemInfoStrip();
        var view = new ItemInfoHUDView { levelFormatTerm = "common/level", noItemSelectedPanel = NothingSelected() };
        var plate = Kit.Surface(Surfaces.Slab(Theme.Card, 32, gloss: false, lip: 8)).Named("ItemInfoStrip").Sized(1036, 108);
        // ItemInfoStrip.Init sets MergeScreenModel on this root, which is what feeds the bindings
        // by member name further down.
        strip.root = plate.BindRoot();
        plate.Holding(view.Stretched(0, 0, 0, 8).Holding(view.noItemSelectedPanel, Selected(strip, view)));
        // strip.entrance is created inside Selected, so the plate must be filled before this line
        // reads it; any earlier it would still be null.
        return Kit.Hud(HUDType.InfoPanel, plate, slideY: -200).Named(CauldronCountersHelper.ParentName).With(strip, strip.entrance);
    }

    /// <summary>
    /// Each assignment within the arguments both places a part in the column and gives it to the
    /// window, so taking out an argument also leaves the window's field unset.
    /// </summary>
    [Template("AdsWarningWindow")]
    static AdsWarningWindow AdsWarning() => Kit.Dialog<AdsWarningWindow>(null, window =>
    {
        window.title = Kit.TitleOf(window);
        return Kit.Column(
            Kit.Surface(Surfaces.Showcase(Theme.Magic), window.skeleton = Kit.Creature(320)).Fixed(-1, 360).Wide(),
            window.description = Kit.Paragraph(),
            window.rewardButton = Kit.Button("item-info/watch", Theme.Confirm, 440, icon: "icons/video").Named("WatchButton"));
    });

    /// <summary>
    /// Two lines lie in one box under opposite conditions on itemSelled: the hint shows while no
    /// sale can be undone, the sold line with its undo button after one. LessonHush switches only
    /// the hint's label, not the line's object, so it does not compete with BindShown.
    /// </summary>
    static SceneObject NothingSelected() => Kit.Box(
        Line(CatPortrait.Icon(88), "item-info/hint", finishedTerm: "item-info/hint-finished").Named("Hint").With(new LessonHush())
            .BindShown<MergeScreenModel>(nameof(MergeScreenModel.itemSelled), when: false),
        Line(
            Kit.Icon("icons/gold-pile-01", 88),
            "item-info/sold",
            Kit.Button("item-info/undo", Theme.Secondary, 250, ButtonHeight, "icons/undo").Named("UndoSellButton")
                .BindClick<MergeScreenModel>(nameof(MergeScreenModel.InvokeItemSellUndo)))
            .Named("Sold").BindShown<MergeScreenModel>(nameof(MergeScreenModel.itemSelled))).Named("NothingSelected").Stretched();

    /// <summary>
    /// Without a finishedTerm the hint keeps its one term, and without a button the row simply
    /// receives null in that place.
    /// </summary>
    static SceneObject Line(Image icon, string term, ISceneNode? button = null, string? finishedTerm = null)
    {
        var hint = Kit.Hint(term);
        if (finishedTerm is not null)
            hint.With(new FinishedTaleHint(hint, finishedTerm));

        return Kit.Row(16, Kit.Well(100, icon).Fixed(104, 84), Quiet(hint, 84), button).Stretched(12, 0, 18, 0);
    }


    /// <summary>
    /// Fills the fields of strip and view as a side effect of building the row. Parts that are used
    /// twice, such as the icon, are made first and placed at the end.
    /// </summary>
    static ItemInfoPanel Selected(ItemInfoStrip strip, ItemInfoHUDView view)
    {
        var panel = strip.selected = new ItemInfoPanel { icon = Kit.Icon(null, 90) };
        panel.infoButton = Kit.InfoButton(72).Named("ItemInfoButton");
        // One tag serves three fields: the strip hides the whole tag while its caption is empty,
        // and strip and view hold that same caption.
        var level = Kit.Tag(Theme.Frame, 124, size: 22);
        (strip.levelTag, strip.level, view.level) = (level, level.Caption, level.Caption);
        // Description, spill and notice share one place in the row. ItemInfoStrip.AfterFrame shows
        // exactly one of them: the notice first, then a spill that has text, else the description.
        strip.description = view.description = Quiet(Kit.Hint(), 54);
        strip.spill = Quiet(Kit.Hint(), 54).Colored(Theme.BadText).Named("Spill");
        strip.spillTemplate = "fusion/spill-now";
        // ItemInfoStrip.Show plays this only when another item is selected, not when the same item
        // merely loses a cover or a charge.
        strip.entrance = new TweenAnimator().Scale(panel.icon, 0.6f, 1, Theme.ShowSeconds, Ease.OutBack);
        view.title = Kit.Text().Aligned(TextAlignment.Left).Wide();
        view.mergeItemProperties = ItemPropertyLayouts.Chips();
        view.damageProgress = Damage();
        view.dropperTimeProgress = Laying();

        // The widget's containers stand apart from it, where the strip's own binding must not reach them.
        var reason = Quiet(Kit.Hint(), 54).Colored(Theme.BadText);
        // The notice view writes into the label beside it. Its model is the info that
        // MergeItemInfoWidget sets on this container, not the screen model.
        var info = Kit.Row(new ItemNoticeView(reason).BindWidget().Floating(), reason).Wide().BindRoot();
        var action = Action().BindRoot();
        strip.notice = Unbound(info).Wide();
        strip.action = Unbound(action);
        // Both containers are set before the widget can receive a model, because its Initialize
        // calls Init on them at the first item.
        strip.widget = new MergeItemInfoWidget { _infoContainer = info, _actionContainer = action };

        // Starts hidden, and ItemInfoPanel.Show and Hide switch this object with the selection.
        // The strip component is attached further out, so it can still wake the panel.
        return panel.Named("Selected").Stretched(12, 0, 16, 0).Inactive().With(new RowLayout { Spacing = 18 }).Holding(
            Kit.Well(100, panel.icon).Fixed(104, 84),
            Kit.Column(
                0,
                Kit.Row(8, view.title, Unbound(view.mergeItemProperties)).Fixed(-1, 42).Wide(),
                Kit.Row(10, level, strip.description, strip.spill, strip.notice).Wide()).Wide(),
            strip.widget.BindWidget<MergeScreenModel>(nameof(MergeScreenModel.selectedItem)).Floating(),
            view.damageProgress,
            strip.laying = Kit.Row(view.dropperTimeProgress),
            strip.action,
            strip.trade = Trade(),
            panel.infoButton);
    }

    /// <summary>
    /// Returns the wrapping row and not the content. For the action this gives two independent
    /// switches: the strip toggles the wrapper, MergeItemInfoWidget toggles the container inside,
    /// and the button shows only while both are on.
    /// </summary>
    static SceneObject Unbound(ISceneNode content) => Kit.Row(content).With(new StopTreeViewModel());

    static Label Quiet(Label label, float height) => label.Aligned(TextAlignment.Left).Fixed(-1, height).Wide();

    /// <summary>
    /// Selected makes this row a binding root, so the view's model is the action that
    /// MergeItemInfoWidget.RefreshAction sets there.
    /// </summary>
    static SceneObject Action()
    {
        var title = Kit.Text(size: Theme.LabelSize).Aligned(TextAlignment.Right).Fixed(150, 84);
        var button = Kit.PriceButton(Theme.Confirm, 170, ButtonHeight).Named("ItemActionButton");
        var view = new ItemActionView(title, button);
        return Kit.Row(14, view.BindWidget().Floating(), title, button.Does(view.Press));
    }

    /// <summary>
    /// MergeItemButtons switches the two groups by the state of the item, while strip.trade hides
    /// both together under a cover or beside another action. The timer bar belongs to the skip
    /// group, so it goes when the button goes.
    /// </summary>
    static SceneObject Trade()
    {
        var sell = Priced("item-info/sell", Theme.Gold, "icons/gold", ButtonHeight);
        var skip = Priced("item-info/skip", Theme.Confirm, "icons/gem", 52, 250);
        sell.Object.Require<ButtonSound>().slot = SoundSlot.UIGoldIncome;

        // As over a hen's skip: the wait that the gems would save.
        var wait = Kit.Bar(Theme.Gold).AlongTop(22, 8, 6);
        wait.Caption.FontSize = 22;
        // sellFormat keeps its empty default, so the label receives the bare amount; the word
        // before it comes from Priced.
        var buttons = new MergeItemButtons
        {
            sellButton = sell.Named("SellButton").BindClick<MergeScreenModel>(nameof(MergeScreenModel.InvokeItemSell)),
            sellIcon = sell.Icon,
            sellLabel = sell.Caption,
            skipButton = skip.Named("SkipSpawnerButton").BindClick<MergeScreenModel>(nameof(MergeScreenModel.InvokeSpawnerSkip)),
            skipIcon = skip.Icon,
            skipLabel = skip.Caption,
            skipFill = wait.Fill,
            skipTime = wait.Caption,
            sellGroup = Kit.Row(sell),
            skipGroup = Kit.Box(wait, skip.Docked(Anchor.Bottom, 0, 5)).Fixed(250, 100),
        };
        var binding = buttons.BindWidget<MergeScreenModel>(nameof(MergeScreenModel.selectedItem)).Floating();
        return Kit.Row(14, binding, buttons.skipGroup, buttons.sellGroup);
    }

    /// <summary>A button that reads as a word, a currency and an amount.</summary>
    static ThemedButton Priced(string term, Tone tone, string icon, float height, float width = 250)
    {
        var button = Kit.PriceButton(tone, width, height, icon);
        // The button already holds its icon and amount, so the added word would come last. Moving
        // it to the back of the order puts it first, as in "Sell", coin, 25.
        button.Content.Add(Kit.Outlined(term, button.Caption.FontSize).Object).MoveToBack();
        return button;
    }

    /// <summary>
    /// In a box 84 high, the insets of 21 above and below leave a bar 42 high. The heart and the
    /// item's picture are held after the bar and stand at its two ends.
    /// </summary>
    static DamageProgress Damage()
    {
        var bar = Kit.Bar(Theme.Alert).Stretched(40, 21, 64, 21);
        var view = new DamageProgress { fillImage = bar.Fill, progressText = bar.Caption };
        view.itemImage = Kit.Icon(null, 80).At(Anchor.Right, -40);
        return view.Named("DamageProgress").Fixed(320, 84).Holding(bar, Kit.Icon("icons/heart", 70).At(Anchor.Left, 34), view.itemImage);
    }

    /// <summary>
    /// Selected wraps the result in a row, strip.laying, which the strip shows only for an
    /// uncovered item whose model has dropper settings.
    /// </summary>
    static DropperTimeProgress Laying()
    {
        var bar = Kit.Bar(Theme.Gold).AlongTop(22, 8, 6);
        bar.Caption.FontSize = 22;
        var skip = Priced("item-info/skip", Theme.Confirm, "icons/gem", 52, 210).Named("SkipDropperButton").Docked(Anchor.Bottom, 0, 5);
        var view = new DropperTimeProgress
        {
            fillImage = bar.Fill,
            progressText = bar.Caption,
            price = skip.SoftPrice(),
            skipButton = skip,
            noSpaceToSkipTerm = "item-info/no-room-to-lay",
        };
        // Unlike the spawner's skip in Trade, this press goes to the view itself and not to
        // MergeScreenModel.
        return view.Named("DropperTimeProgress").Fixed(210, 100).Holding(skip.Does(view.OnSkipTimerClick), bar);
    }
}
