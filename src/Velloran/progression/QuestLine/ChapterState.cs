namespace Lumvane.Game.Code.TXQuests;

/// <summary>The progress of one chapter. Entry i of both arrays belongs to small quest i.</summary>
public sealed class ChapterState
{
    public int currentChapter;
    public string currentChapterId = "";
    public QuestStateTX mainQuestState;
    public int[] progress = new int[MainQuest.MaxSmallQuests];
    public QuestStateTX[] smallQuestsState = new QuestStateTX[MainQuest.MaxSmallQuests];
}
