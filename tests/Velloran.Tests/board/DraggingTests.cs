/*
 * Drives the board by pointer and checks what pressing, moving, dropping and tapping do to items
 * and to the effects on the cells. The game and helpers such as CellsWith, ViewOf and AssertAtRest
 * are inherited from BoardPlayTest. A press lifts an item, moves carry it and the release decides
 * between merging, using a tool, trading places or going back, while a tap first selects and then
 * acts. Later tests break this path on purpose with lost focus, an opened window, a board upgrade
 * or a tutorial lock. Many tests end with AssertAtRest, so that a change which leaves something
 * unfinished on the board is noticed.
 */
namespace Lumvane.Velloran.Tests;

public sealed class DraggingTests : BoardPlayTest
{
    MergeDragController Controller => Game.Get<MergeDragController>();

    [Fact]
    public void AHeldItemFollowsInTheSameFrameLightsItsPartnersAndMerges()
    {
        var held = Game.Put("Pebble1", 0, 0);
        Game.Put("Pebble1", 3, 2);
        Game.Put("Pebble2", 1, 1);
        Game.Put("Pebble1", 4, 4, "Pin");

        Game.Press(Game.PointOf(0, 0));
        // Of the three other pebbles one lights up: Pebble2 is of another level, and the Pebble1
        // at (4, 4) is pinned.
        Assert.Equal([(3, 2)], CellsWith("FxHover"));
        Game.MoveTo(Game.PointOf(3, 2));
        // A held item floats 0.3 above the point under the pointer, and it must be there without
        // another step of the game.
        Assert.Equal(0, Vector3.Distance(Game.CellView(3, 2).Object.Position + new Vector3(0, 0.3f, 0), held.GetViewPosition()), 0.001f);
        Assert.Equal(SortingLayers.Fly, ViewOf(held).canvas.SortingLayer);
        Game.Release();

        Assert.Equal((null, "Pebble2"), (Game.IdAt(0, 0), Game.IdAt(3, 2)));
        Assert.Empty(CellsWith("FxHover"));
        // The merge effect has to be read before AssertAtRest, after which it is expected to be
        // over.
        Assert.Equal([(3, 2)], CellsWith("FxMerge"));
        AssertAtRest();
        Assert.Empty(CellsWith("FxMerge"));

        Game.Tap(3, 2);
        Game.Settle();
        Assert.Equal([(3, 2)], CellsWith("FxSelect"));
    }

    [Fact]
    public void ATapThatActsOnTheActiveItemFramesItAgainAfterAnotherWasDropped()
    {
        var active = Game.Put("Pebble1", 0, 0);
        Game.Put("Pebble2", 2, 2);
        Game.Tap(0, 0);
        // Dropping the other item moves the frame to it, so the next tap on the first item has to
        // bring the frame back as well as act.
        Game.Drag((2, 2), (4, 4));
        Game.Settle();
        Assert.Equal([(4, 4)], CellsWith("FxSelect"));

        Game.Tap(0, 0);
        Game.Settle();

        Assert.Same(active, Game.SelectedItem);
        Assert.Equal([(0, 0)], CellsWith("FxSelect"));
    }

    /// <summary>
    /// A merge frames its new item, but only a tap readies it; that tap snaps the frame, so that it is seen to answer, and the next
    /// one acts.
    /// </summary>
    [Fact]
    public void TheTapThatReadiesAMergedItemSnapsItsFrame()
    {
        Game.Put("Pebble1", 0, 0);
        var quarry = Game.Put("Quarry", 2, 2);
        Game.Put("Pebble1", 4, 4);
        Game.Drag((0, 0), (4, 4));
        Game.Settle();
        Assert.Equal([(4, 4)], CellsWith("FxSelect"));
        // The merge itself draws the frame without the snap, which is kept for the answer to a
        // tap.
        Assert.False(Snapping(4, 4));

        Game.Tap(4, 4);
        Assert.True(Snapping(4, 4));
        Game.Settle();
        Assert.False(Snapping(4, 4));
        // The tap only readied the merged pebble, so it is still the same kind on the same cell.
        Assert.Equal("Pebble2", Game.IdAt(4, 4));

        // An item framed by the tap itself snaps as before, and the tap that acts leaves the frame be.
        Game.Tap(quarry);
        Assert.True(Snapping(2, 2));
        Game.Settle();
        Game.Tap(quarry);
        Assert.False(Snapping(2, 2));
        // The merged pebble, the quarry and one spawned item: of the two taps on the quarry, the
        // first selected it and the second spawned.
        Assert.Equal(3, Game.Board.GetItems().Count);
    }

