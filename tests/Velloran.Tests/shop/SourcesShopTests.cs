/*
 * Buys a source through its window and checks the board, the wallet and the purchase event
 * together. Reaching a chapter comes first, so that the window holds both open and locked cards.
 * Two quick clicks on the confirmation must then yield one building, one event and one payment.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SourcesShopTests : ShopGame
{
    /// <summary>
    /// An empty cell gives null here, which matches no id.
    /// </summary>
    int Count(string id) => Game.Board.AllCells.Count(cell => cell.item?.model.ID == id);

    List<SourceItemView> Cards() => [.. Game.UntilWindow<SourcesShopWindow>().Object.FindAllBelow<SourceItemView>()];

    [Fact]
    public void ASourceThatAChapterOpensIsBuiltOnceHoweverFastTheConfirmationIsClicked()
    {
        var shop = Game.Get<SourcesShopManager>();
        List<string> bought = [];
        shop.OnSourceBuy += exchange => bought.Add(((MergeItemQuestElement)exchange.GetFirstReward!).entityModel.ID);
        Game.ReachChapter(3);
        Game.Click("SourcesButton");
        var cards = Cards();
        Assert.Equal(shop.GetSlots.Count, cards.Count);
        var locked = cards.First(card => card.lockedState.Active);
        Assert.Equal("sources/slot-locked".GetLocalizedFormat("3"), locked.description.Text);

        // The card is recognised by its localized title, and it must be open as well.
        var stump = cards.First(card => card.openedState.Active && card.itemName.Text == ContentLoader.Get<EntityModel>("Stump_01").nameTerm.GetLocalized());
        Game.Wallet.AddResource(GameResourceType.Gold, 10_000, "Test");
        // Taken after the gold is added, so the later difference is the price alone.
        var (before, gold) = (Count("Stump_01"), Game.Wallet.GetAmount(GameResourceType.Gold));
        Game.ClickOnCard(stump, "BuildButton");
        var confirm = Game.PointOf(Game.UntilWindow<BuildConfirmationWindow>().confirmButton.Object);
        Game.Click(confirm);
        Game.Click(confirm);
        Game.Settle();

        Assert.Equal(before + 1, Count("Stump_01"));
        Assert.Equal(["Stump_01"], bought);
        Assert.Equal(gold - AmountOf(SourceSlotSettings.PriceOf(ContentLoader.Get<EntityModel>("Stump_01")), GameResourceType.Gold),
            Game.Wallet.GetAmount(GameResourceType.Gold));
        Game.CloseWindow();
        Game.Click("SourcesButton");
        // Opening the window again must not add to the cards of the first time.
        Assert.Equal(shop.GetSlots.Count, Cards().Count);
    }
}
