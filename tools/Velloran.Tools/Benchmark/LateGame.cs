namespace Lumvane.Velloran.Tools;

/// <summary>Plays a game far on and leaves its records in a folder: a high level, a late chapter, the largest board and no free cell.</summary>
static class LateGame
{
    const int Level = 18;
    const int Chapter = 10;

    /// <summary>The levels of each chain that fill the board, so that it holds many kinds and merges stay possible.</summary>
    const int HighestFillLevel = 4;

    public static void Write(string folder)
    {
        using var game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { DataFolder = folder, KeepData = true } });
        game.ReachLevel(Level);
        game.ReachChapter(Chapter);

        var boards = game.Get<BoardsManager>();
        for (int size = boards.currentBoard.Width * boards.currentBoard.Height; ; size = boards.currentBoard.Width * boards.currentBoard.Height)
        {
            boards.UpgradeCurrentBoard(-1, -1);
            game.Settle();
            if (boards.currentBoard.Width * boards.currentBoard.Height == size)
                break;
        }

        var kinds = Mergeable();
        for (int i = 0; game.Board.EmptyCells.Count > 0; i++)
            game.Put(kinds[i % kinds.Count]);

        game.Settle();
    }

    /// <summary>Items that merge into another, from every chain of the main board, the lowest levels first.</summary>
    public static List<string> Mergeable(int highestLevel = HighestFillLevel) =>
    [
        .. from chain in ContentLoader.All<MergeChainModel>()
           from level in Enumerable.Range(0, Math.Min(highestLevel, chain.items.Count - 1))
           let item = chain.items[level]
           where item.field.HasFlag(FieldType.Main)
           orderby level, chain.Name
           select item.ID,
    ];
}
