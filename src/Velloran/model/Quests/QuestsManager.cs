/*
 * Holds the active quests twice: in a set that turns duplicates away and in a list that keeps
 * their order for callers and for saving. AddQuest and RemoveQuest change both together and keep
 * the RequirementsManager informed; loading and completing go through them. Completion asks the
 * ExchangeManager first and touches the quest only when the exchange succeeds. Save copies the
 * list and the stage index into the record, and Load reads them back.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Keeps, tracks and completes free-standing quests. The main quest line is a service of its own.</summary>
public sealed class QuestsManager : ISaveEntity, IDisposable
{
    /// <summary>
    /// Stages count from 0, so claiming index 4, the fifth stage, raises currentQuest by one.
    /// </summary>
    private const int FinalStage = 4;

    /// <summary>The index of the current staged quest.</summary>
    public int currentQuest;

    private readonly SaveManager _saveManager;
    private readonly ExchangeManager _exchange;
    private readonly RequirementsManager _requirements;
    private readonly List<Quest> _allQuests = [];
    private readonly ListsDict<string, Quest> _questsByCategory = [];
    private readonly HashSet<Quest> _quests = [];
    private QuestsSaveData _save = new();

    public QuestsManager(SaveManager saveManager, ExchangeManager exchange, RequirementsManager requirements)
    {
        _saveManager = saveManager;
        _exchange = exchange;
        _requirements = requirements;
        QuestGiver.Init();
        StaticQuest.Init();
    }

    public event Action<Quest>? OnQuestAdd;

    public event Action<Quest>? OnQuestRemove;

    public event Action<Quest>? OnQuestComplete;

    public event Action? OnQuestsChanged;

    public event Action? OnNextQuest;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => false;

    public void AddQuest(Quest quest)
    {
        // The set decides: a quest added twice is registered once and raises no second event.
        if (!_quests.Add(quest))
        {
            return;
        }

        _allQuests.Add(quest);
        _requirements.AddActiveQuest(quest);
        quest.Init();
        OnQuestAdd?.Invoke(quest);
        OnQuestsChanged?.Invoke();
        Dirty = true;
    }

    /// <summary>
    /// With notify false no event is raised, which lets TryCompleteQuest report the quest as
    /// completed instead of removed.
    /// </summary>
    public void RemoveQuest(Quest quest, bool notify = true)
    {
        if (!_quests.Remove(quest))
        {
            return;
        }

        _allQuests.Remove(quest);
        _requirements.RemoveActiveQuest(quest);
        if (notify)
        {
            OnQuestRemove?.Invoke(quest);
            OnQuestsChanged?.Invoke();
        }

        Dirty = true;
    }

    public bool CanCompleteQuest(Quest quest) => _exchange.CanTakeResources(quest.requires);

    public bool TryCompleteQuest(Quest quest, string reason, bool cheat = false)
    {
        if (!_exchange.TryApplyExchange(quest, reason, cheat))
        {
            return false;
        }

        // The quest leaves the list before the events, so a listener that reads GetActiveQuests no
        // longer finds it.
        RemoveQuest(quest, notify: false);
        OnQuestComplete?.Invoke(quest);
        OnQuestsChanged?.Invoke();
        quest.InvokeComplete();
        return true;
    }

    /// <summary>Claims one stage of a staged quest. The final stage moves on to the next quest.</summary>
    public bool TryCompleteQuestByIndex(Quest quest, int index)
    {
        if (!_exchange.TryApplyExchangeByIndex(quest, index, ""))
        {
            EngineLog.Info("QQQQ quesst claiming failed");
            return false;
        }

        EngineLog.Info("QQQQ quesst claimed");
        // One index picks both the part of the exchange and the reward to mark, so it must lie
        // within rewards.
        quest.rewards[index].claimed = true;
        Dirty = true;
        if (index == FinalStage)
        {
            currentQuest++;
            OnNextQuest?.Invoke();
        }

        OnQuestsChanged?.Invoke();
        return true;
    }

    /// <summary>The live list of a category, or of all quests without one. Walk a copy when completing quests along the way.</summary>
    public List<Quest>? GetActiveQuests(string? category = null, bool createList = false)
    {
        if (string.IsNullOrEmpty(category))
        {
            return _allQuests;
        }

        // Without createList, a category that has no list yet gives null.
        return createList ? _questsByCategory.GetOrCreate(category) : _questsByCategory.GetValueOrDefault(category);
    }

    public void RefreshTestDebug() => OnQuestsChanged?.Invoke();

    public void Load()
    {
        _save = _saveManager.Get<QuestsSaveData>();
        currentQuest = _save.currentQuest;
        foreach (var saved in _save.saves)
        {
            var quest = new Quest();
            quest.Load(saved);
            // AddQuest registers the requirements and raises the events for a loaded quest as for
            // a new one, and so also sets Dirty.
            AddQuest(quest);
        }
    }

    public void Save()
    {
        _save.currentQuest = currentQuest;
        // Drops a quest only when its data says FullSaveRequired is false; a quest whose Data is
        // null is kept.
        _save.saves = [.. _allQuests.Where(quest => quest.Data is not { FullSaveRequired: false }).Select(quest => quest.Save())];
        _saveManager.Set(_save);
    }

    public void Dispose()
    {
        // Only the requirements are told here: no removal event is raised and Dirty stays as it
        // was.
        foreach (var quest in _quests)
        {
            _requirements.RemoveActiveQuest(quest);
        }

        _questsByCategory.Clear();
        _quests.Clear();
    }
}
