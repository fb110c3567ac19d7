namespace Lumvane.Velloran.Tools;

// Shortcuts through the campaign.
public sealed partial class GameDriver
{
    public QuestManager Quests => Get<QuestManager>();

    /// <summary>
    /// Passes every chapter before this one, counted from 1, without their rewards, and closes the windows that this opens.
    /// </summary>
    public void ReachChapter(int number)
    {
        while (Quests.CurrentChapter() < number && !Quests.IsLineFinished)
            Quests.ForceChapterOpen(Quests.CurrentMainQuest.currentChapterId);

        DismissWindows();
    }

    /// <summary>Gains one level after another, with their rewards, and closes the windows that this opens.</summary>
    public void ReachLevel(int level)
    {
        while (Wallet.Experience.level < level && !Wallet.Experience.IsReachedMaxLevel)
        {
            Wallet.AddResource(GameResourceType.Experience, Wallet.Experience.FreeCapacity, "Cheats");
            DismissWindows();
        }
    }

    /// <summary>Brings a small quest of the current chapter to its goal, ready to be claimed.</summary>
    public void FinishQuest(int index) => Quests.CheatAddProgress(index, Quests.CurrentMainQuest.smallQuests[index].goalValue);

    void DismissWindows()
    {
        Settle();
        for (int i = 0; i < 8 && TopWindow is { } window; i++)
        {
            window.HandleClose();
            Settle();
        }
    }
}
