/*
 * Keeps the live DialogChainData of each known chain in step with its save record and tells
 * listeners what has changed. AddNewDialog and SetNewDialogViewed both find the chain through
 * AddChainIfNeeded, which makes its data on first use, then move it on, raise their events and set
 * Dirty. Load has to run before them, because a chain's data is built over the record that
 * _saveData holds at that moment.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Lets the messenger's dialogs arrive, marks them as read, and grants the gifts chosen in them.</summary>
public sealed class DialogsManager(SaveManager saveManager, ExchangeManager exchange, AssetsManager assets) : ISaveEntity
{
    private readonly DialogsSettings _settings = assets.GetModuleSettings<DialogsSettings>();
    private readonly OrderedDictionary<string, DialogChainData> _chains = [];
    private DialogsSaveData _saveData = new();

    /// <summary>Carries the chain's id and the dialog's index, as do the other events.</summary>
    public event Action<string, int>? OnNewDialogAdded;

    public event Action<string, int>? OnDialogViewed;

    public event Action<string, int>? OnShowDialog;

    public event Action<string, int, QuestElement>? OnRewardGived;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>A new list of the known chains, in the order they became known.</summary>
    public List<DialogChainData> AllChains => [.. _chains.Values];

    public DialogChainData? GetChainDataByID(string chainID)
    {
        if (!_chains.TryGetValue(chainID, out var chain))
        {
            Log.Error($"Cant find dialog chain by id {chainID}");
        }

        return chain;
    }

    public string GetTechMessageText(TechMessageType type) => _settings.TechMessages.GetValueOrDefault(type, "");

    public void AddNewDialog(string chainID)
    {
        // A missing chain gives null, which fails the pattern just as a negative index does, so in
        // both cases no event is raised.
        if (AddChainIfNeeded(chainID)?.AddNewNextDialog() is >= 0 and int index)
        {
            OnNewDialogAdded?.Invoke(chainID, index);
            Dirty = true;
        }
    }

    public void SetNewDialogViewed(string chainID, IEnumerable<QuestElement> gifts)
    {
        if (AddChainIfNeeded(chainID)?.SetNewDialogViewed() is not (>= 0 and int number))
        {
            return;
        }

        // The chain has already moved on when the gifts are granted, and listeners hear of each
        // gift before OnDialogViewed.
        foreach (var gift in gifts)
        {
            exchange.TryGiveResource(gift, "DialogGift");
            OnRewardGived?.Invoke(chainID, number, gift);
        }

        OnDialogViewed?.Invoke(chainID, number);
        Dirty = true;
    }

    public void ShowDialog(string chainID, int dialogID) => OnShowDialog?.Invoke(chainID, dialogID);

    public void Load()
    {
        _saveData = saveManager.Get<DialogsSaveData>();
        // Follows the order of the settings; a chain without a save record stays unknown until
        // something asks AddChainIfNeeded for it.
        foreach (var chain in _settings.Chains.Where(chain => _saveData.Chains.ContainsKey(chain.ID)))
        {
            AddChainIfNeeded(chain.ID);
        }
    }

    public void Save() => saveManager.Set(_saveData);

    private DialogChainData? AddChainIfNeeded(string id)
    {
        if (_chains.TryGetValue(id, out var known))
        {
            return known;
        }

        if (_settings.Chains.Find(chain => chain.ID == id) is not { } settings)
        {
            Log.Error($"Cant find dialog chain settings by id {id}");
            return null;
        }

        // TryAdd is true only for a new record, and |= keeps a Dirty that was set earlier.
        Dirty |= _saveData.Chains.TryAdd(id, new DialogChainSaveData { ID = id });
        return _chains[id] = new DialogChainData(settings, _saveData.Chains[id]);
    }
}
