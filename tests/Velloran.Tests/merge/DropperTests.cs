/*
 * Checks droppers, the hens that lay items into free neighbouring cells, and the roosters that
 * fill those cells at once. A hen lays on ticks while she has charges and room, then rests on a
 * cooldown that gives new charges. Ticks drives the laying and Pass moves the clock, so a test
 * needs both to see an egg after a rest. Rocks take up neighbouring cells to hold laying back, and
 * destroying them makes room.
 */
namespace Lumvane.Velloran.Tests;

public sealed class DropperTests : MergeTest
{
    /// <summary>
    /// Like Recharge below, found again on each use, so it reads the hen now at (0, 0) even after a
    /// relaunch.
    /// </summary>
    private MergeItemDropperBaseBehaviour Dropper => At<MergeItemDropperBaseBehaviour>(0, 0);

    private MergeItemDropperCooldownBehaviour Recharge => At<MergeItemDropperCooldownBehaviour>(0, 0);

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AHenLaysRestsAndLaysAgain(Interruption interruption)
    {
        Game.Put("Hen", 0, 0);
        Game.Ticks(2);
        Game.Pass(30);
        Game.Interrupt(interruption);
        Game.Pass(20);
        Game.Ticks(2);
        // Two eggs come from the first charges. After 30 + 20 = 50 seconds she still rests, and
        // the third egg comes only at 60, so the interruption must not restart the timer.
        Assert.Equal(2, Game.Count("Key"));

        Game.Pass(10);
        Game.Ticks(1);
        Assert.Equal(3, Game.Count("Key"));
        Assert.NotNull(Recharge.cooldown);
    }

    [Fact]
    public void AFiniteDropperLaysItsListBackwardsAndThenIsGoneForGood()
    {
        // Held in a variable because the chick is gone by the end, when its timer must have
        // stopped. The upgrade halfway must not restart the list.
        var recharge = Game.Put("Chick", 1, 1).GetBehaviour<MergeItemDropperCooldownBehaviour>()!;
        var laid = new List<string>();
        Game.Items.OnItemCreated += item => laid.Add(item.model.ID);
        Game.Ticks(4);
        Game.Upgrade();
        Game.Pass(61);
        Game.Ticks(2);

        Assert.Equal(["Bone3", "Bone3", "Bone2", "Bone1", "Coin"], laid);
        Assert.Equal(("Coin", null), (Game.At(1, 1), recharge.cooldown));
    }

    [Fact]
    public void SurplusChargesAreCutAndAHemmedInHenKeepsHerLastChargeAcrossAReturnAndAKill()
    {
        Game.Put("Hen", 0, 0);
        Game.Put("Rock", 1, 0);
        Game.Put("Rock", 1, 1);
        Dropper.amount = 9;
        // Losing and regaining focus is a return to the game, which cuts the 9 charges down. One
        // egg fills the only free neighbour, (0, 1), and none is left over.
        Game.Driver.SetFocus(false);
        Game.Driver.SetFocus(true);
        Game.Ticks(1);
        Assert.Equal((1, 0), (Game.Count("Key"), Dropper.amount));

        // The rest ends with a charge but no room. She then stays ready with no cooldown running,
        // and a second return must not take that charge.
        Game.Pass(61);
        Game.Ticks(2);
        Assert.Equal((1, null), (Dropper.amount, Recharge.cooldown));

        Game.Driver.SetFocus(false);
        Game.Driver.SetFocus(true);
        Game.Ticks(1);
        Assert.Equal((1, null), (Dropper.amount, Recharge.cooldown));

        // Killed while ready: she comes back ready, with her egg, and lays it in the first cell that frees up.
        Game.Save();
        Game.Relaunch(secondsAway: 30, killed: true);
        Game.Ticks(2);
        Assert.Equal((1, null), (Dropper.amount, Recharge.cooldown));
        Game.Items.DestroyItem(Game[1, 1], "Test");
        Game.Ticks(1);
        Assert.Equal((2, 0), (Game.Count("Key"), Dropper.amount));
        Assert.NotNull(Recharge.cooldown);
    }

    /// <summary>A visiting hen has just arrived, not come back: hemmed in, she keeps her eggs for the room she is given.</summary>
    [Fact]
    public void AVisitingHenHemmedInOnArrivalLaysBothClutchesAsRoomIsMade()
    {
        Game.Put("Rock", 1, 0);
        Game.Put("Rock", 0, 1);
        Game.Put("Guest", 0, 0);
        var laid = new List<string>();
        Game.Items.OnItemCreated += item => laid.Add(item.model.ID);
        Game.Ticks(3);
        // The one free cell takes the first of four eggs, so three charges wait. Each egg
        // destroyed at (1, 1) below makes room for one more.
        Assert.Equal(("Key", 3), (Assert.Single(laid), Dropper.amount));

        for (int egg = 0; egg < 3; egg++)
        {
            Game.Items.DestroyItem(Game[1, 1], "Test");
            Game.Ticks(2);
        }

        Assert.Equal(("Guest", 0), (Game.At(0, 0), Dropper.amount));
        Game.Items.DestroyItem(Game[1, 0], "Test");
        Game.Items.DestroyItem(Game[0, 1], "Test");
        Game.Items.DestroyItem(Game[1, 1], "Test");
        Game.Pass(61);
        Game.Ticks(4);
        // The second clutch of four finds three free cells, so one egg waits. Once it is laid the
        // guest turns into a coin: 4 + 4 = 8 keys, then the coin.
        Assert.Equal(("Guest", 1), (Game.At(0, 0), Dropper.amount));
        Game.Items.DestroyItem(Game[1, 1], "Test");
        Game.Ticks(2);
        Assert.Equal([.. Enumerable.Repeat("Key", 8), "Coin"], laid);
        Assert.Equal("Coin", Game.At(0, 0));
    }

