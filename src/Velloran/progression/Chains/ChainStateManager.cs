namespace Lumvane.Velloran.State;

/// <summary>Remembers the highest level ever created in each chain, and how many of each item have been created.</summary>
public sealed class ChainStateManager : ISaveEntity, IShared, IDisposable
{
    private readonly SaveManager _saveManager;
    private readonly ItemsManager _itemsManager;
    private readonly HashSet<ChainState> _states = [];
    private readonly Dictionary<string, ChainState> _statesByID = [];
    private readonly Dictionary<string, int> _valueByID = [];
    private ChainStateSaveData _saveData = new();

    public ChainStateManager(SaveManager saveManager, ItemsManager itemsManager)
    {
        _saveManager = saveManager;
        _itemsManager = itemsManager;
        GlobalContainer.Main.Add(this);
    }

    /// <summary>A chain has reached a new highest level.</summary>
    public event Action<ChainState>? OnStateUpdated;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public void Init()
    {
    }

    /// <summary>A chain opened past its last level.</summary>
    public static string? ChainsFlaw(ChainStateSaveData record) =>
        record.saves.Find(save => MergeChainModel.Objects.Find(chain => chain.Name == save?.ID) is { } chain && save!.MaxOpenLevel > chain.MaxLevel)
            is { } high
            ? $"chain '{high.ID}' is open to level {high.MaxOpenLevel}, past its last"
            : null;

    public void Load()
    {
        _saveData = _saveManager.Get<ChainStateSaveData>(ChainsFlaw);
        foreach (var chain in MergeChainModel.Objects)
        {
            var state =
                new ChainState(chain, _saveData.saves.Find(save => save.ID == chain.Name) ?? new ChainStateSave { ID = chain.Name });
            state.OnStateUpdate += InvokeStateUpdate;
            _states.Add(state);
            _statesByID[state.ID] = state;
            foreach (var item in chain.itemsGrid.OfType<EntityModel>())
            {
                _valueByID[item.ID] = _saveData.value.GetValueOrDefault(item.ID);
            }
        }

        _itemsManager.OnItemCreated += OnItemCreated;
    }

    public void Save()
    {
        _saveData.saves = [.. _states.Select(state => state.Save)];
        foreach (var (id, count) in _valueByID)
        {
            _saveData.value[id] = count;
        }

        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        _itemsManager.OnItemCreated -= OnItemCreated;
        foreach (var state in _states)
        {
            state.OnStateUpdate -= InvokeStateUpdate;
        }

        _states.Clear();
        _statesByID.Clear();
    }

    public int MaxOpenLevel(string chainName) => _statesByID[chainName].MaxOpenedLevel;

    /// <summary>Of the item's chain; 1 for an item without one, and for every item until the record is loaded.</summary>
    public int MaxOpenLevel(EntityModel item) => StateOf(item)?.MaxOpenedLevel ?? 1;

    public bool IsItemOpen(EntityModel item) => MaxOpenLevel(item) >= LevelOf(item);

    public bool IsAllItemsOpened(EntityModel item) => IsItemOpen(item);

    /// <summary>How many items of a model have been created; 0 until the record is loaded.</summary>
    public int GetValueById(string id) => _valueByID.GetValueOrDefault(id);

    /// <summary>Changes nothing: a level opens only when an item of it is created.</summary>
    public void ForceStateUpdate(EntityModel item)
    {
    }

    private static int LevelOf(EntityModel item) => item.GetSettings<MergeItemBaseSettings>()?.itemLevel ?? 1;

    private ChainState? StateOf(EntityModel item) =>
        item.GetSettings<MergeItemBaseSettings>()?.chain is { } chain ? _statesByID.GetValueOrDefault(chain.Name) : null;

    private void OnItemCreated(EntityInstance? item)
    {
        if (item is null)
        {
            return;
        }

        _valueByID[item.model.ID] = GetValueById(item.model.ID) + 1;
        Dirty = true;
        StateOf(item.model)?.UpdateState(LevelOf(item.model));
    }

    private void InvokeStateUpdate(ChainState chain)
    {
        OnStateUpdated?.Invoke(chain);
        Dirty = true;
    }
}
