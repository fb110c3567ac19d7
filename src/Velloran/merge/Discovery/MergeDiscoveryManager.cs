namespace Lumvane.Core.Merge;

/// <summary>Remembers which items the player has seen and announces each the first time.</summary>
public sealed class MergeDiscoveryManager(SaveManager saveManager) : ISaveEntity
{
    // Quests load first and reveal the items that they ask for.
    private readonly List<string> _earlyDiscoveries = [];
    private MergeDiscoverySaveData? _saveData;

    public event Action<EntityModel>? OnItemDiscovered;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>Discovers every variant that stands at the model's level of its chain.</summary>
    public void Discover(EntityModel model)
    {
        if (model.GetSettings<MergeItemBaseSettings>() is not { chain: { } chain } settings)
        {
            return;
        }

        foreach (var variant in chain.GetVariants(settings.itemLevel).Where(variant => !IsDiscovered(variant)))
        {
            (_saveData?.discoveredItems ?? _earlyDiscoveries).Add(variant.ID);
            OnItemDiscovered?.Invoke(variant);
        }

        Dirty = true;
    }

    public bool IsDiscovered(EntityModel model) =>
        _earlyDiscoveries.Contains(model.ID) || (_saveData?.discoveredItems.Contains(model.ID) ?? false);

    public void Load()
    {
        _saveData = saveManager.Get<MergeDiscoverySaveData>();
        _saveData.discoveredItems = [.. _saveData.discoveredItems.Union(_earlyDiscoveries)];
    }

    public void Save()
    {
        if (_saveData is not null)
        {
            saveManager.Set(_saveData);
        }
    }
}
