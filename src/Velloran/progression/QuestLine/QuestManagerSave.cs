namespace Lumvane.Game.Code.TXQuests;

/// <summary>A record of whole chapters. The game keeps its progress in <see cref="MainQuestSave"/> instead.</summary>
public sealed class QuestManagerSave : SaveObject
{
    public int currentChapter;
    public List<MainQuest> saves = [];
}
