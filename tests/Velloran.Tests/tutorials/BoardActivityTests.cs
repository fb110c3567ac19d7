/*
 * Runs single tutorial steps, written as JSON, against a real board and checks where the arrow
 * points, what is blocked and that locks are lifted afterwards. Prepare takes the steps, the items
 * are put on the board, and Begin starts the lesson, so the board must be ready before Begin.
 * FollowTutorials or FollowArrow then plays what the arrow asks for. Many tests add a Talk step,
 * which shows that control passes on properly.
 */
namespace Lumvane.Velloran.Tests;

public class BoardActivityTests : TutorialTest
{
    /// <summary>
    /// A fragment without braces or a trailing comma, to be spliced in as the last fields of a
    /// step. The hosts use two dollar signs, so that single braces remain JSON.
    /// </summary>
    const string Dragged =
        """ "NeedArrow": true, "ArrowAction": "Drag", "NeedHole": true, "HoleSize": [100, 100, 0], "TargetIsStatic": false """;

    [Fact]
    public void TapsCountOnlyOnTheItemThatIsPointedAt()
    {
        Prepare(
            """{ "ClickOnMergeItem": { "itemSelect": { "gridCell": [1, 2] }, "tapCount": 2, "NeedArrow": true } }, "ItemBlocker" """,
            """{ "TapOnBasted": { "catModel": "Grave_02", "tapValue": 2, "lockBtns": true, "NeedArrow": true } }""",
            Talk);
        Game.Put("Grave_01", 1, 2);
        var other = Game.Put("Grave_02", 3, 3);
        Begin();
        // Taps on the other grave must neither count nor produce anything. The final 6 is the two
        // graves plus four items, two from each step's two taps.
        Game.Tap(other);
        Game.Tap(other);
        AssertArrowIsOn(Game.PointOf(1, 2));
        Game.FollowTutorials();
        Assert.Equal(2 + 4, Game.Board.FilledCells.Count);
        Assert.True(StoreButton.Interactable);
    }

    [Fact]
    public void AnItemThatLeavesTheBoardBeforeItIsTappedEndsItsStepAndFreesTheButtons()
    {
        Prepare(
            """{ "ClickOnMergeItem": { "itemSelect": { "gridCell": [1, 2] }, "tapCount": 2, "NeedArrow": true, "lockBtns": true } }, "ItemBlocker" """,
            Talk);
        var hen = Game.Put("Chicken_01", 1, 2);
        Begin();
        Game.Tap(hen);
        // The item goes after one of its two taps, so the count can no longer be reached and the
        // step has to end by itself.
        Game.Get<ItemsManager>().DestroyItem(hen, "LastDrop");
        Game.FollowTutorials();
        Assert.True(IsOver);
        Assert.True(StoreButton.Interactable);
    }

    [Fact]
    public void AMergeStepSpansItsPairFollowsThemAndBlocksTheRest()
    {
        Prepare(
            $$"""{ "MergeTwoItem": { "firstItem": "Skeleton_01", "secondItem": "Skeleton_01", {{Dragged}} } }, "MergeTipBlocker" """,
            Talk);
        // The covered piece is no part of the pair: the arrow must run between the two free ones.
        Game.Put("Skeleton_01", 4, 4, "Cover_Web");
        Game.Put("Skeleton_01", 0, 0);
        Game.Put("Skeleton_01", 2, 2);
        Game.Put("Skeleton_03", 4, 0);
        Begin();
        AssertArrowIsOn(Game.PointOf(0, 0), Game.PointOf(2, 2));
        Assert.Equal(45, Game.Overlay.HoleView.CTransform.Angle, 0.1);
        Assert.False(Game.Get<MergeTipController>().Enabled);

        // This piece is outside the pair, so its move is refused and (3, 0) stays empty. The next
        // drag moves one of the pair and is allowed; the line from (0, 2) to (2, 2) is straight,
        // so the angle drops from 45 to 0.
        Game.Drag((4, 0), (3, 0));
        Game.Drag((0, 0), (0, 2));
        Game.Seconds(3);
        Assert.Null(Game.IdAt(3, 0));
        AssertArrowIsOn(Game.PointOf(0, 2), Game.PointOf(2, 2));
        Assert.Equal(0, Game.Overlay.HoleView.CTransform.Angle, 0.1);
        Assert.True(Game.Overlay.HoleView.CTransform.ContainsWorldPoint(Game.CellView(0, 2).Object.Position.XY()));

        Game.FollowTutorials();
        Assert.Equal("Skeleton_02", Game.IdAt(2, 2));
        Assert.True(Dragging.Interactive && Game.Get<MergeTipController>().Enabled);
    }

