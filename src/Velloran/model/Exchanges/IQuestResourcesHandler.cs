namespace Lumvane.Subsystem.Model;

/// <summary>
/// Checks, takes and gives the elements of one class. The list forms go in order, stop at the first failure, and answer true for an
/// empty list.
/// </summary>
public interface IQuestResourcesHandler
{
    /// <summary>The exact class of element that this handler serves.</summary>
    Type ElementType { get; }

    /// <summary>May update the element's available amount.</summary>
    bool CanTakeResource(QuestElement element);

    bool CanGiveResource(QuestElement element);

    bool CanTakeResources(IReadOnlyList<QuestElement> elements);

    bool CanGiveResources(IReadOnlyList<QuestElement> elements);

    bool TakeResource(QuestElement element, string reason);

    bool GiveResource(QuestElement element, string reason, string sourceId);

    bool TakeResources(IReadOnlyList<QuestElement> elements, string reason);

    bool GiveResources(IReadOnlyList<QuestElement> elements, string reason, string sourceId);
}
