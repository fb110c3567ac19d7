/*
 * Builds the merchant's window and the card for a single good as templates. The window starts with
 * an empty row, which MerchantLootBoxSpawner fills when it is enabled; each card carries a
 * MerchantLootBoxViewer that fills in its picture, name and price.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The merchant's stall and its cards.</summary>
static class MerchantLayouts
{
    const float CardWidth = 276;
    const float CardHeight = 440;

    [Template("MerchantWindow")]
    static MerchantWindow Window() => Kit.Dialog<MerchantWindow>("merchant/title", _ =>
    {
        var merchant = Kit.Creature(330).At(Anchor.Left, 180, 14);
        merchant.ShowIdle(SkeletonData.Load("items/merchant"));
        var purse = Kit.Counter("icons/gold", 230).At(Anchor.BottomRight, -150, 62);
        var cards = Kit.Row(22).Fixed(-1, CardHeight).Wide();
        var greeting = Kit.Outlined("merchant/greeting").Wrapped().Aligned(TextAlignment.Left).Stretched(360, 22, 26, 112);
        // The spawner gets the row to put cards in and the purse's caption to write the gold into.
        return Kit.Column(
                Kit.Surface(Surfaces.Banner(Theme.Magic), merchant, greeting, purse).Fixed(-1, 310).Wide(),
                cards,
                Kit.Hint("merchant/hint"))
            .With(new MerchantLootBoxSpawner { container = cards, coins = purse.Caption });
    }, Theme.WideDialogWidth);

    [Template("MerchantCard")]
    static MerchantLootBoxViewer Card()
    {
        var card = new MerchantLootBoxViewer();
        // The viewer is created before its button, since the tap is bound to it. The button is 276
        // - 36 = 240 wide.
        var buy = Kit.PriceButton(Theme.Confirm, CardWidth - 36).Named("BuyButton").Does(card.BuyAction);
        card.softPrice = buy.SoftPrice();
        // The object must bear CardName, because the spawner picks the cards to animate by that
        // name.
        return Kit.Surface(
            Surfaces.Card(Theme.Card),
            card.itemName = Kit.Text(size: Theme.LabelSize).Wrapped().AlongTop(76, 8, 12),
            Kit.Surface(
                Surfaces.Showcase(Theme.Gold),
                card.icon = Kit.Icon(null, 200),
                Kit.InfoButton(48).Does(card.ShowInfo).At(Anchor.TopRight, -28, -30)).AlongTop(224, 88, 16),
            buy.At(Anchor.Bottom, 0, 70)).Named(MerchantLootBoxSpawner.CardName).Fixed(CardWidth, CardHeight).Object.Add(card);
    }
}