    [Fact]
    public void ASelectionStepEndsWithTheTouchThatBringsUpItsButton()
    {
        Prepare("""
            { "SelectItem": { "TargetChain": "Graves", "emptyValue": 4, "TargetBtnName": "Awaited", "lockClick": true, "NeedArrow": true } }
            """);
        var awaited = Scenes.Add(new SceneObject("Awaited").Inactive());
        Game.Get<MergeSelectionController>().OnSelected += item => awaited.Active = item?.model.ID == "Grave_01";
        Game.Put("Grave_01", 0, 0);
        Game.Put("Grave_01", 2, 2);
        Begin();
        // An empty cell selects nothing, so the awaited button stays hidden and the click lock
        // remains.
        Game.Tap(4, 4);
        Assert.True(Dragging.LockClickForTutor);
        AssertArrowIsOn(Game.PointOf(2, 2));
        Game.FollowArrow();
        Assert.True(IsOver);
        Assert.False(Dragging.LockClickForTutor);
    }

    [Fact]
    public void AFreeCellStepWaitsForRoomBesideTheChain()
    {
        Prepare("""{ "TutorialFreeCell": { "TargetChain": "Graves", "emptyValue": 3, "lockBtns": true } }""");
        Game.Put("Grave_01", 0, 0);
        Game.Put("Skeleton_01", 1, 1);
        Begin();
        // A corner has three neighbours and the step wants three free. At (1, 1) or (1, 0) the
        // bone leaves only two; at (3, 3) it leaves all three.
        Game.Drag((1, 1), (1, 0));
        Assert.False(IsOver || StoreButton.Interactable);
        Game.Drag((1, 0), (3, 3));
        Assert.True(IsOver && StoreButton.Interactable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ACreationStepLeavesNoLockOrListenerBehindWhetherOrNotItHasItsPair(int bones)
    {
        Prepare(
            $$"""
            { "CreateItem": {
              "goalItem": { "target": "Skeleton_02", "targetValue": 1 }, "mergeTarget": "Skeleton_01",
              "lockBtns": true, "lockSpawn": true, {{Dragged}}
            } }
            """,
            """{ "HaveResource": { "resourceType": "Gold", "goalLevel": 100000 } }""");
        // Without bones the step has no pair to merge and must give way at once; with two it runs
        // until the arrow is followed.
        for (int i = 0; i < bones; i++)
            Game.Put("Skeleton_01");

        Begin();
        Game.Put("Skeleton_03");
        Game.PressKey(Key.Escape);
        // Escape hides the overlay only while the creation step is running. Pressed again after
        // that step, it must leave the overlay alone, which shows that its listener is gone.
        Assert.Equal(bones == 0 ? 1 : 0, Game.Overlay.CanvasGroup.Alpha);
        Game.Settle();
        Game.CloseWindow();
        Game.FollowArrow();

        // The large gold goal keeps the lesson open here, so the locks are checked between steps
        // and not after the end.
        Assert.IsType<HaveResourceActivity>(Tutorials.CurrentActivity);
        Assert.True(StoreButton.Interactable);
        Assert.False(Dragging.LockSpawnForTutor);
        Game.PressKey(Key.Escape);
        Assert.Equal(1, Game.Overlay.CanvasGroup.Alpha);
        Game.Wallet.AddResource(GameResourceType.Gold, 100000, "Test", overflow: true);
        Assert.True(IsOver);
    }

    [Fact]
    public void AFeedingStepTurnsBetweenTheSourceAndAFreeBoneAndUnlocksBeforeTheNextStep()
    {
        Prepare(
            $$"""{ "FuseItem": { "goalItem": "Skeleton_01", "tapGoalItem": "Grave_01", "lockBtns": true, {{Dragged}} } }""",
            Talk);
        Game.ReachLevel(2);
        Game.Seconds(2);
        Game.Put("Grave_01", 2, 2);
        Game.Put("Skeleton_01", 0, 0);
        Game.Put("Skeleton_01", 1, 0);
        Game.Put("Skeleton_01", 4, 4, "Cover_Web");
        Begin();
        AssertArrowIsOn(Game.PointOf(1, 0), Game.PointOf(Scenes.Find("Cauldron")!));

        // Merging the two free bones leaves only the covered one, which cannot be fed, so the
        // arrow turns back to the grave for a new bone.
        Game.Drag((1, 0), (0, 0));
        AssertArrowIsOn(Game.PointOf(2, 2));
        Game.FollowTutorials();
        Assert.NotEqual(0, Game.Wallet.GetAmount(GameResourceType.Experience));
        Assert.True(StoreButton.Interactable);
    }

    [Fact]
    public void ALevelStepWaitsForTheNextExperienceEvenAtItsLevel()
    {
        Prepare("""{ "ReachLevel": { "goalLevel": 1, "lockBtns": true } }""", Talk);
        Begin();
        // Gold does not make the step look at the level again; a single point of experience does.
        Game.Wallet.AddResource(GameResourceType.Gold, 1, "Test");
        Assert.IsType<ReachLevelActivity>(Tutorials.CurrentActivity);
        Game.Wallet.AddResource(GameResourceType.Experience, 1, "Test");
        Game.FollowTutorials();
        Assert.True(StoreButton.Interactable);
    }
}
