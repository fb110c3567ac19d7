/*
 * Sells a fixed amount of one resource for a rewarded video, with a daily count and a pause
 * between videos. Init builds the exchange and calls Load, which restores the count and both
 * timers from the save record; Save needs that record, so it must not run earlier. ShowAds leads
 * to Pay, which applies the exchange, counts the view and saves. EachFrame then redraws the
 * loading and waiting states from these fields.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>A video button that keeps a day counter and a record of its own. The shop's cards use <see cref="RVButton"/> instead.</summary>
public sealed class RewardExchangeButton : Component
{
    private const string GemsPlacement = "ShopGems";
    private const string GoldPlacement = "ShopGold";

    public SceneObject loadingBtn = null!;
    public SceneObject waitingBtn = null!;
    public Label timerText = null!;

    /// <summary>Its refresh also resets the counter.</summary>
    public PremiumShopGroup? group;

    [Inject] internal SaveManager _saveManager = null!;
    [Inject] internal ExchangeManager _exchangeManager = null!;
    [Inject] internal AdsManager _adsManager = null!;
    private RewardButtonSave? _save;
    private int _views;
    private Timer? _dayTimer;
    private Timer? _intervalTimer;
    private int _dayLimit;
    private ResourceQuestElement _reward = null!;
    private int _interval;
    private Quest _exchange = null!;

    /// <summary>The reward was, or could not be, put into the wallet.</summary>
    public event Action<Quest, string>? OnSuccess;

    public event Action? OnFailure;

    public event Action<Quest, string>? OnAdsSuccess;

    public event Action? OnAdsFailure;

    public event Action? OnCountersRefresh;

    public bool IsLimitReached => _views > _dayLimit;

    /// <summary>
    /// Also false when there is no timer, so a true result means that _intervalTimer is set.
    /// </summary>
    private bool IsWaiting => _intervalTimer is { RemainsTicks: > 0 };

    public void Init(GameResourceType type, int dayLimit, int amount, int interval)
    {
        (_dayLimit, _interval, _reward) = (dayLimit, interval, new ResourceQuestElement(type, amount));
        _exchange = Quest.Of([], [_reward]);
        Load();
    }

    public void Load()
    {
        _save = _saveManager.Get<RewardButtonSave>();
        _views = _save.adsViewedCounter;
        // Restored before the switch, because RefreshCounters saves whatever interval timer is
        // held at that point and would otherwise write null over the stored one.
        _intervalTimer = _save.timerIntervalSave is { } interval ? Restore(interval) : null;
        switch (_save.timerDaySave)
        {
            case null:
                // With no day timer on record, the day runs to the next UTC midnight: at 18:00 UTC
                // the timer gets 21600 seconds.
                StartDay(new Timer((float)(Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow).TotalSeconds));
                break;
            // The stored day has no time left, so the count just read is dropped and a new day
            // starts.
            case { valueTicks: <= 0 }:
                RefreshCounters();
                break;
            case { } day:
                StartDay(Restore(day));
                break;
        }
    }

    public void Save()
    {
        _save!.adsViewedCounter = _views;
        _save.timerDaySave = _dayTimer?.Save();
        _save.timerIntervalSave = _intervalTimer?.Save();
        _saveManager.Set(_save);
    }

    /// <summary>
    /// Runs when the day timer completes, when a loaded day is over and when the group refreshes.
    /// The interval timer is left alone, so a pause in progress goes on.
    /// </summary>
    public void RefreshCounters()
    {
        _views = 0;
        StartDay(new Timer(DailyReset.SecondsLeft));
        Save();
        OnCountersRefresh?.Invoke();
    }

    public void OnGroupRefreshed(PageCategory category, PremiumShopGroup refreshed)
    {
        if (refreshed.Name == group?.Name)
        {
            RefreshCounters();
        }
    }

    /// <summary>
    /// The third callback pays with an interval of 0, which counts the view but starts no pause.
    /// Every resource other than gems uses the gold placement.
    /// </summary>
    public void ShowAds() => _adsManager.ShowRewardedAd(
        () => Pay(_interval),
        () => OnAdsFailure?.Invoke(),
        () => Pay(interval: 0),
        _reward.type == GameResourceType.Gems ? GemsPlacement : GoldPlacement,
        ignoreRemover: true);

    protected override void EachFrame()
    {
        loadingBtn.Active = !_adsManager.IsRewardLoaded();
        waitingBtn.Active = IsLimitReached || IsWaiting;
        if (waitingBtn.Active)
        {
            // The day limit outranks the pause. If it is not reached, IsWaiting made the button
            // wait, so the interval timer exists.
            timerText.Text = VideoCountdown.Format(IsLimitReached ? _dayTimer! : _intervalTimer!);
        }
    }

    protected override void WhenDisabled()
    {
        _dayTimer?.Dispose();
        if (_intervalTimer is not null)
        {
            _intervalTimer.Dispose();
            Save();
        }
    }

    private static Timer Restore(TimerSave save)
    {
        var timer = new Timer();
        timer.Load(save);
        return timer;
    }

    /// <summary>
    /// The former timer is disposed before it is replaced, so that one day timer at a time is held
    /// to reset the count.
    /// </summary>
    private void StartDay(Timer timer)
    {
        _dayTimer?.Dispose();
        _dayTimer = timer;
        timer.OnComplete += RefreshCounters;
    }

    /// <summary>
    /// A failed exchange still counts as a view, starts the pause and raises OnAdsSuccess; only
    /// OnSuccess and OnFailure tell the outcomes apart.
    /// </summary>
    private void Pay(int interval)
    {
        if (_exchangeManager.TryApplyExchange(_exchange, "RV"))
        {
            OnSuccess?.Invoke(_exchange, "RV");
        }
        else
        {
            OnFailure?.Invoke();
        }

        _views++;
        if (interval > 0)
        {
            _intervalTimer?.Dispose();
            _intervalTimer = new Timer(interval);
        }

        // Saved after the count and the timer have both changed, and before OnAdsSuccess listeners
        // run.
        Save();
        OnAdsSuccess?.Invoke(_exchange, GoldPlacement);
    }
}
