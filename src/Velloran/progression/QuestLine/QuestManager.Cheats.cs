namespace Lumvane.Game.Code.TXQuests;

// Shortcuts for the debug panel.
public sealed partial class QuestManager
{
    public void CheatAddProgress(int num, int value)
    {
        if (num < currentMainQuest.smallQuests.Count)
        {
            AddSteps(num, value);
            Dirty = true;
            RefreshQuestsStatus();
        }
    }

    /// <summary>Passes a chapter without its reward and starts the one after it.</summary>
    public void ForceChapterOpen(string chapterId)
    {
        if (FindState(chapterId) is not { } chapter)
        {
            return;
        }

        PassChapter(chapter, currentMainQuest.rewardModel?.ID ?? "");
        currentChapter = QuestsSettings.GetChapterIndex(chapterId);
        if (!IsLineFinished)
        {
            EnterCurrentChapter();
            AnnounceChapter();
        }

        GigaMonsterCheck();
    }

    /// <summary>Starts the chapter with this index afresh, with all before it passed and all after it open.</summary>
    public void CheatSwitchChapter(int num)
    {
        foreach (var (index, chapter) in allQuestsState.Index())
        {
            chapter.mainQuestState = index < num ? QuestStateTX.Claimed : QuestStateTX.Open;
            Array.Clear(chapter.progress);
            Array.Clear(chapter.smallQuestsState);
        }

        currentChapter = num;
        if (!IsLineFinished)
        {
            EnterCurrentChapter();
        }

        Dirty = true;
        SetupQuests();
    }
}
