/*
 * Plays through the two stores, the storage for things and the cage for creatures, by dragging
 * items in and pressing slots to take them out. Store drops an item on the target that both stores
 * share, and PressSlot acts on the slots of the top window, so a store's window must be open
 * first. Many tests relaunch in between to check what was saved; models, items and views are
 * therefore looked up anew instead of being held across a relaunch. Others check the selling of
 * slots and the pop-up that hands out queued rewards.
 */
namespace Lumvane.Velloran.Tests;

public sealed class StoresTests : StoresGame
{
    InventoryModel Storage => Game.Get<InventoryModel>();

    /// <summary>
    /// Beast is a Unit and lands in the cage; the other three fill storage slots 0 to 2 in the
    /// order they were dropped.
    /// </summary>
    [Fact]
    public void ItemsSurviveARelaunchInTheirStoresAndComeOutVisible()
    {
        Store(Put("Pebble", 0, 0));
        Store(Put("Sword", 1, 0));
        Store(Put("Sack", 2, 0));
        Store(Put("Beast", 3, 0));
        Assert.Empty(Board.GetItems());

        Game.Relaunch();
        Assert.All(Storage.slots, slot => Assert.Null(slot.item?.viewObject));
        Press("MainStorageButton");
        PressSlot(1);
        // Taking Sword from slot 1 moves Sack up into its place. The list has six entries because
        // slots not yet bought count too.
        Assert.Equal(["Pebble", "Sack", null, null, null, null], Storage.slots.Select(slot => slot.item?.model.Name));
        Press("OtherStoreButton");
        Assert.IsType<CageWindow>(Game.TopWindow);
        PressSlot(0);

        Assert.Equal(["Beast", "Sword"], Board.GetItems().Select(item => item.model.Name).Order());
        Assert.All(Board.GetItems(), item => Assert.True(item.viewObject!.ActiveInHierarchy && !item.AsItem().InInventory));
    }

    [Fact]
    public void TheBoxCatchesItemsUntilItsOpenSlotsAreFullAndAFullBoardKeepsThemIn()
    {
        var box = Put("Box", 0, 0);
        // Three slots are open, so the fourth Pebble is the one refused.
        for (var i = 0; i < 4; i++)
        {
            Drag(Put("Pebble", 3, 3), PointOf(box));
        }

        Assert.Equal(3, Storage.slots.Count(slot => slot.item != null));
        Assert.Equal(InventorySettings.Instance.inventoryFullTerm, Toast);

        FillBoard();
        Tap(box);
        Tap(box);
        Game.UntilWindow<InventoryWindow>();
        PressSlot(0);
        // Toast can still hold the message about the full storage, so wait for the term to change.
        Game.Until(() => Toast == InventorySettings.Instance.inventoryNoSpaceTerm);
        Assert.Equal(3, Storage.slots.Count(slot => slot.item != null));
    }

    [Fact]
    public void TheBoxStirsOnlyWhileItHoldsSomething()
    {
        // The box is looked up at each call, since the relaunch replaces the instance.
        bool Stirs() => OnBoard("Box").viewObject!.FindBelow<SkeletonView>() != null;
        Put("Box", 0, 0);
        Assert.False(Stirs());

        Game.Relaunch();
        Game.Settle();
        Assert.False(Stirs());
        // The item goes in through the shared button, not the box, so the box must follow the
        // storage's contents.
        Store(Put("Pebble", 3, 3));
        Assert.True(Stirs());

        Press("MainStorageButton");
        PressSlot(0);
        Assert.False(Stirs());
    }

    /// <summary>
    /// The taps use up Sack's only item and start its 600 seconds; Hen starts at zero and counts by
    /// itself. An hour away would finish both if stored time counted.
    /// </summary>
    [Fact]
    public void TimeInTheStorageDoesNotRecharge()
    {
        var sack = Put("Sack", 0, 0);
        Tap(sack);
        Tap(sack);
        Store(sack);
        Store(Put("Hen", 3, 3));

        Game.Relaunch(away: TimeSpan.FromHours(1));
        Press("MainStorageButton");
        PressSlot(0);
        // With the first item gone, the second has moved to slot 0.
        PressSlot(0);
        Game.Time.Advance(TimeSpan.FromSeconds(100));
        Game.Step();

        // 600 less the 100 seconds advanced leaves at most 500; the other 20 allow for the time
        // that the gestures take.
        Assert.InRange(OnBoard("Sack").GetBehaviour<MergeItemSpawnerCooldownBehaviour>()!.cooldown!.Remains, 480, 500);
        Assert.InRange(OnBoard("Hen").GetBehaviour<MergeItemDropperCooldownBehaviour>()!.cooldown!.Remains, 480, 500);
    }

    /// <summary>
    /// Spring pays every 60 seconds. The first case passes ten whole periods in one run; the second
    /// splits 80 seconds over two runs, neither of which fills a period alone.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(50, 30)]
    public void TheNextStartDoesNotPayASpringInTheStorageForTimeThatTheGameRan(int seconds, int secondsAfterAStart)
    {
        // The autosave writes the storage as the spring goes in, and then its periods pass in there unpaid.
        Store(Put("Spring", 0, 0));
        Game.Get<SaveManager>().Save();
        Pass(seconds);
        if (secondsAfterAStart > 0)
        {
            Game.Relaunch();
            Pass(secondsAfterAStart);
        }

        // Emptied just before the start, so that any mana found afterwards was paid by that start.
        Game.Drain(GameResourceType.ManaBlue);
        Game.Relaunch();
        Assert.Equal(0, Game.Wallet.GetAmount(GameResourceType.ManaBlue));
    }

