/*
 * Plays with merchants on the board: what each offers, what a purchase does, and how his offer
 * outlives relaunches, moves, the storage and an older form of the record. Goods are drawn when a
 * merchant without an offer is first asked, one from each of three boxes, and are read from
 * MerchantItemsSave afterwards. Tests tell the two apart by counting OnRefreshEvent, where a new
 * offer adds 3 and a kept one adds 0. A relaunch replaces the running game, so merchants, managers
 * and slots are looked up again after it and positions are used to find the same merchant.
 */
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

public sealed class MerchantTests : ShopGame
{
    /// <summary>
    /// A merchant is known by the cover on an item, not by the item's own model. Only cells of the
    /// board are searched, so one lying in the storage is not in this list.
    /// </summary>
    List<EntityInstance> Merchants => [.. Game.Board.AllCells.Select(cell => cell.item)
        .OfType<EntityInstance>()
        .Where(item => item.AsItem().covers.Exists(cover => cover.CoverEntity.model.ID == "Cover_Merchant"))];

    MerchantSettings Settings => Game.Get<AssetsManager>().GetModuleSettings<MerchantSettings>();

    MerchantItemsSave Record => Game.Get<SaveManager>().Get<MerchantItemsSave>();

    /// <summary>
    /// Names come in the order of the cards, and the tests compare whole lists, so a changed order
    /// counts as a changed offer.
    /// </summary>
    List<string> Offer() => [.. Game.TopWindow!.Object.FindAllBelow<MerchantLootBoxViewer>().Select(card => card.itemName.Text)];

    /// <summary>
    /// Gives the name as a card shows it, so goods from the settings can be compared with Offer.
    /// The cast throws if the first reward is not a merge item.
    /// </summary>
    static string NameOf(PremiumShopItem good) => ((MergeItemQuestElement)good.exchange.GetFirstReward!).entityModel.nameTerm.GetLocalized();

    /// <summary>Opens a merchant's window, notes his goods and closes it again.</summary>
    List<string> Ask(EntityInstance merchant)
    {
        Game.OpenItem<MerchantWindow>(merchant);
        var offer = Offer();
        Game.CloseWindow();
        return offer;
    }

    /// <summary>Rewrites the record as it was: one list of positions, one to a box, and nothing to say whose it was.</summary>
    static void WriteAsBefore(string path, int[] positions)
    {
        var record = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Without this node only the flat list is left to load. Its index is the box and its value
        // the good: [1, 2, 0] means the second good of the first box, the third of the second and
        // the first of the third.
        record.Remove("offers");
        record["itemsID"] = new JsonArray([.. positions.Select(position => JsonValue.Create(position))]);
        File.WriteAllText(path, record.ToJsonString());
    }

    void Buy(EntityInstance merchant)
    {
        // The gold comes in before the amount is noted, so the price is no obstacle and the final
        // comparison sees only the payment.
        Game.Wallet.AddResource(GameResourceType.Gold, 10_000, "Test");
        Game.OpenItem<MerchantWindow>(merchant);
        var gold = Game.Wallet.GetAmount(GameResourceType.Gold);
        Game.ClickOnCard(Game.TopWindow!.Object.FindAllBelow<MerchantLootBoxViewer>().First());
        Confirm();
        Assert.Null(Game.TopWindow);
        Assert.True(Game.Wallet.GetAmount(GameResourceType.Gold) < gold);
    }

    [Fact]
    public void TheMerchantKeepsHisThreeGoodsAcrossARelaunchAlsoFromALateBoxAndLeavesOnceOneIsBought()
    {
        // From this chapter on the sources come from the box that follows the first.
        Game.ReachChapter(7);
        var offer = Ask(Game.PutMerchant());
        var late = MerchantSettings.GoodsOf(Settings.LootboxMerchantSources.alternativeLootbox);
        Assert.Equal(3, offer.Count);
        // The third place is filled from the box of sources, so only that card is looked for among
        // the later box's goods.
        Assert.Contains(offer[2], late.Select(NameOf));

        Game.Relaunch(TimeSpan.FromHours(5), killed: true);
        var draws = 0;
        // Subscribed after the relaunch and before the merchant is asked, so any fresh draw would
        // be counted; 0 proves that the goods came from the record.
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        Assert.Equal(offer, Ask(Merchants.Single()));
        Assert.Equal(0, draws);

        Buy(Merchants.Single());
        Assert.Empty(Merchants);
        // The emptied record is read after another relaunch, which shows that the sold offer is
        // gone from the save as well.
        Game.Relaunch();
        Assert.Empty(Record.offers);
        Assert.Empty(Record.itemsID);
    }

