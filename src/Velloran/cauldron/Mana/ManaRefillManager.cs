/*
 * Runs the mana refills: it keeps the day's counts of purchases and adverts, the price ladder, and
 * which bottles are open. Load restores the counts and the day's timer, registers the unlock gates
 * and then reads the remote configuration, so it must run before a price is asked for. Both kinds
 * of refill pass through RefillMana, which trims the exchange to the room left and applies it; the
 * matching counter moves and the event is raised after that. When the timer ends, both counts
 * return to zero and a new day starts.
 */
using System.Text.Json;

namespace Lumvane.Velloran.Brewing;

/// <summary>Opens the mana bottles, and refills them for gems on a rising price or for a few adverts a day.</summary>
public sealed class ManaRefillManager : ISaveEntity, IDisposable, IShared, IRemoteConfigurable
{
    /// <summary>The reason of every refill's exchange, and the placement of its advert.</summary>
    public const string Reason = "ManaRefill";

    readonly SaveManager _saveManager;
    readonly ExchangeManager _exchangeManager;
    readonly AdsManager _adsManager;
    readonly UIManager _uiManager;
    readonly UnlockManager _unlockManager;
    readonly GameResourcesManager _wallet;
    readonly RedirectManager _redirectManager;
    readonly TutorialsManager _tutorialsManager;
    readonly PremiumShopManager _shop;
    readonly ManaRefillSettings _settings;
    /// <summary>
    /// What has already been reported for each bottle, so that its opening is announced once.
    /// </summary>
    readonly Dictionary<GameResourceType, bool> _isManaUnlocked = [];
    ManaRefillSaveData _saveData = null!;
    /// <summary>
    /// Rungs in ascending order; each price holds while fewer refills than its key were bought.
    /// With rungs 3 for 10 gems and 6 for 20, purchases one to three cost 10, and later ones cost
    /// 20, even past the sixth, since the last rung has no end. GetPrice needs at least one rung.
    /// </summary>
    List<KeyValuePair<int, ResourceQuestElement>> _prices = [];
    /// <summary>
    /// A blank timer to begin with, so that DropTimer has something to release even before Load.
    /// </summary>
    Timer _timer = new();
    bool _isFeatureUnlocked;
    int _availableAdsCounter;
    int boughtCounter;
    int adsViewedCounter;

    public ManaRefillManager(
        SaveManager saveManager,
        AssetsManager assetsManager,
        ExchangeManager exchangeManager,
        AdsManager adsManager,
        UIManager uiManager,
        UnlockManager unlockManager,
        GameResourcesManager wallet,
        RedirectManager redirectManager,
        TutorialsManager tutorialsManager,
        PremiumShopManager shop)
    {
        (_saveManager, _exchangeManager, _adsManager, _uiManager) = (saveManager, exchangeManager, adsManager, uiManager);
        (_unlockManager, _wallet, _redirectManager) = (unlockManager, wallet, redirectManager);
        (_tutorialsManager, _shop) = (tutorialsManager, shop);
        _settings = assetsManager.GetModuleSettings<ManaRefillSettings>();
        GlobalContainer.Main.Add(this);
        // The event is static and would keep this manager alive and called, so Dispose has to take
        // the handler off.
        MergeItemSpawnerBaseBehaviour.OnResourceLack += ShowManaRefillWindow;
    }

    public event Action<Quest, string>? OnManaRefillSuccess;

    public event Action? OnManaRefillFailure;

    public event Action<Quest, string>? OnAdsManaRefillSuccess;

    public event Action? OnAdsManaRefillFailure;

    public event Action? OnFeatureUnlocked;

    public event Action<GameResourceType>? OnManaUnlocked;

    public event Action? OnCountersRefresh;

    public static ManaRefillMode Mode => (ManaRefillMode)RemoteConfigManager.GetIntValue(ManaRefillRemoteConfigProvider.MANA_REFILL_TYPE);

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public UnlockSettings UnlockSettings => _settings.unlockSettings;

    public int SeenAdsCounter
    {
        get => adsViewedCounter;
        // Neither marks the save as dirty nor tells the buttons; a caller that wants either has to
        // see to it.
        set => adsViewedCounter = value;
    }

    /// <summary>Adverts a day; 0 sets no limit.</summary>
    public int AvailableAdsCounter => _availableAdsCounter;

    /// <summary>Until the shop sells gems the price may stand still, and in <see cref="ManaRefillMode.Shop"/> be waived.</summary>
    public bool IsFreeRefillOn => RemoteConfigManager.GetBoolValue(ManaRefillRemoteConfigProvider.MANA_REFILL_FREE_REFILL_ENABLED)
        && !_unlockManager.IsUnlocked(_shop.Settings.unlockSettings);

