namespace Lumvane.Velloran.Tools;

/// <summary>
/// What no game can reach, read from the content: a board without cells or larger than it ever grows, or larger or smaller than
/// the player's level gives, a level or an experience outside the table, a negative or overfull amount, a chapter
/// that the line does not hold, or one that lies past a quest to reach a higher level than the player's. Asked of the running game, so that a start that runs on nonsense is told from one that mends it.
/// </summary>
public static class ReachableState
{
    /// <summary>Every value of the running game that no game can reach, in words; empty when there is none.</summary>
    public static List<string> Unreachable(GameDriver game)
    {
        List<string> found = [];
        CheckWallet(game.Wallet, found);
        CheckBoards(game.Get<BoardsManager>(), game.Wallet.Experience, found);
        CheckChapter(game.Quests, game.Wallet.Experience, found);
        return found;
    }

    static void CheckWallet(GameResourcesManager wallet, List<string> found)
    {
        foreach (var (type, resource) in GameResourcesSettings.Instance.resources)
        {
            int most = resource is AccumulatedResource accumulated ? accumulated.maxCount : int.MaxValue;
            if (resource.Amount < 0 || resource.Amount > most)
                found.Add($"{type} is {resource.Amount}");
        }

        // A gain that completes a step raises the level at once, so below the last level the experience stays short of its step;
        // at the last level it gathers without end.
        var experience = wallet.Experience;
        if (experience.level < 1 || experience.level > experience.progressionSteps.Length)
            found.Add($"the level is {experience.level} of {experience.progressionSteps.Length}");
        else if (!experience.IsReachedMaxLevel && experience.Amount >= experience.Capacity)
            found.Add($"the experience is {experience.Amount} of the {experience.Capacity} that level {experience.level} holds");
    }

    static void CheckBoards(BoardsManager boards, ExperienceResource experience, List<string> found)
    {
        foreach (var (id, board) in boards.boards)
        {
            var size = new GridPoint(board.Width, board.Height);
            var preset = board.BoardPreset;
            if (preset is null)
            {
                found.Add($"the board {id} has no preset in the content");
                continue;
            }

            // A size between those that the board takes now may come from an earlier version of the game; none beyond the largest.
            var largest = preset.upgradeSizes.Aggregate(preset.size,
                (most, upgrade) => new GridPoint(Math.Max(most.X, upgrade.size.X), Math.Max(most.Y, upgrade.size.Y)));
            if (size.X < 1 || size.Y < 1 || size.X > largest.X || size.Y > largest.Y)
                found.Add($"the board {id} is {Show(size)}, outside 1 by 1 to {Show(largest)}");
            else if (id == BoardsManager.MainBoardId && GivenByLevel(preset, experience) is { } given && given != size)
                found.Add($"the board {id} is {Show(size)} at level {experience.level}, which gives {Show(given)}");

            if (board.AllCells.Count != board.Width * board.Height)
                found.Add($"the board {id} of {Show(size)} has {board.AllCells.Count} cells");
        }
    }

    /// <summary>The size that the levels up to the player's have grown the main board to; null when the level is out of the table.</summary>
    static GridPoint? GivenByLevel(BoardPreset preset, ExperienceResource experience)
    {
        if (experience.level < 1 || experience.level > experience.progressionSteps.Length + 1)
            return null;

        var size = preset.size;
        for (int level = 1; level <= experience.level; level++)
        {
            if (LevelRewardSettings.Instance.RewardOf(level) is { type: LevelRewardType.UpgradeBoardSize } reward)
                size = new GridPoint(Math.Max(size.X, reward.boardWidth), Math.Max(size.Y, reward.boardHeight));
        }

        return size;
    }

    static void CheckChapter(QuestManager quests, ExperienceResource experience, List<string> found)
    {
        int chapters = quests.allQuests.Count;
        if (quests.currentChapter < 0 || quests.currentChapter > chapters)
        {
            found.Add($"the chapter is {quests.currentChapter + 1} of {chapters}");
            return;
        }

        // Every chapter before the current one was claimed, and with it each of its quests to reach a level.
        var passed = quests.allQuests.Take(quests.currentChapter).SelectMany(chapter => chapter.smallQuests)
            .Where(quest => quest.type == QuestTypeTX.ReachCauldronLevel).Select(quest => quest.goalValue).DefaultIfEmpty(1).Max();
        if (experience.level < passed)
            found.Add($"the level is {experience.level} in chapter {quests.currentChapter + 1}, past a quest to reach level {passed}");

        if (quests.IsLineFinished)
            return;

        var chapter = quests.CurrentMainQuest;
        if (chapter.currentChapterId != quests.allQuests[quests.currentChapter].Name)
            found.Add($"chapter {quests.currentChapter + 1} runs as \"{chapter.currentChapterId}\"");

        for (int quest = 0; quest < chapter.smallQuests.Count; quest++)
        {
            if (chapter.progress[quest] < 0)
                found.Add($"quest {quest + 1} of chapter {quests.currentChapter + 1} stands at {chapter.progress[quest]}");

            if (!Enum.IsDefined(chapter.smallQuestsState[quest]))
                found.Add($"quest {quest + 1} of chapter {quests.currentChapter + 1} is in the state {(int)chapter.smallQuestsState[quest]}");
        }

        if (!Enum.IsDefined(chapter.mainQuestState))
            found.Add($"chapter {quests.currentChapter + 1} is in the state {(int)chapter.mainQuestState}");
    }

    static string Show(GridPoint size) => $"{size.X} by {size.Y}";
}
