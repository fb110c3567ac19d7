namespace Lumvane.Velloran.Tools;

/// <summary>What a player would miss if it were lost: the level and chapter, the currencies, and every cell of the main board.</summary>
public static class Progress
{
    public static List<string> Of(GameDriver game)
    {
        List<string> parts = [$"level {game.Wallet.Experience.level}", $"chapter {game.Quests.CurrentChapter()}"];
        parts.AddRange(new[] { GameResourceType.Gold, GameResourceType.Gems }.Select(type => $"{type} {game.Wallet.GetAmount(type)}"));
        var board = game.Get<BoardsManager>().boards[BoardsManager.MainBoardId];
        parts.AddRange(board.AllCells.Select(cell => $"{cell.pos}: {cell.item?.model.ID ?? "-"}"));
        return parts;
    }

    /// <summary>What differs between two readings, in words; empty when nothing does.</summary>
    public static string Changes(List<string> before, List<string> after) => before.Count != after.Count
        ? $"{before.Count - 4} cells came back as {after.Count - 4}"
        : string.Join(", ", before.Zip(after).Where(pair => pair.First != pair.Second).Select(pair => $"{pair.First} came back as {pair.Second}"));
}