    /// <summary>When the day's counters are reset, in UTC.</summary>
    public DateTime ManaRefillTime
    {
        get
        {
            Log.Info("Notification _manaRefillManager timer {0}", _timer.EndTime);
            return _timer.EndTime;
        }
    }

    public void Init()
    {
    }

    public bool IsManaBottleOpened(GameResourceType type) =>
        _settings.bottles.TryGetValue(type, out var gate) && _unlockManager.IsUnlocked(gate);

    /// <summary>What opens a bottle, or none for a kind that has no bottle.</summary>
    public UnlockSettings? BottleGate(GameResourceType type) => _settings.bottles.GetValueOrDefault(type);

    /// <summary>The price of the next refill for gems.</summary>
    public ResourceQuestElement GetPrice() => _prices.FirstOrDefault(rung => rung.Key > boughtCounter, _prices[^1]).Value;

    /// <param name="exchange">One price, and one reward for each bottle.</param>
    /// <param name="msg">The term that tells a player who cannot pay so.</param>
    public void RefillManaByBuy(Quest exchange, string msg)
    {
        if (!RefillMana(exchange, msg))
        {
            OnManaRefillFailure?.Invoke();
            return;
        }

        // A waived or frozen refill leaves the count alone, so the price ladder starts to climb
        // after the shop has opened.
        if (!IsFreeRefillOn)
            boughtCounter++;
        Dirty = true;
        OnManaRefillSuccess?.Invoke(exchange, Reason);
    }

    /// <summary>False when no advert was ready. Keeping to the day's limit is the button's business.</summary>
    public bool RefillManaByAds(Quest exchange) =>
        _adsManager.ShowRewardedAd(() => OnAdsRefillSuccess(exchange), OnAdsRefillFailure, place: Reason);

    /// <summary>
    /// Raises the event alone; the gate and the manager's own flag stay as they were.
    /// </summary>
    public void ForceFeatureUnlock() => OnFeatureUnlocked?.Invoke();

    public void ForceManaUnlock(GameResourceType type) => OnManaUnlocked?.Invoke(type);

    public void ApplyRemoteConfig()
    {
        try
        {
            _availableAdsCounter = RemoteConfigManager.GetIntValue(ManaRefillRemoteConfigProvider.MANA_REFILL_DAY_LIMIT);
        }
        catch (KeyNotFoundException)
        {
            // Without a remote value the limit comes from the settings asset.
            _availableAdsCounter = _settings.adsViewMax;
        }

        // A remote table that is null, empty or unreadable falls back to the settings' ladder. The
        // sorted dictionary hands over its rungs by ascending key, the order in which GetPrice
        // searches.
        _prices = ReadRemotePrices() is { Count: > 0 } gems
            ? [.. gems.Select(rung => KeyValuePair.Create(rung.Key, new ResourceQuestElement(GameResourceType.Gems, rung.Value)))]
            : [.. _settings.prices];
    }

    public void Load()
    {
        _saveData = _saveManager.Get<ManaRefillSaveData>();
        (boughtCounter, adsViewedCounter) = (_saveData.boughtCounter, _saveData.adsViewedCounter);
        // A saved timer carries on; otherwise the first day lasts until the next UTC midnight,
        // which from 22:00 is 7200 seconds.
        if (_saveData.timerSave is { } saved)
            ReplaceTimer().Load(saved);
        else
            StartDay((float)(Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow).TotalSeconds);

        // The state of each gate goes to the wallet and to the manager's own record together, and
        // a bottle still shut is opened later by the callback.
        foreach (var (type, gate) in _settings.bottles)
            _wallet.GetResource(type)!.isAvailable = _isManaUnlocked[type] = _unlockManager.Gate(gate, null, () => OnBottleUnlocked(type));
        _isFeatureUnlocked = _unlockManager.Gate(UnlockSettings, null, UnlockFeature);
        ApplyRemoteConfig();
    }

    public void Save()
    {
        (_saveData.boughtCounter, _saveData.adsViewedCounter, _saveData.timerSave) = (boughtCounter, adsViewedCounter, _timer.Save());
        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        DropTimer();
        MergeItemSpawnerBaseBehaviour.OnResourceLack -= ShowManaRefillWindow;
    }

