namespace Lumvane.Subsystem.Model;

/// <summary>Applies prices and rewards: checks everything, then takes, then gives, each class of element through its handler.</summary>
public sealed class ExchangeManager : IInitialized, IDisposable
{
    // The last stage of a staged quest is the prize for all the others, and has no requirement of its own.
    private const int LastCheckedStage = 3;

    private readonly Dictionary<Type, IQuestResourcesHandler> _handlers = [];

    // Groups are visited in the order in which their classes were first met, whatever the order of the record.
    private readonly OrderedDictionary<Type, IQuestResourcesHandler> _met = [];

    // A gift can raise a level, whose listeners check and pay other records, so a nested call gets lists of its own.
    private readonly Stack<ListsDict<Type, QuestElement>> _idleGroups = [];

    private delegate bool GroupStep(IQuestResourcesHandler handler, List<QuestElement> group, string reason);

    [Inject]
    public IReadOnlyList<IQuestResourcesHandler> Handlers { private get; set; } = [];

    public void Initialize()
    {
        foreach (var handler in Handlers)
        {
            _handlers.Add(handler.ElementType, handler);
        }
    }

    public void Dispose()
    {
        _handlers.Clear();
        _met.Clear();
        _idleGroups.Clear();
    }

    /// <summary>Whether the price can be paid. The rewards are not checked.</summary>
    public bool CanApplyExchange(Quest quest) => CanTakeResources(quest.requires);

    public bool CanTakeResources(IReadOnlyList<QuestElement> elements) =>
        ForEachGroup(elements, "", static (handler, group, _) => handler.CanTakeResources(group));

    public bool CanGiveResources(IReadOnlyList<QuestElement> elements) =>
        ForEachGroup(elements, "", static (handler, group, _) => handler.CanGiveResources(group));

    public bool TryTakeResources(IReadOnlyList<QuestElement> elements, string reason) =>
        ForEachGroup(elements, reason, static (handler, group, reason) => handler.TakeResources(group, reason));

    public bool TryGiveResources(IReadOnlyList<QuestElement> elements, string reason) =>
        ForEachGroup(elements, reason, static (handler, group, reason) => handler.GiveResources(group, reason, ""));

    public bool TryTakeResource(QuestElement element, string reason) => _handlers[element.GetType()].TakeResource(element, reason);

    public bool TryGiveResource(QuestElement element, string reason) => _handlers[element.GetType()].GiveResource(element, reason, "");

    /// <summary>Answers false, with nothing changed, when a check fails. A cheat neither checks nor takes the price.</summary>
    /// <exception cref="InvalidOperationException">A handler failed after its check had passed; nothing is rolled back.</exception>
    public bool TryApplyExchange(Quest quest, string reason, bool cheat = false)
    {
        if (!(cheat || CanTakeResources(quest.requires)) || !CanGiveResources(quest.rewards))
        {
            return false;
        }

        if (!cheat && !TryTakeResources(quest.requires, reason))
        {
            throw new InvalidOperationException("Can't take required resources!");
        }

        if (!TryGiveResources(quest.rewards, reason))
        {
            throw new InvalidOperationException("Can't give reward resources!");
        }

        return true;
    }

    /// <summary>Claims one stage: its reward is given when its requirement is met, and the requirement is not taken.</summary>
    public bool TryApplyExchangeByIndex(Quest quest, int index, string source) =>
        (index > LastCheckedStage || quest.requires[index].CanBeClaimed) && TryGiveResources([quest.rewards[index]], source);

    private bool ForEachGroup(IReadOnlyList<QuestElement> elements, string reason, GroupStep step)
    {
        var groups = _idleGroups.TryPop(out var idle) ? idle : [];
        try
        {
            for (var i = 0; i < elements.Count; i++)
            {
                var type = elements[i].GetType();
                _met.TryAdd(type, _handlers[type]);
                groups.GetOrCreate(type).Add(elements[i]);
            }

            for (var i = 0; i < _met.Count; i++)
            {
                var (type, handler) = _met.GetAt(i);
                if (!step(handler, groups.GetOrCreate(type), reason))
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            groups.ClearLists();
            _idleGroups.Push(groups);
        }
    }
}
