/*
 * Shows what a video-paid good costs at the moment and starts the video when clicked. Init binds
 * the button to a placement and an exchange; after that Refresh redraws it on enabling, on changes
 * to the manager's counters and on second ticks. A click passes the exchange to RVManager, whose
 * success and failure events come back through OnAnswered. Handlers are attached in WhenEnabled
 * and taken off in WhenDisabled.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The price of a good that costs a video: a button while one can be watched, and a countdown otherwise.</summary>
public sealed class RVButton : Component, IRemoteConfigurable
{
    public SceneObject loadingState = null!;
    public SceneObject timerState = null!;
    public SceneObject activeState = null!;

    /// <summary>Shown in place of <see cref="activeState"/> once adverts are removed.</summary>
    public SceneObject activeFreeState = null!;
    public Image iconImage = null!;
    public Image[] buttonImages = [];

    /// <summary>One for each colour scheme, like <see cref="iconSprites"/>.</summary>
    public Sprite[] sprites = [];
    public Sprite[] iconSprites = [];
    public Label timerText = null!;

    [Inject] internal RVManager _rvManager = null!;
    [Inject] internal AdsManager _adsManager = null!;
    private RVPlacement _placement;
    private RVPlacementState? _state;
    private Quest _exchange = null!;
    /// <summary>
    /// Set by a click and cleared by an answer for this placement or by a skipped video; further
    /// clicks do nothing meanwhile.
    /// </summary>
    private bool _isAdInProgress;

    public void Init(RVPlacement placement, Quest exchange)
    {
        (_placement, _state, _exchange) = (placement, _rvManager.GetPlacement(placement), exchange);
        ApplyRemoteConfig();
    }

    public void ApplyRemoteConfig()
    {
        var scheme = RemoteConfigManager.GetIntValue(PremShopCommonRemoteConfigProvider.SHOP_RV_BUTTON_COLOR);
        // The check stops at the first image without a sprite, so the icon is dressed only after
        // all button images were. An empty image list passes.
        if (!Array.TrueForAll(buttonImages, image => TryDress(image, sprites)) || !TryDress(iconImage, iconSprites))
        {
            Log.Warning("Not sprite found for RW Prem Shop Button ");
        }

        bool TryDress(Image image, Sprite[] schemes)
        {
            // An index outside the array yields null, which keeps the current sprite: scheme 2
            // with two sprites changes nothing and logs the warning.
            var sprite = schemes.ElementAtOrDefault(scheme);
            image.Sprite = sprite ?? image.Sprite;
            return sprite is not null;
        }
    }

    public void Refresh()
    {
        var isAvailable = _rvManager.IsRVAvailable(_placement);
        var isLoaded = _adsManager.IsRewardLoaded();
        var isFree = _adsManager.IsAdsRemoved();
        // The four conditions exclude each other and cover every case, so exactly one object is
        // active. An available but unloaded video shows loading even when adverts are removed.
        loadingState.Active = isAvailable && !isLoaded;
        activeState.Active = isAvailable && isLoaded && !isFree;
        activeFreeState.Active = isAvailable && isLoaded && isFree;
        timerState.Active = !isAvailable;
        if (!isAvailable)
        {
            UpdateTimer();
        }
    }

    public void UpdateTimer()
    {
        if (_state is not null)
        {
            // A spent day limit outranks the interval, and which limit counts depends on whether
            // adverts are removed.
            var isDayOver = _adsManager.IsAdsRemoved() ? _state.IsDayLimitNoAdsPassed : _state.IsDayLimitPassed;
            timerText.Text = isDayOver
                ? VideoCountdown.Format(_rvManager.DailyTimer)
                : VideoCountdown.Format(_state.IntervalCounter.Duration());
        }
    }

    public void OnAdsButtonClick()
    {
        if (!_isAdInProgress)
        {
            // Set before the call, so that an answer raised during it is not overwritten.
            _isAdInProgress = true;
            _rvManager.ApplyRVExchange(_exchange, _placement);
        }
    }

    protected override void WhenEnabled()
    {
        _rvManager.OnAdsExchangeSuccess += OnPaid;
        _rvManager.OnAdsExchangeFailure += OnAnswered;
        _rvManager.OnCountersRefresh += Refresh;
        _adsManager.OnRewardedAdsSkip += OnAdClosed;
        // Tested only on enabling, so Init must have found a placement state by then for the
        // countdown to tick.
        if (_state is not null)
        {
            EngineEventProvider.OnSecondTick += Refresh;
        }

        Refresh();
    }

    protected override void WhenDisabled()
    {
        _rvManager.OnAdsExchangeSuccess -= OnPaid;
        _rvManager.OnAdsExchangeFailure -= OnAnswered;
        _rvManager.OnCountersRefresh -= Refresh;
        _adsManager.OnRewardedAdsSkip -= OnAdClosed;
        // Removing a handler that was never added does nothing, so this needs no check of _state.
        EngineEventProvider.OnSecondTick -= Refresh;
    }

    private void OnPaid(Quest exchange, RVPlacement placement) => OnAnswered(placement);

    private void OnAnswered(RVPlacement placement)
    {
        // The manager's events carry the placement they answer; one for another placement leaves
        // the flag as it was.
        _isAdInProgress &= placement != _placement;
        Refresh();
    }

    // A video that is closed before its reward gets no other answer.
    private void OnAdClosed(string placement) => _isAdInProgress = false;
}
