/*
 * Shows the merchant, the sources shop and the promotions. Each exhibit first brings the game to
 * the state it needs, by a chapter, a merchant or a started promotion, and then opens the window
 * from an item or a button. OfferWidgets stops after the setup and clicks nothing.
 */
namespace Lumvane.Velloran.Tools;

sealed class OfferExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(MerchantWindowType.MerchantWindow, game => game.OpenItem<MerchantWindow>(game.PutMerchant())),
        new(SourceWindowType.SourcesShop, OpenSources),
        new(SourceWindowType.BuildSourceConfirm, game =>
        {
            OpenSources(game);
            game.ClickOnCard(game.TopWindow!.Object.FindBelow<SourceItemView>()!, "BuildButton");
        }),
        new(OfferWindowType.OfferWindow, game => game.OpenItem<OfferWindow>(game.StartPromotion("promotion_starter_pack_01")!)),
        new(OfferWindowType.BigPackOfferWindow, game => game.OpenItem<BigPackOfferWindow>(game.StartPromotion("promotion_big_pack")!)),
        new("OfferNoAds", null, game =>
        {
            // The promotion starts before the click, as the button belongs to the offer.
            game.StartPromotion("promotion_ads_removal");
            game.Click("OfferButton");
        }),
        new("OfferWidgets", null, game =>
        {
            game.ReachChapter(6);
            game.StartPromotion("promotion_starter_pack_01");
        }),
    ];

    static void OpenSources(GameDriver game)
    {
        game.ReachChapter(6);
        game.Click("SourcesButton");
        // Waiting here lets a caller use TopWindow as the shop straight away, as the build
        // confirmation does.
        game.UntilWindow<SourcesShopWindow>();
    }
}