    /// <summary>
    /// The frame snaps while its switch sequence is playing. A frame that has never snapped has no
    /// sequence, and comparing with true turns that null into false.
    /// </summary>
    bool Snapping(int x, int y) =>
        Game.CellView(x, y).Object.FindChild("FxSelect")!.Require<FXSwitchAnimationHelper>().selectorSwitch.sequence?.IsPlaying == true;

    /// <summary>
    /// The cases are an empty cell, an item that can give way and one that is pinned. The last
    /// column tells whether the dropped item ends on the cell.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("Pebble2", null, true)]
    [InlineData("Pebble2", "Pin", false)]
    public void ADropTakesTheCellUnlessItsItemIsPinned(string? target, string? cover, bool takesCell)
    {
        var held = Game.Put("Pebble1", 0, 0);
        var other = target == null ? null : Game.Put(target, 3, 3, cover == null ? [] : [cover]);

        Game.Drag((0, 0), (3, 3));

        Assert.Same(takesCell ? held : other, Game.ItemAt(3, 3));
        Assert.Same(held, Game.SelectedItem);
        // Whichever item did not get the cell ends exactly one step beside it, so a refused item
        // does not return to (0, 0). With an empty target there is no such item and the check is
        // skipped.
        if ((takesCell ? other : held) is { } beside)
            Assert.Equal(1, Vector3.Distance(new Vector3(3, 3, 0), beside.AsItem().CurrentCell!.pos.ToVector3()));

        AssertAtRest();
    }

    [Fact]
    public void ASplitterWithChargesLeftTakesTheCellOfItsTarget()
    {
        var splitter = Game.Put("Chisel", 0, 0);
        Game.Drag(splitter, Game.Put("Pebble2", 3, 3));

        // The chisel survives with charges left and stands where the Pebble2 was, which has become
        // two Pebble1.
        Assert.Same(splitter, Game.ItemAt(3, 3));
        Assert.Equal(["Chisel", "Pebble1", "Pebble1"], Game.Board.GetItems().Select(item => item.model.ID).Order());
        AssertAtRest();
    }

    /// <summary>
    /// The third column lists what is left on the board, sorted by ID and joined by spaces; an
    /// empty text means an empty board. The shears and the target of the rooster remain, the other
    /// tools are used up.
    /// </summary>
    [Theory]
    [InlineData("Mirror_01", "Skeleton_02", "Skeleton_02 Skeleton_02", false)]
    [InlineData("Wand_01", "Skeleton_01", "Skeleton_02", false)]
    [InlineData("Battery_01", "Ship_01", "ShipCharged_01", false)]
    [InlineData("Shears_01", "Skeleton_03", "Shears_01 Skeleton_02 Skeleton_02", false)]
    [InlineData("Grinder_01", "Skeleton_03", "", false)]
    [InlineData("Grinder_01", "Skeleton_03", "", true)]
    [InlineData("Rooster_01", "Chicken_01", "Chicken_01 Egg_01 Egg_01 Egg_01 Egg_01 Egg_01 Egg_01 Egg_01 Egg_01", false)]
    public void EveryToolWorksWhenDroppedByPointer(string tool, string target, string left, bool paymentUpgradesTheBoard)
    {
        // Upgrading from within the wallet's event changes the board in the middle of the
        // grinder's payment, so the drop must cope with a board that is no longer the one it began
        // on.
        if (paymentUpgradesTheBoard)
            Game.Wallet.OnResourceChanged += (_, _, _, _, _) => Game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1);

        Game.Drag(Game.Put(tool, 0, 0), Game.Put(target, 2, 2));