    [Fact]
    public void AHenWithChargesRestsOnlyOnceItHasRoomToLay()
    {
        Game.Put("Rock", 1, 0);
        Game.Put("Rock", 0, 1);
        Game.Put("Rock", 1, 1);
        // The rocks fill all three neighbours of the corner. With charges in hand and nowhere to
        // lay, no rest may begin.
        Assert.Null(Game.Put("Pullet", 0, 0).GetBehaviour<MergeItemDropperCooldownBehaviour>()!.cooldown);

        Game.Items.DestroyItem(Game[1, 1], "Test");
        Game.Ticks(1);
        Assert.Equal((1, 0), (Game.Count("Key"), Dropper.amount));
        Assert.NotNull(Recharge.cooldown);
    }

    [Fact]
    public void AHenGoesOnLayingAfterItsSaleIsUndone()
    {
        Game.Sell(Game.Put("Hen", 0, 0));
        Game.Ticks(2);
        Assert.Equal(0, Game.Count("Key"));

        Game.Screen.InvokeItemSellUndo();
        Game.Ticks(2);
        Assert.Equal(2, Game.Count("Key"));
    }

    [Fact]
    public void TheStatShortensTheRestAndTheStorageFreezesIt()
    {
        Game.AddStat(PlayerStatType.DropperTime, -0.5f);
        Game.Put("Hen", 0, 0);
        Game.Ticks(2);
        Recharge.SuspendCD();
        Game.Pass(600);
        Recharge.ResumeCD();
        // The stat halves the 60 second rest to 30, and the 600 seconds passed while suspended
        // take nothing off it. The skip price follows the time left: 3 here, 0 once the timer is
        // skipped.
        Assert.Equal(30, Recharge.cooldown!.Remains, 0.1);
        Assert.Equal(3, Recharge.GetSkipPrice());

        Recharge.SkipTimer();
        Assert.Equal((1, 0), (Dropper.amount, Recharge.GetSkipPrice()));
    }

    [Fact]
    public void ARoosterFillsTheWholeReachAtOnce()
    {
        Game.Put("Hen", 1, 1);
        Game.Put("Rock", 3, 0);
        // Dropped on a rock the rooster is refused and stays at (3, 3), ready for the hen, whose
        // eight neighbours are all free.
        Assert.False(Game.Drop("Rooster", 3, 0));
        Assert.True(Game.Drop(Game[3, 3], 1, 1));
        Assert.Equal((8, 0), (Game.Count("Key"), Game.Count("Rooster")));
    }

    /// <summary>
    /// The columns give the answer, what happens while the warning is open, and then the eggs,
    /// roosters on the board and roosters queued. Confirming is not enough if the hen has gone, and
    /// a rooster given back to a full board goes to the queue.
    /// </summary>
    [Theory]
    [InlineData(true, "nothing", 3, 0, 0)]
    [InlineData(false, "nothing", 0, 1, 0)]
    [InlineData(false, "board fills", 0, 0, 1)]
    [InlineData(true, "hen goes", 0, 1, 0)]
    public void AWarnedRoosterIsSpentOrGivenBack(bool confirmed, string meanwhile, int eggs, int onBoard, int queued)
    {
        Game.Put("Hen", 0, 0);
        var rooster = Game.Put("Rooster", 3, 3);
        Assert.True(Game.Drop(rooster, 0, 0));
        if (meanwhile == "board fills")
        {
            Game.Fill();
        }
        else if (meanwhile == "hen goes")
        {
            Game.Items.DestroyItem(Game[0, 0], "Test");
        }

        var windows = Game.Get<UIManager>();
        // The answer has to be set before Hide, since closing the window is what settles the
        // rooster's fate.
        windows.activeWindow!.closeStatus = confirmed ? WindowCloseStatus.CONFIRM : WindowCloseStatus.CANCEL;
        windows.Hide(DropperBonusWarningWindowType.DropperBonusWarninig, instant: true);

        Assert.Equal((eggs, onBoard, queued), (Game.Count("Key"), Game.Count("Rooster"), Game.Queue.Count));
        // Holds in every case: the dropped rooster is used up at once, and one given back is a new
        // item.
        Assert.True(rooster.AsItem().IsDestroyed);
    }

    [Fact]
    public void ARoosterStaysOnTheBoardWhenItsWarningCannotOpen()
    {
        Game.Put("Hen", 0, 0);
        Game.Get<UIManager>().LockWindowShowing();
        Game.Drop("Rooster", 0, 0);
        // With windows locked there can be no answer, so the rooster must not be taken off the
        // board to wait for one.
        Assert.Equal("Rooster", Game.At(3, 3));
    }
}
