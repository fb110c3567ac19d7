/*
 * Exercises merge-board spawners and locked chests through the Game driver: a test puts items on
 * cells, taps them, moves the clock, then reads the board, the wallet and the behaviours. Spawner
 * tests follow the charge count down with taps and up again with the cooldown. Chest tests follow
 * a blocker that has to open first and whose timer is shared, so one opening chest makes another
 * wait. Relaunches, kills and room changes fall in the middle of a run to show which state is
 * carried over.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SpawnerTests : MergeTest
{
    /// <summary>
    /// Looks the cell up on each access, so after a relaunch it reads the behaviour that stands
    /// there now. A test that needs the earlier one must keep it in a local.
    /// </summary>
    private MergeItemSpawnerBaseBehaviour Spawner => At<MergeItemSpawnerBaseBehaviour>(0, 0);

    private MergeItemSpawnerCooldownBehaviour Recharge => At<MergeItemSpawnerCooldownBehaviour>(0, 0);

    [Fact]
    public void TapsPayAndWalkTheCycleAcrossARelaunch()
    {
        Game.Put("Grave", 0, 0);
        Game.Tap(0, 0);
        Game.Relaunch();
        Game.Tap(0, 0, times: 3);

        // Two of the three items come after the relaunch, so the place in the cycle has to be
        // stored. The fourth tap finds no charge left: amount stays 0 and the board holds the
        // grave plus three items.
        Assert.Equal(("Bone1", "Bone2+Web", "Bone1"), (Game.At(1, 0), Game.At(0, 1), Game.At(1, 1)));
        Assert.Equal((1, 0, 4), (Game.Mana, Spawner.amount, Game.Board.FilledCells.Count));
    }

    /// <summary>
    /// The rows refuse for different reasons: too little mana, no free cell, a web over the
    /// spawner, a chest still locked, and an entry still locked. Only the first two are announced;
    /// the others must stay silent.
    /// </summary>
    [Theory]
    [InlineData("Grave", 2, false, "lack of ManaBlue")]
    [InlineData("Grave", 10, true, "no space")]
    [InlineData("Grave+Web", 10, false, "")]
    [InlineData("Chest", 10, false, "")]
    [InlineData("Tomb", 10, false, "")]
    public void ARefusedTapCostsNothing(string spawner, int mana, bool full, string complaint)
    {
        Game.Wallet.AddResource(GameResourceType.ManaBlue, mana - Game.Mana, "Test");
        Game.Put(spawner, 0, 0);
        Game.Fill(leaving: full ? 0 : 1);
        // Complaints are appended, not assigned, so a second complaint for the same tap would also
        // fail the comparison.
        var heard = "";
        MergeItemSpawnerBaseBehaviour.OnResourceLack += (_, type) => heard += $"lack of {type}";
        Spawner.OnSpaceLack += _ => heard += "no space";

        Game.Tap(0, 0);

        Assert.Equal((complaint, mana, Spawner.settings.itemsInitial), (heard, Game.Mana, Spawner.amount));
        Assert.Equal(full ? 0 : 1, Game.Board.EmptyCells.Count);
    }

    [Fact]
    public void AnEndlessSpawnerGivesALockedEntryOnceItOpens()
    {
        Game.Put("Tomb", 0, 0);
        Game.Wallet.AddResource(GameResourceType.Experience, 100, "Test");
        Game.Tap(0, 0, times: 2);
        Assert.Equal((2, 15), (Game.Count("Bone3"), Spawner.amount));
    }

    /// <summary>A guard waits to be fought, so a source brings no second one while a guard stands on the board.</summary>
    [Fact]
    public void ASourceBringsNoGuardWhileOneStands()
    {
        Game.Put("Crypt", 0, 0);
        Game.Wallet.AddResource(GameResourceType.ManaBlue, 30, "Test", overflow: true);
        // Twelve taps fill twelve cells, one guard and eleven coins, so a blocked guard is
        // replaced by a coin and the tap is not lost.
        Game.Tap(0, 0, times: 12);
        var guarded = Game.Board.GetItems().Where(item => item.AsItem().IsCovered).ToList();
        Assert.Equal((1, 11), (guarded.Count, Game.Count("Coin")));

        // Once it is beaten, the next may come.
        Game.Items.DestroyItem(guarded[0], "Test");
        // The guard and six coins free seven cells, exactly enough for the seven taps below.
        foreach (var coin in Game.Board.GetItems().Where(item => item.model.Name == "Coin").Take(6))
            Game.Items.DestroyItem(coin, "Test");

        Game.Tap(0, 0, times: 7);
        Assert.Single(Game.Board.GetItems(), item => item.AsItem().IsCovered);
    }

    [Theory]
    [InlineData("Sack")]
    [InlineData("Pouch")]
    public void TheLastChargeDestroysTheSpawnerOnceAndLeavesItsSuccessor(string spawner)
    {
        Game.Put(spawner, 0, 0);
        // Held before the tap, because afterwards the cell contains the Key and the lookup would
        // no longer reach this behaviour.
        var recharge = Recharge;
        var (created, emptied) = (new List<string>(), 0);
        // Subscribed after Put, so the list holds only what the tap creates: the ordinary item
        // first, then the successor that takes the spawner's cell.
        Game.Items.OnItemCreatedSource += (_, reason) => created.Add(reason);
        Game.Items.OnItemDestroyed += _ => emptied++;

        Game.Tap(0, 0);

        Assert.Equal(["Spawner", "SpawnerLastSpawn"], created);
        Assert.Equal(("Key", 1, null), (Game.At(0, 0), emptied, recharge.cooldown));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ARechargeEndsOnTime(Interruption interruption)
    {
        Game.Put("Grave", 0, 0);
        Game.Tap(0, 0);
        Game.Pass(30);
        Game.Interrupt(interruption);
        Game.Pass(25);
        // At 55 seconds the charge is still missing; at 61 it is back. An interruption that
        // restarted the cooldown, or dropped the 30 seconds before it, would miss the second
        // check.
        Assert.Equal((2, true), (Spawner.amount, Spawner.lockDestroying));

        Game.Pass(6);
        Assert.Equal((3, false, null), (Spawner.amount, Spawner.lockDestroying, Recharge.cooldown));
    }

    [Fact]
    public void StepsMissedInAnotherRoomAreCaughtUpAndTheNextRunsInFull()
    {
        var spawner = Game.Put("Grave", 0, 0).GetBehaviour<MergeItemSpawnerBaseBehaviour>()!;
        Game.Tap(0, 0, times: 3);
        Game.Show("side");
        Game.Pass(150);
        // Nothing is added while the side room is shown; the missed steps are counted on return.
        // 150 seconds hold two whole steps of 60, and the 30 left over are dropped, so the next
        // step starts at 60.
        Assert.Equal(0, spawner.amount);

        Game.Show("main");
        Game.Pass(0);
        Assert.Equal(2, spawner.amount);
        Assert.Equal(60, Recharge.cooldown!.Remains, 0.1);
    }

    [Fact]
    public void ASkipGetsCheaperAndIsSavedAtOnce()
    {
        Game.Put("Grave", 0, 0);
        Game.Tap(0, 0, times: 2);
        Assert.Equal(10, Recharge.GetSkipPrice());
        Game.Pass(30);
        Game.Save();

        Assert.True(Game.Core.OnSkipSpawner(Recharge));
        // The save above holds one charge, so finding two after a kill proves that the skip stored
        // its own result.
        Game.Relaunch(killed: true);
        Assert.Equal((15, 2), (Game.Gems, Spawner.amount));

        var heard = "";
        Recharge.OnTimerSkip += _ => heard += "skip";
        Recharge.OnTimerComplete += _ => heard += "complete";
        // Empties the purse, so the skip is refused until 10 gems arrive. A skip raises only its
        // own event, not the one for a cooldown that ran out.
        Game.Wallet.AddResource(GameResourceType.Gems, -15, "Test");
        Assert.False(Game.Core.OnSkipSpawner(Recharge));
        Game.Wallet.AddResource(GameResourceType.Gems, 10, "Test");
        Assert.True(Game.Core.OnSkipSpawner(Recharge));
        Assert.Equal(("skip", 3), (heard, Spawner.amount));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AChestOpensOnTimeAndOthersWaitTheirTurn(Interruption interruption)
    {
        Game.Put("Chest", 0, 0);
        Game.Put("Chest", 3, 3);
        Game.Save();
        Game.ActionOf(Game[0, 0])!.InvokeAction();
        Game.Pass(30);
        Game.Interrupt(interruption);
        Game.Pass(25);

        Assert.True(Spawner.lockSpawn);
        // The second chest is refused while the first is opening, and offers an info in place of
        // an action. Once the first opens after 61 seconds, the same call succeeds.
        Assert.False(Blocker(3, 3).TryStartUnlocking());
        Assert.Null(Blocker(3, 3).Action);
        Assert.IsType<MergeItemSpawnerBlockerInfo>(Blocker(3, 3).Info);

        Game.Pass(6);
        Game.Tap(0, 0);
        Assert.Equal(1, Game.Count("Coin"));
        Assert.True(Blocker(3, 3).TryStartUnlocking());
    }

    [Fact]
    public void AChestWhoseTimerWasSavedAsOverLoadsOpen()
    {
        Game.Put("Chest", 0, 0);
        Blocker(0, 0).TryStartUnlocking();
        Game.Save();
        Game.Pass(61);
        Assert.True(Game.Boards.Dirty);

        // Clearing the flag leaves the record made while the timer was running, so the load itself
        // must notice that the time is over.
        Game.Boards.Dirty = false;
        Game.Relaunch();
        Assert.Equal(MergeItemSpawnerBlockerStatus.Opened, Blocker(0, 0).status);
    }

    [Fact]
    public void AHurriedChestLeavesTheSharedTimerToTheNext()
    {
        var action = Game.ActionOf(Game.Put("Chest", 0, 0))!;
        Game.Put("Chest", 3, 3);
        action.InvokeAction();
        // The same action starts the opening on the first call and pays gems to finish it on the
        // second.
        action.InvokeAction();
        Assert.Equal(16, Game.Gems);

        Blocker(3, 3).TryStartUnlocking();
        // Disabling and then emptying the first chest must not stop the timer, which by now
        // belongs to the second.
        Game[0, 0].AsItem().Disable();
        Game.Tap(0, 0);
        Game.Pass(61);
        Assert.Equal((".", MergeItemSpawnerBlockerStatus.Opened), (Game.At(0, 0), Blocker(3, 3).status));
    }

    [Fact]
    public void SellingAnOpeningChestFreesTheTimer()
    {
        Game.Put("Chest", 0, 0);
        Blocker(0, 0).TryStartUnlocking();
        Game.Sell(Game[0, 0]);
        Game.Screen.SetSelectedItem(Game.Put("Chest", 3, 3));
        Assert.True(Blocker(3, 3).TryStartUnlocking());
    }

    [Fact]
    public void AnOpeningThatWasNeverSavedBlocksNoChestOfTheNextGame()
    {
        Game.Put("Chest", 0, 0);
        Blocker(0, 0).TryStartUnlocking();
        // The kill drops the unsaved board, and the claim on the shared timer must go with it.
        Game.Relaunch(killed: true);

        Game.Put("Chest", 1, 1);
        Assert.True(Blocker(1, 1).TryStartUnlocking());
    }

    private MergeItemSpawnerBlockerBehaviour Blocker(int x, int y) => At<MergeItemSpawnerBlockerBehaviour>(x, y);
}
