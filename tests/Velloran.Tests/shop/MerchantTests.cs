namespace Lumvane.Velloran.Tests;

public sealed class MerchantTests : ShopGame
{
    List<EntityInstance> Merchants => [.. Game.Board.AllCells.Select(cell => cell.item)
        .OfType<EntityInstance>()
        .Where(item => item.AsItem().covers.Exists(cover => cover.CoverEntity.model.ID == "Cover_Merchant"))];

    MerchantSettings Settings => Game.Get<AssetsManager>().GetModuleSettings<MerchantSettings>();

    List<string> Offer() => [.. Game.TopWindow!.Object.FindAllBelow<MerchantLootBoxViewer>().Select(card => card.itemName.Text)];

    [Fact]
    public void TheMerchantKeepsHisThreeGoodsAcrossARelaunchAlsoFromALateBoxAndLeavesOnceOneIsBought()
    {
        // From this chapter on the sources come from the box that follows the first.
        Game.ReachChapter(7);
        var merchant = Game.PutMerchant();
        Game.OpenItem<MerchantWindow>(merchant);
        var offer = Offer();
        var late = MerchantSettings.GoodsOf(Settings.LootboxMerchantSources.alternativeLootbox);
        Assert.Equal(3, offer.Count);
        Assert.Contains(offer[2], late.Select(good => ((MergeItemQuestElement)good.exchange.GetFirstReward!).entityModel.nameTerm.GetLocalized()));

        Game.Relaunch(TimeSpan.FromHours(5), killed: true);
        var draws = 0;
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        Game.OpenItem<MerchantWindow>(Merchants.Single());
        Assert.Equal(offer, Offer());
        Assert.Equal(0, draws);

        Game.Wallet.AddResource(GameResourceType.Gold, 10_000, "Test");
        var card = Game.TopWindow!.Object.FindAllBelow<MerchantLootBoxViewer>().First();
        var gold = Game.Wallet.GetAmount(GameResourceType.Gold);
        Game.ClickOnCard(card);
        Confirm();

        Assert.Empty(Merchants);
        Assert.Null(Game.TopWindow);
        Assert.True(Game.Wallet.GetAmount(GameResourceType.Gold) < gold);
        Game.Relaunch();
        Assert.Empty(Game.Get<SaveManager>().Get<MerchantItemsSave>().itemsID);
    }

    [Fact]
    public void AMerchantWhoLeavesUnpaidBeforeAnyTapTakesHisOfferAlong()
    {
        Game.OpenItem<MerchantWindow>(Game.PutMerchant());
        Game.CloseWindow();
        Game.Relaunch(killed: true);
        var first = Merchants.Single();
        var second = Game.PutMerchant();

        // The second is the one remembered; the first takes him along when it goes, and then the second goes with no one remembered.
        Game.Get<ItemsManager>().DestroyItem(first, "Sell");
        Game.Get<ItemsManager>().DestroyItem(second, "Sell");
        Game.Relaunch();

        Assert.Empty(Game.Get<SaveManager>().Get<MerchantItemsSave>().itemsID);
    }
}