    [Fact]
    public void AtHisDayLimitTheMerchantStaysAwayInEveryChapterUntilTheNightMarketAddsAVisit()
    {
        var bonuses = Game.Get<MergeBonusesManager>();
        var slot = bonuses.GetSlot("merchant");
        Game.ReachChapter(10);
        Game.ReachLevel(9);
        Game.ClearBoard();
        for (int visit = 0; visit < 2; visit++)
        {
            // Adding the maximum fills the bar at once and brings one merchant. Buying from him
            // makes him leave, which lets Single hold on the next round; two visits use up the
            // day.
            bonuses.AddMergePoints(ContentLoader.Get<EntityModel>("Cover_Merchant"), bonuses.MaxMergePointsByID("merchant"));
            Buy(Merchants.Single());
        }

        // Neither a new chapter nor a relaunch may hand out another visit on the same day.
        Game.ReachChapter(11);
        Game.Relaunch();
        Game.Settle();
        // Windows that open by themselves after the launch would stand between the test and the
        // board.
        while (Game.TopWindow != null)
            Game.CloseWindow();

        (bonuses, slot) = (Game.Get<MergeBonusesManager>(), Game.Get<MergeBonusesManager>().GetSlot("merchant"));
        Assert.Equal(MergeBonusStatus.DayLimitAchived, slot.status);
        // A merge at the limit must add no points, so the amount is noted before the drag and
        // compared after it.
        int amount = slot.amount;
        var (first, second) = (Game.Put("Skeleton_01"), Game.Put("Skeleton_01"));
        Game.Drag(first, second);
        Game.Settle();
        Assert.Equal(amount, slot.amount);

        // The spell raises the day's limit, and that brings him back at once.
        var market = Game.Get<SpellbookManager>().GetSpellById("night-market").Settings.spellLevels[0];
        // The spell's stat is granted directly, without tokens or the spellbook's window, because
        // only its effect on the limit matters here.
        Assert.True(Game.Get<ExchangeManager>().TryApplyExchange(Quest.Of([], [market.stat]), "UpgradeSpell"));
        Assert.Equal(MergeBonusStatus.Unlocked, slot.status);
    }

    [Fact]
    public void AGoodBoughtFromTheMerchantGoesOntoTheBoardAndOnAFullBoardHeWaitsForRoom()
    {
        var queue = Game.Get<RewardsQueueManager>();
        Game.ClearBoard();
        var merchant = Game.PutMerchant();
        Game.OpenItem<MerchantWindow>(merchant);
        // The name is noted while the merchant is still there, since he leaves with the purchase;
        // the window is then closed because Buy opens it itself.
        var good = NameOf(Game.Get<MerchantManager>().GetMerchantItems![0]);
        Game.CloseWindow();
        Buy(merchant);
        // An empty queue together with one such item on the board shows that the good was placed
        // directly.
        Assert.Empty(queue.items);
        Assert.Single(Game.Board.GetItems(), item => item.model.nameTerm.GetLocalized() == good);

        var last = Game.PutMerchant();
        // The merchant already has his cell, and every other active one is filled, so a bought
        // good would find no place.
        while (Game.Board.AllCells.Exists(cell => cell.Active && cell.item is null))
            Game.Put("Skeleton_01");
        Game.OpenItem<MerchantWindow>(last);
        // Buy does not fit here, as it expects gold to be spent and the window to close.
        Game.ClickOnCard(Game.TopWindow!.Object.FindAllBelow<MerchantLootBoxViewer>().First());

        // The question says what the good is, not only what it is called.
        var prize = (MergeItemQuestElement)Game.Get<MerchantManager>().GetMerchantItems![0].exchange.GetFirstReward!;
        var details = Game.UntilWindow<PurchaseConfirmationWindow>().details!;
        Assert.True(details.Object.ActiveInHierarchy);
        Assert.Contains($"x{prize.amount}", details.Text, StringComparison.Ordinal);
        var model = prize.entityModel;
        // The details use the tooltip, or the description when the tooltip's term is empty.
        Assert.Contains((model.tooltipTerm is "" ? model.descTerm : model.tooltipTerm).GetLocalized(), details.Text, StringComparison.Ordinal);
        Confirm();
        Assert.Equal("shop/lack/space".GetLocalized(), Toast);
        // The purchase is refused as a whole: the merchant stays and the good is not put into the
        // queue for later.
        Assert.Equal([last], Merchants);
        Assert.Empty(queue.items);
    }

    [Fact]
    public void EachOfTwoMerchantsSellsHisOwnGoodsAndOnlyTheOneBoughtFromLeaves()
    {
        var (first, second) = (Game.PutMerchant(), Game.PutMerchant());
        var draws = 0;
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        Ask(first);
        var secondOffer = Ask(second);
        // Two merchants with three goods each make six draws, and the number must not grow for the
        // rest of the test.
        Assert.Equal(6, draws);

        Buy(first);

        Assert.Equal([second], Merchants);
        Assert.Equal(secondOffer, Ask(second));
        Assert.Equal(6, draws);
        Game.Relaunch(killed: true);
        Assert.Equal(secondOffer, Ask(Merchants.Single()));
        Assert.Equal(6, draws);
    }

