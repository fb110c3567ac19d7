/*
 * Routes each required element to the tracker registered for its exact class; Initialize must fill
 * the map before quests are added or removed.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Hands the requirements of active quests to the services that track the player's progress towards them.</summary>
public sealed class RequirementsManager : IInitialized
{
    private readonly Dictionary<Type, IQuestRequirementsHandler> _trackers = [];

    [Inject]
    public IReadOnlyList<IQuestRequirementsHandler> Handlers { private get; set; } = [];

    public void Initialize()
    {
        foreach (var tracker in Handlers)
        {
            _trackers.Add(tracker.ElementType, tracker);
        }
    }

    public void AddActiveQuest(Quest quest)
    {
        foreach (var element in quest.requires)
        {
            // A class without a tracker throws here, with the quest's earlier elements already
            // added.
            _trackers[element.GetType()].AddRequirement(element, quest);
        }
    }

    /// <summary>
    /// Call it before Quest.Load, which replaces the elements that were registered.
    /// </summary>
    public void RemoveActiveQuest(Quest quest)
    {
        foreach (var element in quest.requires)
        {
            _trackers[element.GetType()].RemoveRequirement(element);
        }
    }
}
