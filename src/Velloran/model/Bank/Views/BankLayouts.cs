/*
 * Builds the bank's two dialogs from Kit parts and binds them to the models by member name. List
 * chooses a row template by the class of the group: Shelf for plain and kit groups, Toolbox for
 * groups sold whole. Single shows one card for the first good of a group. Both dialogs share Card,
 * whose caller decides what a click does, as well as Countdown and Restock. Clicks end in the
 * models' Invoke methods, which raise the events that BankManager handles.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The bank's list of groups, and its window for one group.</summary>
static class BankLayouts
{
    const float CardWidth = 276;
    const float CardHeight = 400;

    [Template("BankGroupsList")]
    static BankGroupListWindow List() => Kit.Dialog<BankGroupListWindow>("bank/title", window =>
    {
        var list = Kit.List(Kit.Column(34).Aligned(Anchor.Top));
        list.Rows.BindList<BankModel>(
            nameof(BankModel.groups),
            (typeof(BankGroup), Template.Of(Shelf)),
            (typeof(BankKitGroup), Template.Of(Shelf)),
            (typeof(BankToolboxGroup), Template.Of(Toolbox)));
        window.root = list.Object.BindRoot();
        return list;
    }, Theme.WideDialogWidth, height: 1450, crest: "icons/gold-pile-03");

    [Template("BankGroupWindow")]
    static BankGroupWindow Single() => Kit.Dialog<BankGroupWindow>(null, window =>
    {
        // The bindings in this dialog read a BankGroup and not a BankModel, because
        // BankGroupWindow.SetModel hands the group itself to its base class.
        Kit.TitleOf(window).BindTerm<BankGroup>(nameof(BankGroup.nameTerm));
        window.root = window.BindRoot();
        // The card's click ignores its widget and goes to the window, which buys GetFirstItem, the
        // same good that the scope binds for display.
        return Kit.Column(
            Kit.Paragraph().BindTerm<BankGroup>(nameof(BankGroup.descriptionTerm)),
            Card(440, (_, button) => window.InvokeBuy(button)).BindScope<BankGroup>(nameof(BankGroup.GetFirstItem)),
            Kit.Row(Countdown(), Restock()));
    }, crest: "icons/shop");

    static ViewModelContainer Shelf() => Kit.Column(
        Kit.Row(
            Theme.SmallGap,
            Kit.Icon(null, 76).BindSprite<BankGroup>(nameof(BankGroup.groupSprite), hideIfNull: true),
            Kit.Heading().Aligned(TextAlignment.Left).BindTerm<BankGroup>(nameof(BankGroup.nameTerm)),
            Countdown(),
            Restock()).Fixed(-1, 76).Wide(),
        Kit.Grid(3, CardWidth, CardHeight, 16).Wide().BindList<BankGroup>(nameof(BankGroup.items), Template.Of(ShelfCard)))
        .Wide().BindRoot();

    static ViewModelContainer Toolbox()
    {
        var widget = new BankToolboxGroupWidget();
        // The button takes its price from toolboxPrice, but the click only raises the group's buy
        // event through the widget; BankManager does the charging.
        var buy = ExchangeLayouts.PriceButton<BankToolboxGroup>(nameof(BankToolboxGroup.toolboxPrice), Theme.Confirm, 230, 88);
        return Kit.Surface(
            Surfaces.Banner(Theme.Magic, 0.14f),
            Kit.Icon(null, 200).BindSprite<BankGroup>(nameof(BankGroup.groupSprite), hideIfNull: true).At(Anchor.Left, 122, 4),
            Kit.Outlined(size: Theme.ButtonSize).Colored(Theme.Highlight).Aligned(TextAlignment.Left).Stretched(240, 16, 24, 204)
                .BindTerm<BankGroup>(nameof(BankGroup.nameTerm)),
            Kit.Box(ExchangeLayouts.Tiles(nameof(Quest.rewards)).Aligned(Anchor.Left).Stretched()).Stretched(240, 84, 270, 30)
                .BindScope<BankToolboxGroup>(nameof(BankToolboxGroup.toolboxPrice)),
            buy.Named("ToolboxButton").Does(widget.BuyAction).Holding(widget.BindWidget()).At(Anchor.BottomRight, -140, 80))
            .Fixed(-1, 280).Wide().BindRoot();
    }

    /// <summary>
    /// Here the click goes through the card's own widget, so it buys the good bound to that card.
    /// </summary>
    static ViewModelContainer ShelfCard() => Card(CardWidth, (widget, button) => widget.BuyAction(button)).BindRoot();

    /// <summary>
    /// The button is 40 narrower than the card: a width of 276 gives 236, and the 440 of the single
    /// window gives 400. The height is the same for both.
    /// </summary>
    static SceneObject Card(float width, Action<BankItemWidget, SceneObject> buy)
    {
        var button = Kit.Button(null, Theme.Confirm, width - 40, 84).Named("BuyButton");
        // The button's own icon and caption show a price in resources, and the added priceHardText
        // one in money; UpdatePrice switches between them. The three containers stay null, so
        // UpdateActive changes nothing on this card.
        var widget = new BankItemWidget
        {
            freePriceTerm = "common/free",
            countLeftTerm = "bank/left",
            outOfStockTerm = "bank/sold-out",
            priceSoftImage = button.Icon,
            priceSoftText = button.Caption,
            priceHardText = Kit.Outlined(size: Theme.ButtonSize),
            rewardText = Kit.Outlined(size: Theme.ButtonSize).AlongBottom(52, 2, 10),
            countLeftText = Kit.Text(size: Theme.LabelSize).Colored(Theme.SoftText).AlongBottom(38, 110, 14),
        };
        button.Content.Holding(widget.priceHardText);
        // The button can be pressed while IsOutOfStock is true, which is the case for unlimited
        // goods and for those with a step above 0.
        button.Does(() => buy(widget, button)).BindInteractable<BankItem>(nameof(BankItem.IsOutOfStock));
        var picture = Kit.Icon(null, 170).BindSprite<BankItem>(nameof(BankItem.itemSprite));
        return Kit.Surface(
            Surfaces.Card(Theme.Card),
            Kit.Text().AlongTop(50, 10, 14).BindTerm<BankItem>(nameof(BankItem.nameTerm)),
            Kit.Surface(Surfaces.Showcase(Theme.Experience), picture, widget.rewardText).AlongTop(186, 62, 14),
            widget.countLeftText,
            button.At(Anchor.Bottom, 0, 64),
            widget.BindWidget()).Named("Card").Fixed(width, CardHeight);
    }

    /// <summary>
    /// The widget writes into the timer's caption, and the whole part is hidden for a group whose
    /// refreshTimer is 0.
    /// </summary>
    static SceneObject Countdown()
    {
        var timer = Kit.Timer(200);
        return timer.Object.Holding(new BankGroupWidget { timerText = timer.Caption }.BindWidget())
            .BindShown<BankGroup>(nameof(BankGroup.HaveTimer));
    }

    /// <summary>
    /// A click only raises OnRefreshed; BankManager takes the price and restocks if it is paid. A
    /// group without a refreshPrice does not show this row.
    /// </summary>
    static SceneObject Restock() => Kit.Row(
        Theme.SmallGap,
        Kit.Text("bank/restock", Theme.LabelSize).Colored(Theme.SoftText),
        ExchangeLayouts.PriceButton<BankGroup>(nameof(BankGroup.refreshPrice), Theme.Secondary, 150, 68).Named("RestockButton")
            .BindClick<BankGroup>(nameof(BankGroup.InvokeRefreshed))).BindShown<BankGroup>(nameof(BankGroup.HaveRefreshPrice));
}
