namespace Lumvane.Velloran.Brewing;

/// <summary>Shows a returning player the mana that gathered while they were away, and adds to it for an advert.</summary>
public sealed class OfflineManaManager : ISaveEntity, IDisposable, IExecutable, IRemoteConfigurable
{
    const string Reason = "Offline";

    readonly SaveManager _saveManager;
    readonly UIManager _uiManager;
    readonly GameResourcesManager _wallet;
    readonly UnlockManager _unlockManager;
    readonly AdsManager _adsManager;
    readonly ManaRefillSettings _settings;

    // What each bottle held when the player left; from their return on, what it gained.
    readonly Dictionary<GameResourceType, int> _manaState = [];
    readonly Timer _timer = new();
    Timer _counterTimer = new();
    OfflineManaSaveData? _saveData;
    DateTime _lastShow;
    int _adsViewedCounter;
    int _availableAdsCounter;
    int _availableNoAdsCounter;
    int _minInterval;
    bool _isEnabled;
    bool _isStarted;

    // What the bottles held in the wallet's record, and when that was written, for the check at the start. When the game ended
    // without noting its leave (it was killed, or the disk refused the note), the note on disk is older than that record, and only the
    // record tells how long the player was away and what the bottles gained since.
    readonly Dictionary<GameResourceType, int> _heldAtStart = [];
    DateTime? _leftAtStart;

    public OfflineManaManager(
        SaveManager saveManager,
        UIManager uiManager,
        AssetsManager assetsManager,
        GameResourcesManager wallet,
        UnlockManager unlockManager,
        AdsManager adsManager)
    {
        (_saveManager, _uiManager, _wallet, _unlockManager, _adsManager) = (saveManager, uiManager, wallet, unlockManager, adsManager);
        _settings = assetsManager.GetModuleSettings<ManaRefillSettings>();
        EngineEventProvider.OnApplicationFocusChanged += OnFocusChanged;
        ApplyRemoteConfig();
    }

    /// <summary>For each bottle that gained something, just before the window shows.</summary>
    public event Action<GameResourceType, int, string>? OnManaOfflineRefill;

    /// <summary>After every check once the feature is open; true when the window was shown.</summary>
    public event Action<bool>? OnWindowShowChecking;

    public event Action<Quest, string>? OnAdsManaRefillSuccess;

    public event Action? OnAdsManaRefillFailure;

    public event Action? OnCountersRefresh;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool IsIncreaseEnabled => _isEnabled;

    public bool IsIncreaseIntervalPassed => (Clock.UtcNow - _lastShow).TotalSeconds >= _minInterval;

    /// <summary>Bonuses a day; 0 sets no limit.</summary>
    public int AvailableAdsCounter => _adsManager.IsAdsRemoved() ? _availableNoAdsCounter : _availableAdsCounter;

    public int SeenAdsCounter
    {
        get => _adsViewedCounter;
        set => _adsViewedCounter = value;
    }

    public bool IsCapReached => AvailableAdsCounter > 0 && SeenAdsCounter >= AvailableAdsCounter;

    // The interface has taken several frames to load by now, so the bottles' timers have caught up.
    public ITask Execute() => new ActionTask(() =>
    {
        _isStarted = true;
        ShowWindow();
    });

    /// <summary>False when no advert was ready.</summary>
    public bool IncreaseManaByAds(Quest exchange) =>
        _adsManager.ShowRewardedAd(() => IncreaseMana(exchange), () => OnAdsManaRefillFailure?.Invoke(), place: ManaRefillManager.Reason);

    public void ApplyRemoteConfig()
    {
        try
        {
            _availableAdsCounter = RemoteConfigManager.GetIntValue(OfflineManaRemoteConfigProvider.DAY_CAPPING);
            _availableNoAdsCounter = RemoteConfigManager.GetIntValue(OfflineManaRemoteConfigProvider.DAY_CAPPING_NO_ADS);
            _isEnabled = RemoteConfigManager.GetBoolValue(OfflineManaRemoteConfigProvider.ENABLED);
            _minInterval = RemoteConfigManager.GetIntValue(OfflineManaRemoteConfigProvider.MIN_INTERVAL);
        }
        catch (KeyNotFoundException)
        {
            (_isEnabled, _minInterval) = (false, 0);
            _availableAdsCounter = _availableNoAdsCounter = _settings.adsViewMax;
        }
    }

    public void Load()
    {
        _saveData = _saveManager.Get<OfflineManaSaveData>();
        (_lastShow, _adsViewedCounter) = (_saveData.lastShow, _saveData.adsViewedCounter);
        if (_saveData.timerSave is { } left)
            _timer.Load(left);
        if (_saveData.counterTimerSave is { } day)
        {
            ReplaceCounterTimer().Load(day);
            _counterTimer.Resume();
        }
        else
        {
            RefreshCounters();
        }

        foreach (var (type, amount) in _saveData.saves)
            _manaState[type] = amount;

        NoteWhatTheWalletHeld();
    }

