namespace Lumvane.Game.Code.TXQuests;

/// <summary>Whole chapters as saved data. The game keeps its progress in <see cref="MainQuestSave"/> instead.</summary>
public sealed class QuestManagerSave
{
    public int currentChapter;
    public List<MainQuest> saves = [];
}
