namespace Lumvane.Velloran;

/// <summary>Reports finished quests and new chapters, both counted from 1.</summary>
public sealed class QuestsAnalyticManager : AnalyticTranslator
{
    public QuestsAnalyticManager(QuestManager quests)
    {
        Listen(() => quests.OnQuestUpdate += OnQuestUpdate, () => quests.OnQuestUpdate -= OnQuestUpdate);
        Listen(() => quests.OnMainQuestStarted += OnMainQuestStarted, () => quests.OnMainQuestStarted -= OnMainQuestStarted);
    }

    void OnQuestUpdate(int chapterIdx, int questIdx, TXQuests.Quest quest, QuestState questState)
    {
        if (questState != QuestState.Finished)
            return;

        try
        {
            Send("Quest_Done", ("Chapter", chapterIdx), ("ID", questIdx + 1));
        }
        catch (Exception)
        {
            // A lost report must not cost the player the quest.
        }
    }

    void OnMainQuestStarted(int chapterId) => Send("New_Chapter", ("Chapter", chapterId));
}
