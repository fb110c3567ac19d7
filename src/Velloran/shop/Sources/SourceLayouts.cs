/*
 * Builds the sources shop's HUD button, its dialog and the card template. Window puts a
 * SourceItemsSpawner on its list and hands it to SourcesShopWindow, which has it create cards on
 * Show and destroy them on hiding. Card wires up a SourceItemView, whose Refresh later supplies
 * the texts, icon and prices.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The sources shop: its button, its window and its cards.</summary>
static class SourceLayouts
{
    const float CardWidth = 268;
    const float CardHeight = 450;

    public static HUDElement Hud()
    {
        var open = Kit.SideButton(Theme.Experience, Kit.Icon("icons/hammer", 96)).Named("SourcesButton").Badged(new SourceShopHUDIndicationAlert());
        open.With(new OpenWindowBtn { button = open, windowType = new(SourceWindowType.SourcesShop) });
        var shut = Kit.SideButton(Theme.Disabled, Kit.Icon("icons/hammer", 96)).With(new OpacityGroup { Shading = Shading.Grey });
        // The locked state is the box with the grey button and the padlock, but the notification
        // goes on the button inside, which takes the press.
        var gate = new SourceShopButton
        {
            unlockedState = open,
            lockedState = Kit.Box(shut.Named("LockedSourcesButton"), Kit.Icon("icons/lock", 56).At(Anchor.Center, 42, -38)),
            lockedNotification = ShopLayouts.Explains(shut, "sources/locked"),
        };
        return Kit.Hud(HUDType.MainTopPanel, Kit.Box(open, gate.lockedState).Sized(open.Object.Width).With(gate), slideX: -160);
    }

    [Template("SourcesShop")]
    static SourcesShopWindow Window() => Kit.Dialog<SourcesShopWindow>("sources/title", window =>
    {
        // Three cards of 268 and two gaps of 20 make a grid 844 wide.
        var list = Kit.List(Kit.Grid(3, CardWidth, CardHeight, 20));
        // The container must be the list's rows, since the spawner's Dispose destroys all that the
        // container holds.
        window.sourceItemsSpawner = list.Object.Add(
            new SourceItemsSpawner { container = list.Rows, sourceItemViewTemplate = Template.Of(Card) });
        return Kit.Column(Theme.SmallGap, Kit.Hint("sources/hint"), list);
    }, Theme.WideDialogWidth, 1420, crest: "icons/hammer");

    static SourceItemView Card()
    {
        // The component is made first so that its fields can be assigned while the nodes are being
        // nested.
        var card = new SourceItemView { priceViewTemplate = Template.Of(SmallPrice) };
        card.openedState = Kit.Surface(
            Surfaces.Card(Theme.Card),
            card.itemName = Kit.Text(size: Theme.LabelSize).Wrapped().AlongTop(72, 6, 12),
            Kit.Surface(
                Surfaces.Showcase(Theme.Experience),
                card.icon = Kit.Icon(null, 184),
                card.infoButton = Kit.InfoButton(48).At(Anchor.TopRight, -28, -30)).AlongTop(196, 80, 16),
            card.priceViewParent = Kit.Row(6).AlongBottom(54, 114, 8),
            card.buyButton = Kit.Button("sources/build", Theme.Confirm, CardWidth - 36, 80).Named("BuildButton").At(Anchor.Bottom, 0, 66));
        card.lockedState = Kit.Surface(
            Surfaces.Card(Theme.Spent),
            Kit.Surface(Surfaces.Showcase(Theme.Disabled), Kit.Icon("icons/lock", 140)).AlongTop(260, 16, 16),
            card.description = Kit.Hint().AlongBottom(130, 30, 16));
        // Both halves fill the same box, and Refresh leaves one of them active. The alert in the
        // badge is the very one that Refresh initialises with the source's id.
        return Kit.Box(card.openedState.Stretched(), card.lockedState.Stretched())
            .Named("SourceCard")
            .Sized(CardWidth, CardHeight)
            .Badged(card._alert = new SourceShopSlotIndicationAlert(), -8, -6)
            .Add(card);
    }

    /// <summary>
    /// SourceItemView makes one of these for each resource in the price, under priceViewParent.
    /// </summary>
    static PriceItemView SmallPrice() => PriceLayouts.Price(Theme.LabelSize);
}
