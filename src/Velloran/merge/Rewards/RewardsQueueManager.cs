/*
 * Keeps a first-in, first-out queue of rewards in memory and mirrors it to the save as model
 * names. AddItem appends and SpawnItem takes from the front; both then raise the storage events
 * through ShowStorage and copy the front entry to the screen model through RefreshRewardInView.
 * Load has to run before Save, because it fetches the save object that Save fills.
 */
namespace Lumvane.Core.Merge;

/// <summary>Item rewards that wait beside the board until the player taps them onto it.</summary>
public sealed class RewardsQueueManager(
    ItemsManager itemsManager, SaveManager saveManager, MergeScreenModel screenModel, SoundCoreManager sound) : ISaveEntity, IDisposable
{
    public const float SOURCE_SOUND_DELAY = 0.2f;

    /// <summary>The first entry is the next reward.</summary>
    public readonly List<EntityModel> items = [];

    private MergeRewardsSaveData _saveData = null!;

    public event Action<EntityModel>? onShowStorageItem;

    public event Action? onStorageEmpty;

    public SceneObject? RewardAnchor { get; private set; }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public void SetRewardAnchor(SceneObject anchor) => RewardAnchor = anchor;

    public void Dispose()
    {
    }

    public void AddItem(EntityModel entityModel)
    {
        if (entityModel.isFake)
        {
            return;
        }

        Dirty = true;
        // The model is looked up by name, as in Load, so the queue holds the registered instance
        // whichever one was passed in.
        items.Add(EntityModel.ByName[entityModel.Name]);
        RefreshRewardInView();
        ShowStorage();
    }

    /// <summary>Puts the next reward on a random empty cell; false when the board is full. The queue must not be empty.</summary>
    public bool SpawnItem()
    {
        sound.TryPlayOne(SoundSlot.CoreStorageItemTransition, true, 0);
        // The entry is only read here and leaves the queue after the board has taken it, so a full
        // board loses nothing and the next call offers the same reward.
        var model = items[0];
        if (!itemsManager.TrySpawnItemToRandomCell(model, "Reward"))
        {
            return false;
        }

        if (model.GetSettings<MergeItemSpawnerBaseSettings>() is not null || model.GetSettings<MergeItemDropperBaseSettings>() is not null)
        {
            sound.TryPlayOne(SoundSlot.MergeSourceAppear, true, SOURCE_SOUND_DELAY);
        }

        items.RemoveAt(0);
        ShowStorage();
        RefreshRewardInView();
        return true;
    }

    /// <summary>
    /// Announces the front entry, or the empty queue with its closing sound. It also marks the
    /// queue for saving, which SpawnItem relies on after its removal.
    /// </summary>
    public void ShowStorage()
    {
        if (items.Count == 0)
        {
            sound.TryPlayOne(SoundSlot.CoreStorageOut, true, 0);
            onStorageEmpty?.Invoke();
        }
        else
        {
            onShowStorageItem?.Invoke(items[0]);
        }

        Dirty = true;
    }

    public void RefreshRewardInView()
    {
        screenModel.nextReward = items.FirstOrDefault();
        screenModel.InvokeChanged();
    }

    /// <summary>
    /// Repeats the announcement of the front entry without marking the queue for saving; an empty
    /// queue stays silent.
    /// </summary>
    public void TryShowOnLoad()
    {
        if (items.Count > 0)
        {
            onShowStorageItem?.Invoke(items[0]);
        }
    }

    public void Load()
    {
        _saveData = saveManager.Get<MergeRewardsSaveData>();
        items.Clear();
        foreach (var name in _saveData.rewardsItemsQueue.Where(name => !string.IsNullOrEmpty(name)))
        {
            if (EntityModel.ByName.TryGetValue(name, out var model))
            {
                items.Add(model);
            }
            else
            {
                Log.Warning($"Skipped the queued reward '{name}': the game has no such model");
            }
        }

        if (items.Count > 0)
        {
            ShowStorage();
        }

        RefreshRewardInView();
    }

    public void Save()
    {
        _saveData.rewardsItemsQueue = items.ConvertAll(model => model.Name);
        saveManager.Set(_saveData);
    }
}