    [Fact]
    public void SlotsAreSoldOneByOneAndTheLastPriceRepeats()
    {
        // Enough for the first price of 10 but not for the next of 20. Slots 0 to 2 are open, so
        // those for sale are 3 to 5.
        Gems = 15;
        List<int> prices = [];
        Press("MainStorageButton");
        Assert.Equal(Theme.Light, Slots()[3].buySlotRequireText.Color);
        Game.Get<InventoryManager>().OnNewSlotBuy += price => prices.Add(price.amount);

        BuySlot(3);
        Assert.Equal(5, Gems);
        Assert.Equal(Theme.Unaffordable, Slots()[4].buySlotRequireText.Color);
        // Set while the window is open, so the price must change colour without reopening. It pays
        // for both remaining slots at 20 each.
        Gems = 40;
        Assert.Equal(Theme.Light, Slots()[4].buySlotRequireText.Color);
        BuySlot(4);
        BuySlot(5);

        Assert.Equal([10, 20, 20], prices);
        Assert.DoesNotContain(Slots(), slot => slot.buyGroup.Active);
        Game.Relaunch();
        Assert.Null(Storage.GetInactiveSlot());
    }

    [Fact]
    public void ARewardWaitsForTheWindowToCloseAndForRoomOnTheBoard()
    {
        var queue = Game.Get<RewardsQueueManager>();
        var popUp = Scenes.FindFirst<MainStorageView>()!;
        Press("MainStorageButton");
        queue.AddItem(EntityModel.ByName["Sword"]);
        Game.Seconds(2);
        Assert.False(popUp.isOpen);

        Game.CloseWindow();
        Game.Seconds(1);
        // Clicked without settling, so Beast joins the queue while Sword is still on its way out.
        Game.Click(popUp.btn);
        queue.AddItem(EntityModel.ByName["Beast"]);
        // Besides taking the room, this runs the game for 0.6 seconds per free cell, which gives
        // the pop-up time to show Beast.
        FillBoard();
        Assert.Equal(1, popUp.icon.Object.LocalScale.X);
        Game.Click(popUp.btn);

        Assert.NotNull(Toast);
        // A reward refused for want of room stays in the queue.
        Assert.Equal("Beast", Assert.Single(queue.items).Name);
        Assert.NotNull(Board.FindInstanceByModel(EntityModel.ByName["Sword"]));
    }

    /// <summary>The two stores share one button: a creature dropped on it is told that it went into the cage, or why it did not.</summary>
    [Fact]
    public void ACreatureDroppedOnTheStorageIsToldItWentIntoTheCage()
    {
        Store(Put("Beast", 0, 0));
        Game.Step();
        Assert.Equal(CageSettings.Instance.takenTerm, Toast);
        Assert.NotNull(Game.Get<CageModel>().slots[0].item);

        // One creature is in the cage already. The last of these three finds it full and returns
        // to the cell it was put on.
        for (int i = 0; i < 3; i++)
            Store(Put("Beast", 0, 0));

        Game.Until(() => Toast == CageSettings.Instance.inventoryFullTerm);
        Assert.Equal("Beast", Game.Board[0, 0]!.item!.model.Name);
    }

    [Fact]
    public void TheTakenRewardLeavesWithThePopUp()
    {
        var queue = Game.Get<RewardsQueueManager>();
        var popUp = Scenes.FindFirst<MainStorageView>()!;
        queue.AddItem(EntityModel.ByName["Sword"]);
        Game.Seconds(2);
        var picture = popUp.icon.Sprite;
        Game.Click(popUp.btn);
        // Early in the fade the pop-up is still visible, so it must keep the picture it had before
        // the click.
        Game.Seconds(0.2f);
        Assert.True(popUp.storage.FindAbove<OpacityGroup>()!.Alpha > 0.3f);
        Assert.Equal((true, picture), (popUp.icon.Enabled, popUp.icon.Sprite));

        Game.Seconds(2);
        Assert.False(popUp.icon.Enabled);
    }

    /// <summary>
    /// The clock jumps in one go, and the single step lets the game notice it.
    /// </summary>
    void Pass(int seconds)
    {
        Game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Game.Step();
    }

    EntityInstance OnBoard(string model) => Board.FindInstanceByModel(EntityModel.ByName[model])!;

    void Store(EntityInstance item) => Drag(item, Game.PointOf(Game.Get<InventoryManager>().Target));

    List<StoreSlotView> Slots() => [.. Game.TopWindow!.Object.FindAllBelow<StoreSlotView>()];

    void PressSlot(int index)
    {
        Game.Click(Slots()[index]._slotBtn);
        Game.Settle();
    }

    /// <summary>
    /// Pressing a slot for sale opens a window whose last button confirms the purchase. Waiting for
    /// the storage's window afterwards lets the next call find its slots.
    /// </summary>
    void BuySlot(int index)
    {
        PressSlot(index);
        Game.Click(Game.UntilWindow<UIWindow>().Object.FindAllBelow<ThemedButton>().Last());
        Game.UntilWindow<InventoryWindow>();
    }
}
