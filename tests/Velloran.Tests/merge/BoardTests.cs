/*
 * Checks the board itself: searching for cells, reading board pictures, growing, saving and
 * loading. Most tests place items by text such as "Key+Ice", an item followed by its covers, and
 * read cells back in the same notation. The Board property follows Game.Board, so after Show it
 * means the newly shown board. Save tests edit or compare the record files that SaveManager names.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lumvane.Velloran.Tests;

public sealed class BoardTests : MergeTest
{
    private Board Board => Game.Board;

    [Fact]
    public void TiesGoToTheSlotThatWasFreedLast()
    {
        var board = Board.Create(Game.Items, 2, 1);
        var between = new Vector3(0.5f, 0, 0);
        Assert.Same(board[0, 0], board.GetNearestEmptyCell(between));

        var item = Game.Items.CreateItem(MergeRig.Model("Key"), "Test");
        board[1, 0]!.SetItem(item, true, true);
        board[0, 0]!.SetItem(item, true, true);
        // Both cells are filled, then emptied with (1, 0) first, and the tie now goes to (1, 0).
        // RefreshEmptyCells brings back the answer of a new board, (0, 0).
        board[1, 0]!.SetItem(null, true, true);
        board[0, 0]!.SetItem(null, true, true);
        Assert.Same(board[1, 0], board.GetNearestEmptyCell(between));

        board.RefreshEmptyCells();
        Assert.Same(board[0, 0], board.GetNearestEmptyCell(between));
    }

    [Fact]
    public void SearchesKeepToTheirReachAndOrder()
    {
        var board = Board.Create(Game.Items, 7, 7);
        // The square includes its centre, so radius r gives (2r + 1) squared cells: 1, 9 and 25.
        Assert.Equal([1, 9, 25], Enumerable.Range(0, 3).Select(radius => board.GetAllEmptyCellsInSquareRadius(board[3, 3]!, radius).Count));
        Assert.Equal("(1, 1) (0, 1) (1, 0)", string.Join(' ', board.GetAllNeibourCells(board.BottomLeft!).Select(cell => cell.pos)));

        Game.Put("Bone3", 0, 0);
        // Asks the rig's own board, not the local 7 by 7 one. Bone3 answers for Bone1 because it
        // stands higher in the same chain.
        Assert.True(Board.IsCellWithModelOrHighLvlExist(MergeRig.Model("Bone1")));
        Assert.False(Board.IsCellWithModelOrHighLvlExist(MergeRig.Model("Giga")));
        Assert.False(Board.IsCellWithModelOrHighLvlExist(MergeRig.Model("Web")));
    }

    [Fact]
    public void ANewBoardLooksLikeItsPictureAndRevealsWhatIsUncovered()
    {
        Game.Show("side");
        Assert.Equal((3, 2, "Coin", "Key+Web"), (Board.Width, Board.Height, Game.At(2, 1), Game.At(0, 0)));
        Assert.True(Game.Get<MergeDiscoveryManager>().IsDiscovered(MergeRig.Model("Coin")));
        // The key lies under a web, and a covered item must not count as discovered.
        Assert.False(Game.Get<MergeDiscoveryManager>().IsDiscovered(MergeRig.Model("Key")));
    }

    /// <summary>
    /// One fault each: a row of one cell under a row of two, a symbol with no meaning, and Coin
    /// listed over Key although it is no cover.
    /// </summary>
    [Theory]
    [InlineData("""{ "rows": [". .", "."] }""", "not all 2 cells wide")]
    [InlineData("""{ "rows": ["x"] }""", "has no \"x\"")]
    [InlineData("""{ "legend": { "x": { "Key": ["Coin"] } } }""", "only covers")]
    public void AFaultyPictureIsRefused(string json, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => ContentLoader.Parse<BoardPreset>(json)).Message);

    [Fact]
    public void UpgradesKeepEveryItemInItsPlaceAndCounted()
    {
        var item = Game.Put("Bone1+Ice+Web", 3, 3);
        var wanted = MergeRig.Element("Bone1", 1);
        Game.Core.AddRequirement(wanted, new Quest());
        var grown = new List<int>();
        Game.Boards.OnBoardUpgrade += grown.Add;

        Game.Boards.UpgradeCurrentBoard(7, 9);
        Game.Upgrade();
        Game.Upgrade();
        Game.Upgrade();
        Game.Boards.UpgradeCurrentBoard(5, 5);

        Assert.Equal([0, 1], grown);
        Assert.Same(item, Game[3, 3]);
        // Two steps take the board from 4 by 4 to 6 by 6, leaving 36 - 1 = 35 empty cells; the
        // third step and both direct size requests change nothing. Ice put before Web reads back
        // as Web+Ice, and the item is still counted once for the quest.
        Assert.Equal((6, 35, "Bone1+Web+Ice", 1), (Board.Width, Board.EmptyCells.Count, Game.At(3, 3), wanted.AvailableAmount));
    }

    [Fact]
    public void AMixedBoardIsSavedTheSameAfterLoading()
    {
        // Makes the board 5 wide, which the index arithmetic below relies on: item 7,
        // "Key+Ice+Ad", lands at (7 % 5, 7 / 5) = (2, 1), where the sword later strikes it.
        Game.Upgrade();
        string[] items = ["Grave", "Chest", "Hen", "Cat", "Jar", "Shears", "Bone2+Bubble", "Key+Ice+Ad", "Mystery+Fog", "Rooster", "Wand"];
        foreach (var (index, what) in items.Index())
        {
            Game.Put(what, index % 5, index / 5);
        }

        Game.Tap(0, 0);
        At<MergeItemSpawnerBlockerBehaviour>(1, 0).TryStartUnlocking();
        Game.Drop("Milk", 3, 0);
        Game.Drop("Sword", 2, 1);
        Game.Drop("Shears", 0, 1);

        // A return, as a relaunch is, so that the hemmed-in hen gives up her charges before the first record too.
        Game.Driver.SetFocus(false);
        Game.Driver.SetFocus(true);
        Game.Ticks(3);
        Game.Driver.Step(2);
        Game.Save();
        var first = Record();

        Game.Relaunch();
        Game.Save();

        Assert.Contains("\"charges\":4", first);
        // Record cuts out timestamps and cooldowns, which differ between two saves of the same
        // board. The spaces inside its raw string keep the pattern's own quotes apart from the
        // delimiters, and Trim removes them.
        Assert.Equal(first, Record());

        // A source's periods start afresh on loading.
        static string Record() => Regex.Replace(
            JsonNode.Parse(File.ReadAllText(SaveManager.GetFilePath(nameof(MergeSaveData))))!.ToJsonString(),
            """ "timestamp":"[^"]*"|"cooldowns":\[[^\]]*\]""".Trim(),
            "");
    }

    [Fact]
    public void WhatTheGameNoLongerKnowsIsLeftOutOfALoad()
    {
        Game.Put("Bone3", 0, 0);
        Game.Put("Key+Web+Ice", 1, 0);
        Game.Put("Coin", 3, 3);
        Game.Get<RewardsQueueManager>().AddItem(MergeRig.Model("Bone3"));
        Game.Get<RewardsQueueManager>().AddItem(MergeRig.Model("Key"));
        var (boards, rewards) = (SaveManager.GetFilePath(nameof(MergeSaveData)), SaveManager.GetFilePath(nameof(MergeRewardsSaveData)));

        Game.Relaunch(whileClosed: () =>
        {
            var record = JsonNode.Parse(File.ReadAllText(boards).Replace("\"Bone3\"", "\"Gone\"").Replace("\"Web\"", "\"Torn\""))!;
            // Keeps the first 4 of 16 cells, so the coin at (3, 3) is lost and the load has to
            // supply the missing cells as empty ones.
            record["boards"]!["main"]!["cells"]!.AsArray().RemoveRange(4, 12);
            File.WriteAllText(boards, record.ToJsonString());
            File.WriteAllText(rewards, File.ReadAllText(rewards).Replace("Bone3", "Gone"));
        });

        // An unknown item empties its cell, while an unknown cover goes alone and leaves the key
        // and its ice. That makes 16 - 1 = 15 empty cells.
        Assert.Equal((".", "Key+Ice", 15), (Game.At(0, 0), Game.At(1, 0), Board.EmptyCells.Count));
        Assert.Equal(["Key"], Game.Queue);
    }

    [Fact]
    public void AnItemCarriedToAnotherBoardLeavesNoGhostThere()
    {
        var item = Game.Put("Key", 0, 0);
        Board[0, 0]!.SetItem(null, true, true);
        Game.Show("side");
        Board[1, 1]!.SetItem(item, true, true);

        Game.Items.DestroyItem(item, "Test");

        // The item still names the main board as its own, yet destroying it must clear the cell it
        // really occupies on the side board.
        Assert.Same(Game.Boards.mainBoard, item.AsItem().Board);
        Assert.Equal(".", Game.At(1, 1));
    }
}