    [Fact]
    public void AMerchantKeepsAnsweringWithHisOwnGoodsWhenAnotherLeavesUnpaidAndAfterHeIsMoved()
    {
        var (first, second) = (Game.PutMerchant(), Game.PutMerchant());
        Ask(first);
        var offer = Ask(second);

        // He goes without a sale here, which must neither take the other's offer along nor stop
        // the other from answering.
        Game.Get<ItemsManager>().DestroyItem(first, "Sell");
        Assert.Equal(offer, Ask(second));

        // Carried to another cell, he is still found there after a relaunch, even though his own record was written before the move.
        var (from, to) = (second.AsItem().CurrentCell!.pos, Game.Board.AllCells.Last(cell => cell.item is null && cell.Active).pos);
        Game.Drag((from.X, from.Y), (to.X, to.Y));
        Assert.Equal(to, second.AsItem().CurrentCell!.pos);
        Game.Seconds(4);
        Game.Relaunch(killed: true);
        // Only the offer of the remaining merchant is left, and it carries the coordinates of the
        // new cell.
        var saved = Assert.Single(Record.offers);
        Assert.Equal((to.X, to.Y), (saved.x, saved.y));
        Assert.Equal(offer, Ask(Merchants.Single()));

        // The last merchant also leaves unsold, and his offer has to disappear with him.
        Game.Get<ItemsManager>().DestroyItem(Merchants.Single(), "Sell");
        Game.Relaunch();
        Assert.Empty(Record.offers);
    }

    [Fact]
    public void AMerchantInTheStorageKeepsHisGoodsAcrossARelaunchEvenWhenAnotherNowStandsWhereHeStood()
    {
        var first = Game.PutMerchant();
        var (cell, offer) = (first.AsItem().CurrentCell!.pos, Ask(first));
        Game.Drag(first, Game.Get<InventoryManager>().Target);
        Game.Settle();
        Assert.True(first.AsItem().InInventory);
        // The second merchant takes the very cell the first one left, so coordinates alone can no
        // longer tell whose offer is whose.
        Assert.Equal(cell, Game.PutMerchant().AsItem().CurrentCell!.pos);
        Game.Seconds(4);
        Game.Relaunch(killed: true);

        var draws = 0;
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        Assert.NotEqual(offer, Ask(Merchants.Single()));
        // The newcomer draws three goods of his own instead of taking over the offer of the one in
        // the storage.
        Assert.Equal(3, draws);
        Game.Click(InventoryOpenButton.StorageButtonName);
        Game.Click(Game.TopWindow!.Object.FindAllBelow<StoreSlotView>()[0]._slotBtn);
        Game.CloseWindow();
        Game.Settle();
        // Back from the storage, the first merchant stands on another cell, which is how he is
        // told from the newcomer. His old goods return and the count stays at 3.
        Assert.Equal(offer, Ask(Merchants.Single(merchant => merchant.AsItem().CurrentCell!.pos != cell)));
        Assert.Equal(3, draws);
    }

    [Fact]
    public void AnOfferWrittenBeforeEachMerchantKeptHisOwnGoesToTheMerchantOnTheBoard()
    {
        Ask(Game.PutMerchant());
        var path = SaveManager.GetFilePath(nameof(MerchantItemsSave));
        int[] positions = [1, 2, 0];

        Game.Relaunch(killed: true, whileClosed: () => WriteAsBefore(path, positions));

        var draws = 0;
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        // Pairs each box with its position, so the expected names are those of goods 1, 2 and 0 of
        // the three boxes in turn.
        var expected = Settings.Boxes.Zip(positions, (box, position) => NameOf(MerchantSettings.GoodsOf(box)[position]));
        Assert.Equal(expected, Ask(Merchants.Single()));
        Assert.Equal(0, draws);
        Game.Relaunch();
        // The old list is emptied once its positions have moved into the merchant's own offer, so
        // it cannot be handed out again.
        Assert.Empty(Record.itemsID);
        Assert.Equal(positions, Assert.Single(Record.offers).itemsID);
    }

    [Fact]
    public void AnOfferWrittenBeforeEachMerchantKeptHisOwnGoesToTheMerchantWhoAnsweredWithIt()
    {
        // While one offer served all merchants, only the one who came last answered taps, and after a relaunch that was the one
        // that the board brought back last.
        var (deaf, answering) = (Game.PutMerchant().AsItem().CurrentCell!.pos, Game.PutMerchant().AsItem().CurrentCell!.pos);
        // Asking once creates the record that is rewritten while the game is closed. Cells are
        // kept instead of merchants, because the relaunch brings back new instances.
        Ask(Game.ItemAt(answering.X, answering.Y)!);
        var path = SaveManager.GetFilePath(nameof(MerchantItemsSave));
        int[] positions = [2, 0, 1];
        Game.Relaunch(killed: true, whileClosed: () => WriteAsBefore(path, positions));

        var draws = 0;
        Array.ForEach(Settings.Boxes, box => box.OnRefreshEvent += () => draws++);
        var expected = Settings.Boxes.Zip(positions, (box, position) => NameOf(MerchantSettings.GoodsOf(box)[position]));
        // The one who answered is asked first and must cause no draw; only then is the other
        // asked, so the three draws that follow are surely his.
        Assert.Equal(expected, Ask(Game.ItemAt(answering.X, answering.Y)!));
        Assert.Equal(0, draws);
        Assert.NotEqual(expected, Ask(Game.ItemAt(deaf.X, deaf.Y)!));
        Assert.Equal(3, draws);
    }
}
