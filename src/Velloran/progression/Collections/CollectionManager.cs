/*
 * Keeps the bestiary's progress and pays its rewards. The chains and cards come from the
 * Collections settings; Load puts the saved claim flags on those same card objects, where the card
 * views and Save read them. Each update from ChainStateManager recounts the open cards and
 * announces the one that its level opens. The task from Execute finds the navigation button and
 * the gem counter in the scene, so both must exist by then, and it sets up the feature's lock.
 * ClaimReward pays a card, marks it and saves at once.
 */
namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary: a card opens when its creature is first created, and can then be claimed once for a reward.</summary>
public sealed class CollectionManager : ISaveEntity, IExecutable, IShared, IDisposable
{
    /// <summary>The order of the tabs in the record and in <see cref="CollectionInfoHelper"/>.</summary>
    public static readonly IReadOnlyList<CollectionTab> ProgressOrder =
        [CollectionTab.BlueTab, CollectionTab.RedTab, CollectionTab.PurpleTab, CollectionTab.YellowTab];

    private const SoundSlot slot = SoundSlot.UIRewardClick;

    private readonly GameResourcesManager _gameResourcesManager;
    private readonly ChainStateManager _chainStateManager;
    private readonly SaveManager _saveManager;
    private readonly UnlockManager _unlockManager;
    private readonly FXCollectBonusManager _fxCollectBonusManager;
    private readonly Collections _collections;
    private readonly Dictionary<CollectionTab, List<CollectionChainTab>> _tabs;
    private CollectionSave _collectionSave = new();
    private CollectionTabButton? _collectionTabButton;
    private AccumulatedResourceChangebleHUD? _crystallCounter;
    private SoundHolder? _soundHolder;
    private bool _isFeatureUnlocked;

    public CollectionManager(
        AssetsManager assetsManager,
        GameResourcesManager gameResourcesManager,
        ChainStateManager chainStateManager,
        SaveManager saveManager,
        UnlockManager unlockManager,
        FXCollectBonusManager fxCollectBonusManager)
    {
        _gameResourcesManager = gameResourcesManager;
        _chainStateManager = chainStateManager;
        _saveManager = saveManager;
        _unlockManager = unlockManager;
        _fxCollectBonusManager = fxCollectBonusManager;
        _collections = assetsManager.GetModuleSettings<Collections>();
        _tabs = new()
        {
            [CollectionTab.BlueTab] = _collections.blueTab,
            [CollectionTab.PurpleTab] = _collections.purpleTab,
            [CollectionTab.RedTab] = _collections.redTab,
            [CollectionTab.YellowTab] = _collections.yellowTab,
        };
        _chainStateManager.OnStateUpdated += ChainUpdate;
        GlobalContainer.Main.Add(this);
    }

    public event Action<CollectionInfoHelper>? OnProgressUpdated;

    /// <summary>A card has opened: its tab, its item's id and the kind of its reward.</summary>
    public event Action<string, string, string>? OnItemUnlock;

    /// <summary>The card's tab, its item's id, and the kind and amount of its reward.</summary>
    public event Action<string, string, string, int>? OnItemClaimed;

    public event Action? OnFeatureUnlocked;

    [Inject] public SoundCoreManager Sound { private get; set; } = null!;

    public bool Dirty { get; set; }

    /// <summary>Each claim writes the record at once, so the store never has to.</summary>
    public bool SaveAllowed => false;

    public IReadOnlyDictionary<CollectionTab, List<CollectionChainTab>> Tabs => _tabs;

    /// <summary>
    /// Number of cards in each tab, in ProgressOrder; empty until the first UpdateProgress.
    /// </summary>
    public float[] maxTabProgress { get; private set; } = [];

    public float[] currentTabProgress { get; private set; } = [];

    public float maxProgress => maxTabProgress.Sum();

    public float currentProgress => currentTabProgress.Sum();

    public bool IsFeatureUnlocked
    {
        get => _isFeatureUnlocked;
        set
        {
            _isFeatureUnlocked = value;
            // The button is null until HandleButtonDetection has found it; the flag is kept either
            // way.
            _collectionTabButton?.SwitchState(value);
        }
    }

    private IEnumerable<CollectionItem> AllItems => ProgressOrder.SelectMany(tab => _tabs[tab]).SelectMany(chain => chain.ChainItems);

    public void Init()
    {
    }

    public void Dispose()
    {
    }

    public void PrintCollectionInfo()
    {
    }

    public ITask Execute() => new ActionTask(HandleButtonDetection);

    public void Load()
    {
        _collectionSave = _saveManager.Get<CollectionSave>();
        foreach (var item in AllItems)
        {
            // A card with no entry in the record, as in a new game or for an item added later,
            // counts as unclaimed.
            item.isClaimed = _collectionSave.saves.Find(save => save.id == item.itemodel.ID)?.isClaimed ?? false;
        }
    }

    public void Save()
    {
        // Rebuilt from every card, so an entry whose item is no longer in the settings drops out.
        _collectionSave.saves =
            [.. AllItems.Select(item => new CollectionSaveElement { id = item.itemodel.ID, isClaimed = item.isClaimed })];
        _saveManager.Set(_collectionSave);
    }

