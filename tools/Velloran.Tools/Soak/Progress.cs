namespace Lumvane.Velloran.Tools;

/// <summary>What a player would miss if it were lost: the level and chapter, the currencies, and every cell of the main board.</summary>
public static class Progress
{
    /// <param name="except">Leaves out what this record holds.</param>
    public static List<string> Of(GameDriver game, string? except = null)
    {
        List<string> parts = [];
        if (except != nameof(GameResourcesSaveData))
        {
            parts.Add($"level {game.Wallet.Experience.level}");
            parts.AddRange(new[] { GameResourceType.Gold, GameResourceType.Gems }.Select(type => $"{type} {game.Wallet.GetAmount(type)}"));
        }

        if (except != nameof(MainQuestSave))
            parts.Add($"chapter {game.Quests.CurrentChapter()}");

        if (except != nameof(MergeSaveData))
        {
            var board = game.Get<BoardsManager>().boards[BoardsManager.MainBoardId];
            parts.AddRange(board.AllCells.Select(cell => $"{cell.pos}: {cell.item?.model.ID ?? "-"}"));
        }

        return parts;
    }

    /// <summary>What differs between two readings, in words; empty when nothing does.</summary>
    public static string Changes(List<string> before, List<string> after) => before.Count != after.Count
        ? $"the board of {before.Count} parts came back with {after.Count}"
        : string.Join(", ", before.Zip(after).Where(pair => pair.First != pair.Second).Select(pair => $"{pair.First} came back as {pair.Second}"));
}
