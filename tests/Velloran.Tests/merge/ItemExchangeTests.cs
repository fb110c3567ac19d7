/*
 * Checks how items change hands: quest requirements counted from the board, items taken as
 * payment, rewards placed or queued, and sales with their undo. Each test arranges the inherited
 * rig, calls the managers or the merge screen, and reads back cells, gold or the queue. A sale
 * acts on the screen's selection and stays open to undo until that selection moves on, so the
 * order of selecting, selling and undoing matters.
 */
namespace Lumvane.Velloran.Tests;

public sealed class ItemExchangeTests : MergeTest
{
    private ExchangeManager Exchange => Game.Get<ExchangeManager>();

    [Fact]
    public void ARequirementFollowsTheBoard()
    {
        // Requiring Bone2 also discovers Gilded, because Gilded is listed as a variant at the same
        // place in the Bones chain.
        var wanted = MergeRig.Element("Bone2", 2);
        Game.Core.AddRequirement(wanted, new Quest());
        Assert.True(Game.Get<MergeDiscoveryManager>().IsDiscovered(MergeRig.Model("Gilded")));

        var covered = Game.Put("Bone2+Ice", 2, 2);
        Game.Put("Bone1", 0, 0);
        Game.Drop("Bone1", 0, 0);
        // The two are the Bone2 just merged at (0, 0) and the one under Ice: a cover does not keep
        // an item from being counted.
        Assert.Equal(2, wanted.AvailableAmount);

        Game.Sell(Game[0, 0]);
        Assert.Equal(1, wanted.AvailableAmount);

        // Taking the item straight off its cell goes round the managers, so the count is brought
        // up to date by an explicit refresh.
        covered.AsItem().CurrentCell!.SetItem(null, true, true);
        Game.Core.RefreshAvailableItems();
        Assert.Equal(0, wanted.AvailableAmount);

        // The undo brings the sold Bone2 back, which makes the final amount 1 although the
        // requirement itself is then removed.
        Game.Screen.InvokeItemSellUndo();
        Game.Core.RemoveRequirement(wanted);
        Assert.Equal((1, false), (wanted.AvailableAmount, wanted.entityModel.RequiredByQuest));
    }

    [Fact]
    public void OnlyAListOfPricesTakesCoveredItems()
    {
        Game.Put("Key", 0, 0);
        Game.Put("Key+Web", 1, 0);
        // Two keys lie on the board, but this path does not accept the one under Web. The list on
        // the next line fails for another reason: it asks for three. Neither refusal may remove a
        // key.
        Assert.False(Exchange.TryTakeResource(MergeRig.Element("Key", 2), "Test"));
        Assert.False(Game.Core.TakeResources([MergeRig.Element("Key", 3)], "Test"));
        Assert.Equal(2, Game.Board.FilledCells.Count);

        Assert.True(Game.Core.TakeResources([MergeRig.Element("Key", 2)], "Test"));
        Assert.Empty(Game.Board.FilledCells);
    }

    [Fact]
    public void RewardsNeedRoomAndWhatMissesTheMainBoardIsQueued()
    {
        // The one free cell is (3, 3). Two keys marked for the board do not fit there, so the
        // whole reward is refused and even the Coin is not queued.
        Game.Fill(leaving: 1);
        QuestElement[] rewards = [MergeRig.Element("Key", 2, onBoard: true), MergeRig.Element("Coin", 1)];
        Assert.False(Game.Core.GiveResources(rewards, "Test", ""));
        Assert.Empty(Game.Queue);

        // With the side board shown, the same reward is accepted: one Key takes the free cell of
        // main, and the second Key and the Coin go to the queue.
        Game.Show("side");
        Assert.True(Game.Core.GiveResources(rewards, "Test", ""));
        Game.Show("main");
        Assert.Equal("Key", Game.At(3, 3));
        Assert.Equal(["Key", "Coin"], Game.Queue);
    }

    [Fact]
    public void QueuedRewardsComeOutInOrderWhileThereIsRoom()
    {
        foreach (var name in new[] { "Key", "Rock", "Coin" })
        {
            Game.Get<RewardsQueueManager>().AddItem(MergeRig.Model(name));
        }

        Game.Relaunch();
        Game.Fill(leaving: 1);
        Assert.True(Game.Get<RewardsQueueManager>().SpawnItem());
        Assert.False(Game.Get<RewardsQueueManager>().SpawnItem());
        // Rock, the fixture's one fake model, is passed over: after Key the next reward is Coin.
        Assert.Equal(("Key", "Coin"), (Game.At(3, 3), Game.Screen.nextReward!.Name));
    }

    [Theory]
    [InlineData("Bone2", 7)]
    [InlineData("Key", 1)]
    public void ASaleIsPaidAtOnceAndFinalOnTheNextSelection(string what, int price)
    {
        var item = Game.Put(what, 0, 0);
        Game.Sell(item);
        // Bone2 brings its own sellPrice of 7, while Key falls back to the defaultSellPrice of 1.
        // The item has left its cell but is not destroyed yet, which is what keeps an undo
        // possible.
        Assert.Equal((price, ".", false), (Game.Gold, Game.At(0, 0), item.AsItem().IsDestroyed));

        // Moving the selection closes the sale, so the undo that follows changes neither gold nor
        // board.
        Game.Screen.SetSelectedItem(null);
        Game.Screen.InvokeItemSellUndo();
        Assert.Equal((price, ".", true), (Game.Gold, Game.At(0, 0), item.AsItem().IsDestroyed));
    }

    [Fact]
    public void AnUndoWaitsForRoomAndFindsItOnTheUpgradedBoard()
    {
        var item = Game.Put("Bone2", 3, 0);
        Game.Screen.SetSelectedItem(item);
        // One action object serves both ways: its first call sells the item, and later calls try
        // to take the sale back.
        var action = Game.ActionOf(item)!;
        action.InvokeAction();
        Game.Fill();

        action.InvokeAction();
        // Rocks now hold all 16 cells, so the undo is put off: the 7 gold stay and the sale
        // remains open.
        Assert.Equal((7, true, null), (Game.Gold, Game.Screen.itemSelled, Game.Screen.selectedItem));

        Game.Upgrade();
        action.InvokeAction();
        // Growing to 5 by 5 frees a new column, and the item returns to (4, 0), next to its old
        // cell (3, 0). The same instance comes back, not a copy.
        Assert.Equal((0, "Bone2", item), (Game.Gold, Game.At(4, 0), Game.Screen.selectedItem));
    }
}
