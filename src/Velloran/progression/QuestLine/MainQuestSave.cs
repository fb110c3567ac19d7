namespace Lumvane.Game.Code.TXQuests;

/// <summary>Where the player stands in the quest line.</summary>
public sealed class MainQuestSave : SaveObject
{
    /// <summary>Counted from 0; the number of chapters once the line is finished.</summary>
    public int currentChapter;

    /// <summary>Null until the first save, which is how a first start is told.</summary>
    public string? currentChapterId;
    public QuestStateTX mainQuestState;
    public int[] progress = new int[MainQuest.MaxSmallQuests];
    public QuestStateTX[] state = new QuestStateTX[MainQuest.MaxSmallQuests];
    public List<string> openedSpells = [];
}