    // What the wallet's record says the bottles held is what they gain from while the game is closed.
    void NoteWhatTheWalletHeld()
    {
        var record = _saveManager.Get<GameResourcesSaveData>();
        var written = record.timestamp;
        _heldAtStart.Clear();
        _leftAtStart = null;
        if (written == DateTime.MinValue)
            return;

        foreach (var type in _settings.bottles.Keys)
            _heldAtStart[type] = (record.resourceSaves.GetValueOrDefault(type) as AccumulatedResource.Save)?.amount ?? _wallet.GetAmount(type);

        // The note of a leave is written in the same moment as the wallet, or after it when the wallet had nothing new to write.
        bool noted = _saveData?.timerSave is not null && _timer.StartTime.Ticks + NoteTolerance.Ticks >= written.Ticks;
        _leftAtStart = noted ? _timer.StartTime : written;
    }

    static readonly TimeSpan NoteTolerance = TimeSpan.FromSeconds(1);

    public void Save()
    {
        if (_saveData == null)
            return;
        _saveData.saves = new(_manaState);
        (_saveData.lastShow, _saveData.adsViewedCounter) = (_lastShow, _adsViewedCounter);
        (_saveData.timerSave, _saveData.counterTimerSave) = (_timer.Save(), _counterTimer.Save());
        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        _isStarted = false;
        _timer.Dispose();
        _counterTimer.Dispose();
        EngineEventProvider.OnApplicationFocusChanged -= OnFocusChanged;
    }

    void OnFocusChanged(bool hasFocus)
    {
        Log.Info("Focus changed: {0}", hasFocus);

        // A desktop window gains and loses focus while the game is still loading.
        if (!_isStarted)
            return;
        if (hasFocus)
        {
            EngineEventProvider.StartRoutine(ShowWindowAtEndOfFrame());
            return;
        }

        foreach (var type in _settings.bottles.Keys)
            _manaState[type] = _wallet.GetAmount(type);
        _timer.Init(duration: 0);

        // A disk that refuses the record is told to the player by the autosave of this same focus loss.
        try
        {
            Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info("The offline mana cannot be saved: {0}", exception.Message);
        }
    }

    IEnumerator<Wait> ShowWindowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (_isStarted)
            ShowWindow();
    }

    void ShowWindow()
    {
        // The first check of a start counts from the records, the later ones from the leave that this run noted.
        var leftAt = _leftAtStart ?? _timer.StartTime;
        if (_leftAtStart is not null)
        {
            foreach (var (type, held) in _heldAtStart)
                _manaState[type] = held;
            _leftAtStart = null;
            _heldAtStart.Clear();
        }

        if (!_unlockManager.IsUnlocked(_settings.unlockSettings))
        {
            Log.Info("OfflineManaWindow locked");
            return;
        }

        if (_uiManager.GetWindow(ManaWindowType.OfflineManaWindow) is { isShowing: true })
            return;

        var passed = Clock.UtcNow - leftAt;
        bool shown = passed.TotalSeconds > _settings.offlineThresholdSeconds;
        if (shown)
        {
            foreach (var (type, noted) in _manaState.ToList())
            {
                // After a crash a bottle can hold less than was noted.
                int gained = _manaState[type] = Math.Max(0, _wallet.GetAmount(type) - noted);
                if (gained > 0)
                    OnManaOfflineRefill?.Invoke(type, gained, Reason);
            }

            _uiManager.Show(ManaWindowType.OfflineManaWindow, new OfflineWindowModel(passed, _manaState));
        }

        OnWindowShowChecking?.Invoke(shown);
    }

    void IncreaseMana(Quest exchange)
    {
        foreach (var mana in exchange.rewards.Cast<ResourceQuestElement>())
        {
            EngineLog.Info($"IncreaseMana: {mana.type} was {_wallet.GetAmount(mana.type)}, added {mana.amount}");
            _wallet.AddResource(mana.type, mana.amount, "OfflineRegeneration", "RV", overflow: true);
            EngineLog.Info($"IncreaseMana: {mana.type} now {_wallet.GetAmount(mana.type)}");
        }

        _adsViewedCounter++;
        _lastShow = Clock.UtcNow;
        Dirty = true;
        OnAdsManaRefillSuccess?.Invoke(exchange, Reason);
    }

    void RefreshCounters()
    {
        _adsViewedCounter = 0;
        ReplaceCounterTimer().Init(DailyReset.SecondsLeft);
        Dirty = true;
        OnCountersRefresh?.Invoke();
    }

    Timer ReplaceCounterTimer()
    {
        _counterTimer.Dispose();
        _counterTimer = new Timer();
        _counterTimer.OnComplete += RefreshCounters;
        return _counterTimer;
    }
}
