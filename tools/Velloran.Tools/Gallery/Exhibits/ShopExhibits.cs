/*
 * Shows the shop's pages and the windows around a purchase. Page opens the shop on a page and then
 * runs an action that moves to the part wanted. The confirmation and equip windows are reached by
 * clicking a card or by calling the buying methods directly, and the premium windows are shown by
 * the driver.
 */
namespace Lumvane.Velloran.Tools;

sealed class ShopExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(BankWindowType.BankWindow, game =>
        {
            game.OpenShop(PageCategory.Skins);
            // Changes the second loot box of the daily deals, although the shop was opened on the
            // skins page; its currentItem must be present.
            game.Shop.pages[PageCategory.DailyDeals]["DealsGroup"].lootBoxes[1].currentItem!.step = 1;
        }),
        Page("ShopBoostersFoot", PageCategory.Boosters, game => game.ScrollIntoView(game.TopWindow!.Object.FindChild("NoAdsGroup")!)),
        Page("ShopSkinsSoldOut", PageCategory.Skins, game =>
        {
            game.Get<BastetSkinManager>().OnBuy("cat_witch");
            // Buying the skin brings up the equip window. It must appear and be closed before the
            // scroll, which looks for the skins group in the top window and needs that to be the
            // shop again.
            game.UntilWindow<SkinEquipWindow>();
            game.CloseWindow();
            game.ScrollIntoView(game.TopWindow!.Object.FindChild("CatSkinsGroup")!);
        }),
        Page("ShopGems", PageCategory.Offers, game => game.Get<RedirectManager>().OpenShop(GameResourceType.Gems, dontClose: true)),
        Page("ShopGold", PageCategory.Offers, game => game.Get<RedirectManager>().OpenShop(GameResourceType.Gold, dontClose: true)),
        new(ShopWindowType.PremiumShopPurchaseConfirm, game =>
            game.ClickOnCard(game.OpenShop(PageCategory.Skins).Object.FindBelow<PremiumShopSkinViewer>()!)),
        new(ShopWindowType.MerchantPurchaseConfirm, game =>
            game.Shop.OnBuy(game.Shop.pages[PageCategory.DailyDeals]["DealsGroup"].lootBoxes[^1].currentItem!, null, null, null, null)),
        new(ShopWindowType.InventorySlotPurchaseConfirm, game => game.Shop.OnCageSlotBuy(
            new ResourceQuestElement(GameResourceType.Gems, 10), ContentLoader.All<InventorySettings>().First().bankSupplyCategory, null)),
        new(ShopWindowType.PremiumPurchased, game =>
            game.Windows.Show(ShopWindowType.PremiumPurchased, game.Shop.GetItemById("shop_bundle_play_time_monthly_01"))),
        new(ShopWindowType.PremiumThx, game => game.Windows.Show(ShopWindowType.PremiumThx)),
        new(ShopWindowType.PremiumSkinEquip, game => game.Get<BastetSkinManager>().OnBuy("cat_witch")),
    ];

    /// <summary>
    /// The shop opens before the action runs, because the actions search the top window or redirect
    /// within the open shop.
    /// </summary>
    static Exhibit Page(string name, PageCategory page, Action<GameDriver> scroll) => new(name, null, game =>
    {
        game.OpenShop(page);
        scroll(game);
    });
}
