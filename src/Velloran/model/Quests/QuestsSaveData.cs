namespace Lumvane.Subsystem.Model;

/// <summary>The record of the active quests.</summary>
public sealed class QuestsSaveData : SaveObject
{
    public List<QuestSave> saves = [];
    public int currentQuest;
}
