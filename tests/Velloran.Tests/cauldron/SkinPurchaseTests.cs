/*
 * Buys a cauldron skin and a cat skin from shop cards and checks that each is worn, both at once
 * and after a relaunch. The cauldron's skin goes on through the window that follows its purchase,
 * the cat's later through the cat's own information window. Looks are compared by the name of the
 * sprite or skeleton on display, not by the skin's recorded state.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SkinPurchaseTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SkinsBoughtInTheShopAreWornAtOnceAndAfterARelaunch()
    {
        var pot = SkinsSettings.GetSkinById(SkinItemType.Cauldron, "pot_pumpkin")!;
        var outfit = SkinsSettings.GetSkinById(SkinItemType.Bastet, "cat_witch")!;
        var shop = game.OpenShop(PageCategory.Skins);
        game.Wallet.AddResource(GameResourceType.Gems, 10_000, "Test");

        // The cauldron's skin is put on from the window that follows the purchase.
        Buy(shop.Object.FindChild("CauldronSkinsGroup")!.FindAllBelow<PremiumShopSkinViewer>()
            .Single(card => card.name.Text == pot.nameTerm.GetLocalized()));
        game.Click(game.UntilWindow<SkinEquipWindow>().confirmButton);
        game.Settle();
        Assert.Equal(pot.skinSprite!.Name, game.Cauldron.image.Sprite!.Name);

        // The cat's is put on later, from its own window.
        Buy(shop.Object.FindChild("CatSkinsGroup")!.FindBelow<PremiumShopSkinViewer>()!);
        // Every window has to go, the shop and the offer to wear the skin included, before the cat
        // on the board is opened.
        while (game.TopWindow is not null)
        {
            game.CloseWindow();
            game.Settle();
        }

        var window = (BastetInfoWindow)game.OpenInfo(Cat());
        game.Settle();
        game.Click(window.Object.FindAllBelow<BastetSkinView>(false).Single(card => card.available.Active).available);
        // The shop card was picked by position, not by name, so this is also what proves that the
        // skin bought was the expected one.
        Assert.Equal(outfit.skeletonData!.Name, LookOf(Cat()));

        game.Relaunch();
        game.Settle();
        Assert.Equal(pot.skinSprite.Name, game.Cauldron.image.Sprite!.Name);
        Assert.Equal(outfit.skeletonData.Name, LookOf(Cat()));
    }

    void Buy(PremiumShopSkinViewer card)
    {
        game.ClickOnCard(card);
        game.Click(game.UntilWindow<PurchaseConfirmationWindow>().confirmButton);
        game.Settle();
    }

    /// <summary>
    /// Looked up on each call, so the check after the relaunch reads the cat on the reloaded board.
    /// </summary>
    EntityInstance Cat() => game.Board.GetItems().Single(item => item.model.ID == "Cat_01");

    static string LookOf(EntityInstance cat) => ((MergeItemImageView)cat.view!)._skeletonGraphic.Data!.Name;
}
