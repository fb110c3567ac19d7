/*
 * Keeps one RVPlacementState per placement, with limits from remote values and counters that live
 * in the save object each state wraps. The constructor fills in the limits, and Load must attach
 * the saves before availability or counters are read. A rewarded video ends in Pay, which adds the
 * resources, counts the view and raises OnAdsExchangeSuccess. The daily timer ends in
 * RefreshCounters, which zeroes the counts and starts the next timer.
 */
namespace Lumvane.Velloran;

/// <summary>Pays the shop's gems and gold for a video, and counts the views against limits that are reset at 04:00 local time.</summary>
public sealed class RVManager : IDisposable, ISaveEntity, IRemoteConfigurable
{
    private readonly RVSettings _settings;
    private readonly SaveManager _saveManager;
    private readonly AdsManager _adsManager;
    private readonly GameResourcesManager _gameResourcesManager;
    private readonly Dictionary<RVPlacement, RVPlacementState> _placementStates = [];
    private RVSaveData _rvSaveData = null!;
    private Timer? _timer;

    public RVManager(SaveManager saveManager, AdsManager adsManager, AssetsManager assetsManager, GameResourcesManager gameResourcesManager)
    {
        (_saveManager, _adsManager, _gameResourcesManager) = (saveManager, adsManager, gameResourcesManager);
        _settings = assetsManager.GetModuleSettings<RVSettings>();
        ApplyRemoteConfig();
    }

    public event Action<Quest, RVPlacement>? OnAdsExchangeSuccess;

    /// <summary>No video could be shown. One that is closed early raises neither event.</summary>
    public event Action<RVPlacement>? OnAdsExchangeFailure;

    public event Action? OnCountersRefresh;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    /// <summary>Runs until the next reset.</summary>
    public Timer DailyTimer => _timer!;

    public void ApplyRemoteConfig()
    {
        foreach (var placement in _settings.rvPlacements)
        {
            var keys = RVKeys.Of(placement);
            _placementStates[placement] = new RVPlacementState
            {
                ID = placement,
                DayLimit = keys.GetDayLimit(adsRemoved: false),
                DayLimitNoAds = keys.GetDayLimit(adsRemoved: true),
                Interval = RemoteConfigManager.GetIntValue(keys.Interval),
            };
        }
    }

    public RVPlacementState GetPlacement(RVPlacement placement) => _placementStates[placement];

    /// <summary>
    /// Both limits are compared with the same ViewCounter. With a limit of 5, 4 views and an
    /// interval of 60 seconds, a last view 45 seconds ago gives an IntervalCounter of -15 seconds,
    /// so the answer is still false.
    /// </summary>
    public bool IsRVAvailable(RVPlacement placement) =>
        _adsManager.IsAdsRemoved() ? GetPlacement(placement).IsRVNoAdsAvailable : GetPlacement(placement).IsRVAvailable;

    /// <summary>Shows a video and pays the exchange's resources for it. The caller has asked <see cref="IsRVAvailable"/>.</summary>
    public bool ApplyRVExchange(Quest exchange, RVPlacement placement) => _adsManager.ShowRewardedAd(
        () => Pay(exchange, placement),
        () => OnAdsExchangeFailure?.Invoke(placement),
        () => Pay(exchange, placement),
        placement.ToString());

    /// <summary>
    /// LastSeenDT is left as it is, so an interval that spans the reset goes on running.
    /// </summary>
    public void RefreshCounters()
    {
        foreach (var state in _placementStates.Values)
        {
            state.ViewCounter = 0;
        }

        Follow(new Timer(DailyReset.SecondsLeft));
        OnCountersRefresh?.Invoke();
        Dirty = true;
    }

    public void Load()
    {
        _rvSaveData = _saveManager.Get<RVSaveData>();
        foreach (var (placement, state) in _placementStates)
        {
            // A placement without a saved entry gets a new one with no views and the default
            // DateTime, which lies so far back that its interval has passed.
            state.Save = _rvSaveData.GetSaveByID(placement);
        }

        if (_rvSaveData.timer is { } saved)
        {
            // RefreshCounters is attached before the saved time is loaded, so a completion raised
            // by Load or Resume would be heard.
            Follow(new Timer());
            DailyTimer.Load(saved);
            DailyTimer.Resume();
        }
        else
        {
            // With no saved timer, this makes the first one. It has to follow the loop above,
            // because it writes ViewCounter through each Save.
            RefreshCounters();
        }
    }

    public void Save()
    {
        _rvSaveData.states = _placementStates.ToDictionary(entry => entry.Key, entry => entry.Value.Save);
        _rvSaveData.timer = DailyTimer.Save();
        _saveManager.Set(_rvSaveData);
    }

    public void Dispose() => _timer?.Dispose();

    private void Follow(Timer timer)
    {
        _timer?.Dispose();
        _timer = timer;
        timer.OnComplete += RefreshCounters;
    }

    /// <summary>
    /// Every reward must be a ResourceQuestElement, or the cast throws.
    /// </summary>
    private void Pay(Quest exchange, RVPlacement placement)
    {
        foreach (var reward in exchange.rewards.Cast<ResourceQuestElement>())
        {
            _gameResourcesManager.AddResource(reward.type, reward.amount, placement.ToString(), "Rewarded");
        }

        var state = GetPlacement(placement);
        // The view is counted before the event is raised, so listeners already see the new count
        // and the restarted interval.
        state.ViewCounter++;
        state.LastSeenDT = Clock.UtcNow;
        Dirty = true;
        OnAdsExchangeSuccess?.Invoke(exchange, placement);
    }
}
