/*
 * Plays on the real board and checks that its views follow the model through sales, upgrades,
 * covers, room changes and merge tips. Most tests place items by cell, act through taps, drags or
 * the game's managers, and then read both the board and the scene. Where movement is involved,
 * AssertAtRest closes the test by comparing every item with its view. Cells are given as column
 * and row, with row 0 at the bottom.
 */
namespace Lumvane.Velloran.Tests;

public sealed class BoardViewTests : BoardPlayTest
{
    MergeScreenModel Screen => Game.Get<MergeScreenModel>();

    /// <summary>
    /// The undo comes 2 frames after the sale, 40 frames after it, or after the board has also been
    /// rebuilt by an upgrade.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(40, false)]
    [InlineData(40, true)]
    public void AnUndoneSaleShowsItsItemAgain(int frames, bool upgraded)
    {
        var item = Game.Put("Pebble1", 1, 1);
        Game.Tap(item);
        Screen.InvokeItemSell();
        Game.Step(frames);
        if (upgraded)
        {
            Game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1);
            Game.Put("Pebble2", 0, 0);
            Game.Step();
        }

        Screen.InvokeItemSellUndo();

        // The very same instance must return to its cell; a new item of the same model would not
        // do.
        Assert.Same(item, Game.ItemAt(1, 1));
        AssertAtRest();
    }

    /// <summary>A source tapped on a full board says that there is no room, as a purchase that finds no cell does; it takes no mana.</summary>
    [Fact]
    public void ASourceTappedOnAFullBoardSaysThereIsNoRoom()
    {
        var quarry = Game.Put("Quarry", 0, 0);
        // FindAll makes its own list before the first item is put, so filling cells does not
        // disturb the loop.
        foreach (var cell in Game.Board.AllCells.FindAll(cell => cell.item == null))
            Game.Put("Pebble3", cell.pos.X, cell.pos.Y);

        int mana = Game.Wallet.GetAmount(GameResourceType.ManaBlue);
        Game.Tap(quarry);
        Game.Tap(quarry);
        Game.Step();
        // Compares the term and not the shown text, so the language does not matter. If no
        // notification appeared, the left side is compared with null and the test fails.
        Assert.Equal(Game.Get<AssetsManager>().GetModuleSettings<MergeSettings>().notEnoughSpaceTerm, Scenes.FindFirst<NotificationsWidget>()?.message.Term);
        Assert.Equal(mana, Game.Wallet.GetAmount(GameResourceType.ManaBlue));
    }

    [Fact]
    public void AnUpgradeInTheMiddleOfAMergeRebuildsTheBoardWithEverythingOnIt()
    {
        var items = Game.Get<ItemsManager>();
        int cells = Game.Board.AllCells.Count;
        // The handler runs inside the drag below, so the board is rebuilt while that merge is
        // still under way, and another item is then spawned on the enlarged board.
        Game.Get<MergeManager>().OnItemMerge += model =>
        {
            Game.Get<BoardsManager>().UpgradeCurrentBoard(-1, -1);
            items.SpawnItemToCell(model, "Test", Vector3.Zero, Game.Board[0, 4]!, false);
        };

        Game.Put("Pebble3", 4, 0, "Pin");
        Game.Drag(Game.Put("Pebble1", 0, 0), Game.Put("Pebble1", 1, 0));

        Assert.True(Game.BoardView.cellsView.Count > cells);
        Assert.False(Game.Board.IsUpgrading);
        Assert.True(Game.Get<MergeViewActivationManager>().Active);
        // The pin must be shown once after the rebuild, neither lost nor doubled.
        Assert.Single(Scenes.FindAll<ImageMergeCoverView>());
        AssertAtRest();

        // The frame hugs the cells at their new size.
        var frame = Scenes.FindFirst<TileLayerView>()!.Grid.Object;
        // The frame starts at the lower left corner of cell 0, 0, and one unit of its scale spans
        // one cell, so its position plus scale times width must meet the right edge of the last
        // cell.
        var (first, last) = (Game.CellView(0, 0).Object, Game.BoardView.ViewOf(Game.Board.TopRight)!.Object);
        Assert.Equal(0, Vector2.Distance(first.WorldBounds.Min, frame.Position.XY()), 0.001f);
        Assert.Equal(last.WorldBounds.Right, frame.Position.X + frame.WorldScale.X * Game.Board.Width, 0.001f);
    }

    [Fact]
    public void ATopCoverHidesWhatLiesUnderItUntilItIsBeaten()
    {
        var item = Game.Put("Pebble1", 2, 2, "Lid", "Film");
        // The lid is on top, and the film beneath it is the cover at index 1.
        var film = (ImageMergeCoverView)item.AsItem().covers[1].CoverEntity.view!;
        // With "or" inside a False, all three parts must be hidden; one still showing fails the
        // test.
        Assert.False(film._icon.IsActive || ViewOf(item).figure.Active || ViewOf(item).badges.Active);

        Game.Drag(Game.Put("Hammer", 0, 0), item);
        // The lid takes 6 and one hammer deals 3, so 3 are left to show. The second hammer brings
        // that to 0, and the film, picture and badges appear together.
        Assert.Equal("3", ViewOf(item).amount.Text);
        Assert.Equal([(2, 2)], CellsWith("FxDamage"));

        Game.Drag(Game.Put("Hammer", 0, 0), item);
        Assert.True(film._icon.IsActive && ViewOf(item).figure.Active && ViewOf(item).badges.Active);
        AssertAtRest();
    }

    [Fact]
    public void AWebIsDrawnOverItsItemButUnderItsLevelCaption()
    {
        var quarry = Game.Put("Quarry", 1, 1, "Pin");
        var view = ViewOf(quarry);
        var web = quarry.AsItem().covers[0].CoverEntity.viewObject!;
        // Only the first five characters are compared, so whatever follows the level is left open.
        Assert.Equal("Lv. 1", view.lvlInfo.Text[..5]);
        // Both must really be visible, or their drawing order would say nothing.
        Assert.True(view.badges.ActiveInHierarchy && web.ActiveInHierarchy);

        // Children are drawn in order, so the web lies between the picture and the badges.
        Assert.Equal([view.figure, web.Parent!, view.badges], view.carried.Children);
    }

    [Fact]
    public void EveryRoomShowsItsOwnBoardAndCanBePlayed()
    {
        var kept = Game.Put("Pebble3", 4, 4);
        var states = Game.Get<GameStateController>();
        int changes = 0;
        states.OnGameplayChanged += () => changes++;
        // Going backwards ends in the room where the test began, so the kept item can be looked
        // for on the current board after the loop.
        foreach (var mode in Enumerable.Reverse(GameplayType.fields))
        {
            states.SwitchGame(mode);
            // Asked for while the first switch still runs, this one must be ignored; its callback
            // would fail the test, and an extra change would upset the count at the end.
            states.SwitchGame(GameplayType.BONUS_MERGE, () => Assert.Fail("A switch during a switch is dropped."));
            Game.Until(() => !states.Switching);
            Game.Settle();

            Assert.Equal(mode.EnumValue, Game.Board.BoardPreset.Name);
            Assert.Equal(0, Assert.Single(Scenes.FindAll<MergeView>()).Object.Position.X, 0.001f);
            Assert.Same(Game.Board, Assert.Single(Game.Get<BoardsManager>().boards.Values, board => board.IsActive));
            Assert.True(Game.Get<MergeViewActivationManager>().Active);
            // The board that holds the kept item is not cleared, since the last assertion needs
            // that item in place.
            if (Game.ItemAt(4, 4) != kept)
            {
                // A side room may have a hen in it, and would then never come to rest.
                Game.ClearBoard();
            }

            Game.Drag(Game.Put("Pebble1", 0, 0), Game.Put("Pebble1", 1, 0));
            Assert.Equal("Pebble2", Game.IdAt(1, 0));
            AssertAtRest();
        }

        Assert.Equal(GameplayType.fields.Count, changes);
        Assert.Same(kept, Game.ItemAt(4, 4));
    }

    [Theory]
    [InlineData(MergeTipLogic.FirstFromBottomLeft, "Pebble1")]
    [InlineData(MergeTipLogic.TopDownFirst, "Pebble2")]
    [InlineData(MergeTipLogic.None, null)]
    public void ATipBouncesAPairThatCanBeMerged(MergeTipLogic logic, string? expected)
    {
        var settings = Game.Get<AssetsManager>().GetModuleSettings<MergeViewSettings>();
        settings.tipLogic = logic;
        // Pebble3 fills the bottom and top rows but cannot be merged, so each search has to pass
        // over it. From below it then meets Pebble1 in row 1, and from above Pebble2 in row 3.
        foreach (var (id, y) in new[] { ("Pebble3", 0), ("Pebble1", 1), ("Pebble2", 3), ("Pebble3", 4) })
        {
            Game.Put(id, 0, y);
            Game.Put(id, 4, y);
        }

        // Besides waiting, this shows that nothing bounces before the delay has passed.
        AssertAtRest();
        Game.Time.Advance(TimeSpan.FromSeconds(settings.mergeTipDelay));
        Game.Step(10);

        // A resting view has a scale of 1, so 1.05 picks out only those clearly stretched by the
        // bounce.
        var bouncing = Game.Board.GetItems().Where(item => ViewOf(item).InnerView.LocalScale.Y > 1.05f);
        Assert.Equal(expected == null ? [] : [expected, expected], bouncing.Select(item => item.model.ID));
    }

    [Fact]
    public void TheShippedTipPointsAtANearPairAndForgetsItOnceItIsMerged()
    {
        var tips = Game.Get<MergeTipController>();
        Game.Put("Pebble1", 0, 0);
        Game.Put("Pebble1", 1, 0);
        Game.Put("Pebble1", 3, 4);
        Game.Put("Pebble1", 4, 4);
        Game.Until(() => tips.Pair != null, 700);
        var (first, second) = tips.Pair!.Value;
        // The two close pairs lie in rows 0 and 4, so a pair taken from both would differ in row.
        Assert.Equal(first.AsItem().CurrentCell!.pos.Y, second.AsItem().CurrentCell!.pos.Y);

        Game.Drag(first, second);
        // The merged items are gone, so a pair still held here would point at them.
        Assert.Null(tips.Pair);
    }

    [Fact]
    public void TheOutlineIsCutFromTheSheetAsItsPictureLies()
    {
        // The sheet pictures this very board: three by three, with the middle cell missing.
        var preset = Game.Get<AssetsManager>().GetModuleSettings<MergeViewSettings>().rootTilePreset;
        var layer = new TileLayer { tilemap = new TileMap() };
        layer.Init(preset, 3, 3);
        // Cell 4 is column 1, row 1, the middle of the three by three.
        for (int cell = 0; cell < 9; cell++)
            layer[cell % 3, cell / 3] = cell != 4;

        // The second stretch of each edge repeats the first.
        static int Folded(int along, int across) => along is 4 or 5 && across is < 2 or > 5 ? along - 2 : along;
        // Sheet rows count down from the top while map rows count up from -1, hence 6 - row. For
        // example, column 4, row 0 folds to the sheet's tile 2, 0, which must lie at 3, 6 on the
        // map. Column 4, row 3 is not near an outer edge, so it keeps its own tile.
        for (int column = 0; column < 8; column++)
        {
            for (int row = 0; row < 8; row++)
                Assert.Same(preset.Tiles[Folded(column, row), Folded(row, column)], layer.tilemap.GetTile(column - 1, 6 - row));
        }
    }
}