    static SortedDictionary<int, int>? ReadRemotePrices()
    {
        try
        {
            var json = RemoteConfigManager.GetStringValue(ManaRefillRemoteConfigProvider.MANA_REFILL_GEM_PRICE);
            return JsonSerializer.Deserialize<SortedDictionary<int, int>>(json);
        }
        catch (JsonException)
        {
            // Malformed JSON counts as having no remote prices.
            return null;
        }
    }

    /// <summary>
    /// Trims each reward to the room its bottle has now, then pays and grants through the exchange
    /// manager. With 100 mana offered and room for 40, the reward becomes 40; a full bottle drops
    /// out. False means that the refill was not applied, and the callers then leave their counters
    /// untouched.
    /// </summary>
    bool RefillMana(Quest exchange, string locTerm)
    {
        // Mana has gone on regenerating during the advert or the confirmation.
        List<QuestElement> fitting = [.. exchange.rewards.Cast<ResourceQuestElement>().Select(CutToFit).Where(mana => mana.amount > 0)];
        // Every bottle has filled up in the meantime, so the refill is refused before any price is
        // taken.
        if (fitting.Count == 0 && exchange.rewards.Count > 0)
            return false;

        // Changes the caller's exchange itself, so listeners to the success events see the amounts
        // really granted.
        exchange.rewards = fitting;
        if (_wallet.CanTakeResource(exchange.requires[0]))
            return _exchangeManager.TryApplyExchange(exchange, Reason);

        // The player cannot pay: the redirect takes over, and this attempt still ends as a
        // failure.
        _redirectManager.Redirect(exchange.requires[0], locTerm, keepBankOpen: false, fromManaShop: true);
        return false;
    }

    /// <summary>
    /// Builds a new element and leaves the offered one as it was.
    /// </summary>
    ResourceQuestElement CutToFit(ResourceQuestElement mana) =>
        new(mana.type, Math.Min(mana.amount, _wallet.GetResource(mana.type)!.FreeCapacity));

    void OnAdsRefillSuccess(Quest exchange)
    {
        if (!RefillMana(exchange, ""))
        {
            OnAdsRefillFailure();
            return;
        }

        // Counted after the refill is applied, so an advert that ends with full bottles does not
        // use up the day's allowance.
        adsViewedCounter++;
        Dirty = true;
        OnAdsManaRefillSuccess?.Invoke(exchange, "RV");
    }

    void OnAdsRefillFailure() => OnAdsManaRefillFailure?.Invoke();

    void RefreshCounters()
    {
        // Cleared before the event, because the buttons read the counts and the price again as
        // soon as they hear it.
        boughtCounter = adsViewedCounter = 0;
        StartDay(DailyReset.SecondsLeft);
        OnCountersRefresh?.Invoke();
    }

    void StartDay(float seconds)
    {
        ReplaceTimer().Init(seconds);
        Dirty = true;
    }

    /// <summary>
    /// Releases the old timer first, since it would otherwise reset the counters as well. The
    /// handler is attached before the timer is returned, so it is in place when the caller loads or
    /// starts it.
    /// </summary>
    Timer ReplaceTimer()
    {
        DropTimer();
        _timer = new Timer();
        _timer.OnElapsed += RefreshCounters;
        return _timer;
    }

    void DropTimer()
    {
        _timer.OnElapsed -= RefreshCounters;
        _timer.Dispose();
    }

    void UnlockFeature()
    {
        // The flag keeps the feature's event from being raised again if the gate reports more than
        // once.
        if (!_isFeatureUnlocked && _unlockManager.IsUnlocked(UnlockSettings))
        {
            _isFeatureUnlocked = true;
            OnFeatureUnlocked?.Invoke();
        }

        foreach (var type in _settings.bottles.Keys.Where(IsManaBottleOpened))
            OnBottleUnlocked(type);
    }

    // A bottle that opens together with the feature is reported by both gates.
    void OnBottleUnlocked(GameResourceType type)
    {
        if (_isManaUnlocked[type])
            return;
        // The wallet's resource becomes available before the event, so listeners find the bottle
        // already open.
        _wallet.GetResource(type)!.isAvailable = _isManaUnlocked[type] = true;
        OnManaUnlocked?.Invoke(type);
    }

    /// <summary>
    /// Answers a spawner's lack of a resource with the mana window, but stays quiet until the
    /// tutorial's refill step is completed.
    /// </summary>
    void ShowManaRefillWindow(EntityInstance item, GameResourceType type)
    {
        if (_tutorialsManager.IsManaRefillStepCompleted())
            _uiManager.Show(ManaWindowType.ManaWindow, new ManaTypeModel { manaType = type, lockButtons = true });
    }
}