    public void OnFeatureUnlock()
    {
        // Set before the event, because CollectionHUDAlert reads the flag in its handler.
        IsFeatureUnlocked = _unlockManager.IsUnlocked(_collections.unlockSettings);
        OnFeatureUnlocked?.Invoke();
    }

    public void UpdateProgress()
    {
        // A giga chain counts as one card: an 8-level chain and a giga chain make a maximum of 9.
        maxTabProgress = [.. ProgressOrder.Select(tab => _tabs[tab].Sum(chain => chain.isGigaChain ? 1 : chain.ChainItems.Count))];
        currentTabProgress = [.. ProgressOrder.Select(tab => _tabs[tab].Sum(OpenCards))];
        // The total's leading space parts it from the window title it is appended to; 3 open cards
        // of 9 read "3 / 9".
        OnProgressUpdated?.Invoke(new CollectionInfoHelper
        {
            generalProgress = " " + Describe(currentProgress, maxProgress),
            progressText = [.. currentTabProgress.Zip(maxTabProgress, Describe)],
            progressbar = [.. currentTabProgress.Zip(maxTabProgress, (current, max) => current / max)],
        });

        static string Describe(float current, float max) => FormattableString.Invariant($"{current:0} / {max:0}");
    }

    /// <summary>Pays the card of the chain's item at <paramref name="index"/>; its gems fly from <paramref name="trans"/>.</summary>
    public void ClaimReward(CollectionChainTab chainTab, int index, SceneObject trans)
    {
        var item = chainTab.ItemAt(index);
        // A card pays once: a repeated call ends here, before any sound, flight or payment.
        if (item.isClaimed)
        {
            return;
        }

        var (kind, amount) = (item.reward.type, item.reward.amount);
        Log.Info($"TXC reward claimed {kind}");
        PlayClaimSound();
        // Without a counter in the scene only the flight is skipped; the reward is still added
        // below.
        if (_crystallCounter is not null)
        {
            _fxCollectBonusManager.CreateCrystallFX(trans, _crystallCounter.Object, amount);
        }

        _gameResourcesManager.AddResource(kind, amount, "CollectionReward", item.itemodel.ID);
        // Must precede SaveNow, since Save copies this flag from each card into the record.
        item.isClaimed = true;
        OnItemClaimed?.Invoke(chainTab.collectionTab.ToString(), item.itemodel.ID, kind.ToString(), amount);
        _saveManager.SaveNow(this);
    }

    public bool IsAnyRewardAvaible() => AllItems.Any(item =>
    {
        Log.Info($"Notification collections {item.isClaimed}");
        return !item.isClaimed && _chainStateManager.IsItemOpen(item.itemodel);
    });

    private void HandleButtonDetection()
    {
        // Inactive objects count too, as the counter is hidden between flights.
        _crystallCounter = Scenes.FindFirst<AccumulatedResourceChangebleHUD>(includeInactive: true);
        _collectionTabButton = Scenes.FindFirst<CollectionTabButton>(includeInactive: true);
        // Comes after the lookup, so that the setter can pass the state on to the button;
        // OnFeatureUnlock is handed over as the callback.
        IsFeatureUnlocked = _unlockManager.Gate(_collections.unlockSettings, _collectionTabButton, OnFeatureUnlock);
    }

    /// <summary>
    /// The highest open level doubles as the count of open cards: level 5 means 5. A giga chain
    /// adds 1 or 0, depending on its single card's own item.
    /// </summary>
    private int OpenCards(CollectionChainTab chain) => chain.isGigaChain
        ? Convert.ToInt32(_chainStateManager.IsItemOpen(chain.ChainItems[0].itemodel))
        : _chainStateManager.MaxOpenLevel(chain.chainModel.Name);

    private void PlayClaimSound()
    {
        // Cuts off the previous claim's sound, so that quick claims do not overlap.
        if (_soundHolder is { IsPlaying: true })
        {
            _soundHolder.source.Stop();
        }

        _soundHolder = Sound.TryPlayOne(slot);
    }

    private void ChainUpdate(ChainState chainState)
    {
        Log.Info($"TXC chain update {chainState.ID}");
        UpdateProgress();
        FireUnlockEvent(chainState);
    }

    /// <summary>
    /// Reports the card that the chain's level has opened, using the first tab that holds the
    /// chain; a chain on no tab raises nothing. Levels count from 1, so MaxOpenedLevel 4 gives
    /// items[3], and the level must be at least 1 here.
    /// </summary>
    private void FireUnlockEvent(ChainState chainState)
    {
        var index = chainState.MaxOpenedLevel - 1;
        foreach (var (tab, chains) in _tabs)
        {
            if (chains.Find(chain => chain.chainModel == chainState.Settings) is not { } found)
            {
                continue;
            }

            // On a giga chain the only card is the last item's, so lower levels pass silently.
            if (!found.isGigaChain || index == found.chainModel.items.Count - 1)
            {
                OnItemUnlock?.Invoke(tab.ToString(), found.chainModel.items[index].ID, found.ItemAt(index).reward.type.ToString());
            }

            return;
        }
    }
}