        Assert.Equal(left, string.Join(' ', Game.Board.GetItems().Select(item => item.model.ID).Order()));
        AssertAtRest();
    }

    [Fact]
    public void TheFirstTapSelectsAndLaterOnesSpawnItemsThatCanBeSnatchedInFlight()
    {
        var quarry = Game.Put("Quarry", 2, 2);
        Game.Tap(quarry);
        // The quarry is already selected, so without the lock this second tap would spawn; the
        // count of one shows that the lock holds it back.
        Controller.LockSpawnForTutor = true;
        Game.Tap(quarry);
        Assert.Single(Game.Board.GetItems());

        Controller.LockSpawnForTutor = false;
        Game.Tap(quarry);
        var spawned = Game.Board.GetItems().Single(item => item != quarry);
        Game.Press(Game.PointOf(spawned));
        Game.MoveTo(Game.PointOf(0, 4));
        Game.Seconds(1);
        // The flight takes less than this second, so an unfinished flight that still moved the
        // item would have pulled it from under the pointer.
        Assert.Equal(Game.CellView(0, 4).Object.Position.X, spawned.GetViewPosition().X, 0.001f);
        Game.Release();

        Assert.Same(spawned, Game.ItemAt(0, 4));
        AssertAtRest();
    }

    [Fact]
    public void ATapThatComesAndGoesWithinOneFrameCountsLikeAnyOther()
    {
        var quarry = Game.Put("Quarry", 2, 2);
        for (int taps = 0; taps < 3; taps++)
        {
            // The mouse comes from elsewhere in the same frame, as a quick hand's does.
            InputQueue.MovePointer(Game.PointOf(0, 0));
            Game.QuickClick(Game.PointOf(quarry));
            // The first click selects and each later one spawns, so after clicks 1, 2 and 3 there
            // are 0, 1 and 2 items besides the quarry.
            Assert.Equal(taps, Game.Board.GetItems().Count - 1);
            Game.Seconds(1);
        }
    }

    [Fact]
    public void AnEmptySpawnerShowsItsRechargeUntilItIsSkipped()
    {
        var quarry = Game.Put("Quarry", 2, 2);
        var ring = ViewOf(quarry).cooldownTimer;
        // One tap selects and two spawn, which empties the quarry. The ring is checked before each
        // tap, so it may not appear before the last charge is gone.
        for (int tap = 0; tap < 3; tap++)
        {
            Assert.False(ring.IsActive);
            Game.Tap(quarry);
        }

        Assert.True(ring.IsActive);
        Game.Time.Advance(TimeSpan.FromSeconds(29));
        AssertAtRest();
        // The ring is about half full after 29 seconds, which puts the whole recharge near one
        // minute.
        Assert.Equal(0.5f, ring.cooldownFill.FillAmount, 0.05f);

        Game.Get<MergeScreenModel>().InvokeSpawnerSkip();
        Game.Step();
        Assert.False(ring.IsActive);
        Assert.Equal([(2, 2)], CellsWith("FxSelect"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARechargeRunsOnWhileTheGameIsClosed(bool killed)
    {
        var quarry = Game.Put("Quarry", 2, 2);
        for (int tap = 0; tap < 3; tap++)
            Game.Tap(quarry);

        // A game that is killed keeps what the autosave wrote a few seconds after the last tap.
        Game.Seconds(4);
        Game.Relaunch(TimeSpan.FromSeconds(41), killed);
        quarry = Game.ItemAt(2, 2)!;
        var ring = ViewOf(quarry).cooldownTimer;
        Game.Seconds(1);
        Assert.True(ring.IsActive);
        // Some 46 seconds have passed, made up of 4 before the relaunch, 41 while closed and 1
        // after it; out of about 60 that is close to three quarters.
        Assert.Equal(0.75f, ring.cooldownFill.FillAmount, 0.05f);

        Game.Time.Advance(TimeSpan.FromSeconds(16));
        AssertAtRest();
        Assert.False(ring.IsActive);
        Game.Tap(quarry);
        Game.Tap(quarry);
        // The quarry, two items from before the relaunch and one from after it, where the first
        // tap only selected again.
        Assert.Equal(4, Game.Board.GetItems().Count);
    }

    [Fact]
    public void SlotsAreAskedInTurnAndAnItemThatNoneTakesComesBack()
    {
        var target = Scenes.Find(MergeBoardFXManager.BoardRootName)!.Add(new SceneObject("Slot").Sized(100).OnStage(540, 1700));
        var (first, second) = (new Slot(target), new Slot(target));
        Controller.dropSlots.AddRange([first, second]);
        var item = Game.Put("Pebble1", 1, 1);

        Game.Drag(item, target);
        Assert.Same(item, Game.ItemAt(1, 1));
        AssertAtRest();

        second.Takes = true;
        Game.Drag(item, target);
        // Both slots are asked on each drop, and the first is asked again although it refused
        // before. The item goes to the second, leaving both the board and the selection.
        Assert.Equal((2, 2), (first.Offers, second.Offers));
        Assert.Null(Game.ItemAt(1, 1));
        Assert.Null(Game.SelectedItem);
    }

    [Theory]
    [InlineData("focus", "Pebble1")]
    [InlineData("destroyed", null)]
    [InlineData("bubble", "Pebble3")]
    [InlineData("upgrade", "Pebble1")]
    public void AnInterruptedPressDropsNothing(string cause, string? left)
    {
        // For the bubble the held item needs a film with a time limit; once that has run out
        // during the drag, the cell holds a Pebble3.
        var held = Game.Put("Pebble1", 0, 0, cause == "bubble" ? ["Film"] : []);
        Game.Put("Pebble1", 4, 4);
        Game.Press(Game.PointOf(0, 0));
        Game.MoveTo(Game.PointOf(2, 2));

        Action interrupt = cause switch
        {
            "focus" => () => Game.SetFocus(false),
            "destroyed" => () => Game.Get<ItemsManager>().DestroyItem(held, "Test"),
            "bubble" => () => Game.Time.Advance(TimeSpan.FromSeconds(21)),
            _ => () => Game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1),
        };

        interrupt();
        Game.Step(2);
        // The pointer is still down here, so this move would carry on the drag if the interruption
        // had not ended it.
        Game.MoveTo(Game.PointOf(3, 3));
        Assert.False(Controller.IsDragItem);
        Assert.Empty(CellsWith("FxHover"));
        Game.Release();

        Assert.Equal((left, null), (Game.IdAt(0, 0), Game.IdAt(3, 3)));
        AssertAtRest();
    }

    [Fact]
    public void AWindowEndsThePressOnceAndKeepsTheBoardLockedUntilItCloses()
    {
        List<bool> ends = [];
        Game.Get<IMergeDragInput>().DragEnd += (_, isClick) => ends.Add(isClick);
        var item = Game.Put("Pebble1", 0, 0);
        Game.Press(Game.PointOf(0, 0));
        Game.PressKey(Key.Escape);
        Game.UntilWindow<ExitGameWindow>();
        Game.Release();
        // The window ended the press, reported as no click; the later release must not report a
        // second end.
        Assert.Equal([false], ends);

        Game.Drag((0, 0), (1, 0));
        Assert.Same(item, Game.ItemAt(0, 0));

        Game.CloseWindow();
        Game.Drag((0, 0), (1, 0));
        Assert.Same(item, Game.ItemAt(1, 0));
    }

    [Fact]
    public void ATutorialLeavesOnlyItsOwnItemsToBeMovedOrMergedInto()
    {
        var own = Game.Put("Pebble1", 0, 0);
        var other = Game.Put("Pebble1", 3, 3);
        own.AsItem().ForceInteractive = true;
        Controller.Interactive = false;

        Game.Drag((3, 3), (4, 4));
        // Even an item that may be moved cannot merge into a locked one: the target stays the same
        // object, and the dropped item is given another cell.
        Game.Drag(own, other);

        Assert.Same(other, Game.ItemAt(3, 3));
        Assert.Null(Game.ItemAt(0, 0));
        Assert.NotNull(own.AsItem().CurrentCell);
    }

    /// <summary>
    /// A slot whose answer the test sets; it counts offers even when it refuses, which shows who
    /// was asked and how often.
    /// </summary>
    sealed class Slot(SceneObject target) : IMergeDropSlot
    {
        public SceneObject Target => target;

        public bool Takes { get; set; }

        public int Offers { get; private set; }

        public bool TakeItem(EntityInstance item)
        {
            Offers++;
            return Takes;
        }
    }
}
