namespace Lumvane.Subsystem.Model;

/// <summary>Keeps the available amount current in the required elements, of one class, of the active quests.</summary>
public interface IQuestRequirementsHandler
{
    Type ElementType { get; }

    void AddRequirement(QuestElement element, Quest quest);

    void RemoveRequirement(QuestElement element);
}
