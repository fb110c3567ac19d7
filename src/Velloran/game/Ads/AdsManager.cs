namespace Lumvane.Velloran;

/// <summary>
/// The game's only door to rewarded adverts. It keeps one loaded, shows it on request, and grants at once when the player owns the
/// removal of adverts.
/// </summary>
public class AdsManager : IDisposable
{
    public const string REWARD_UNIT_ID = "5f1d0a7e92c4b86d";

    private readonly IAdNetwork network = OutsideServices.Current.Ads;
    private readonly AdsSettings _settings;
    [Inject] internal IReadOnlyList<IAdsRemover> _adsRemoversList = [];
    [Inject] internal NotificationsManager? _notificationManager;
    private string _lastRewardedPlacement = "";
    private Action? actionCallback;
    private Action? failedCallback;

    public AdsManager(AssetsManager assetsManager)
    {
        _settings = assetsManager.GetModuleSettings<AdsSettings>();
        network.OnInitialized += OnNetworkInitialized;
        network.Initialize();
    }

    /// <summary>The advert is on screen. Like the next two, it carries the placement.</summary>
    public event Action<string>? OnRewardedAdsStart;

    /// <summary>The reward was earned.</summary>
    public event Action<string>? OnRewardedAdsFinish;

    /// <summary>The advert was closed, with or without the reward.</summary>
    public event Action<string>? OnRewardedAdsSkip;

    /// <summary>False when no advert was ready. An advert that is closed early runs none of the callbacks.</summary>
    /// <param name="successCallback">Runs when the reward is earned.</param>
    /// <param name="failCallback">Runs when no advert is ready or it cannot be shown.</param>
    /// <param name="adsRemovedCallback">Runs at once in place of <paramref name="successCallback"/> when adverts are removed.</param>
    /// <param name="place">The placement, for the events.</param>
    /// <param name="ignoreRemover">Shows the advert even when adverts are removed.</param>
    public bool ShowRewardedAd(
        Action? successCallback,
        Action? failCallback = null,
        Action? adsRemovedCallback = null,
        string place = "",
        bool ignoreRemover = false)
    {
        _lastRewardedPlacement = place;
        if (!ignoreRemover && IsAdsRemoved())
        {
            Log.Info("Ads shown skip since ads removed");
            (adsRemovedCallback ?? successCallback)?.Invoke();
            return true;
        }

        if (IsRewardLoaded())
        {
            actionCallback = successCallback;
            failedCallback = failCallback;
            network.ShowRewardedAd(REWARD_UNIT_ID);
            return true;
        }

        failCallback?.Invoke();
        ShowAdsUnavailableNotification();
        return false;
    }

    public bool IsAdsRemoved() => _adsRemoversList.Any(remover => remover.IsAdsRemoved());

    public bool IsRewardLoaded() => network.IsRewardedAdReady(REWARD_UNIT_ID);

    public void ShowAdsUnavailableNotification() => _notificationManager?.CreateMessage(
        NotificationWidgetType.Simple, new() { ["description"] = _settings.adsUnavailableNotificationTerm });

    public void LoadRewardedAd() => network.LoadRewardedAd(REWARD_UNIT_ID);

    public void InitializeRewardedAds()
    {
        DetachCallbacks();
        network.OnLoaded += OnRewardedAdLoadedEvent;
        network.OnLoadFailed += OnRewardedAdLoadFailedEvent;
        network.OnDisplayed += OnRewardedAdDisplayedEvent;
        network.OnClicked += OnRewardedAdClickedEvent;
        network.OnRevenuePaid += OnRewardedAdRevenuePaidEvent;
        network.OnHidden += OnRewardedAdHiddenEvent;
        network.OnDisplayFailed += OnRewardedAdFailedToDisplayEvent;
        network.OnReceivedReward += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    public void Dispose()
    {
        network.OnInitialized -= OnNetworkInitialized;
        DetachCallbacks();
    }

    private static void RunOnce(ref Action? callback)
    {
        var due = callback;
        callback = null;
        due?.Invoke();
    }

    private void DetachCallbacks()
    {
        network.OnLoaded -= OnRewardedAdLoadedEvent;
        network.OnLoadFailed -= OnRewardedAdLoadFailedEvent;
        network.OnDisplayed -= OnRewardedAdDisplayedEvent;
        network.OnClicked -= OnRewardedAdClickedEvent;
        network.OnRevenuePaid -= OnRewardedAdRevenuePaidEvent;
        network.OnHidden -= OnRewardedAdHiddenEvent;
        network.OnDisplayFailed -= OnRewardedAdFailedToDisplayEvent;
        network.OnReceivedReward -= OnRewardedAdReceivedRewardEvent;
    }

    private void OnNetworkInitialized()
    {
        if (_settings.validateIntegration)
        {
            network.ShowMediationDebugger();
        }

        InitializeRewardedAds();
    }

    private void OnRewardedAdLoadedEvent(string unitId, AdInfo ad)
    {
        // Whether an advert is ready is asked of the network each time.
    }

    private void OnRewardedAdLoadFailedEvent(string unitId, ServiceException error) => LoadRewardedAd();

    private void OnRewardedAdDisplayedEvent(string unitId, AdInfo ad)
    {
        OnRewardedAdsStart?.Invoke(_lastRewardedPlacement);
        EngineLog.Info("Rewarded advert displayed");
    }

    private void OnRewardedAdClickedEvent(string unitId, AdInfo ad) => EngineLog.Info("Rewarded advert clicked");

    private void OnRewardedAdRevenuePaidEvent(string unitId, AdInfo ad)
    {
        EngineLog.Info($"impressionData received: {ad}");
        OutsideServices.Current.Attribution.TrackAdRevenue(
            new AdRevenue(network.RevenueSource, ad.Revenue, "USD", ad.NetworkName, unitId, ad.NetworkPlacement));
    }

    private void OnRewardedAdHiddenEvent(string unitId, AdInfo ad)
    {
        OnRewardedAdsSkip?.Invoke(_lastRewardedPlacement);
        EngineLog.Info("Rewarded advert closed");
        LoadRewardedAd();
    }

    private void OnRewardedAdFailedToDisplayEvent(string unitId, ServiceException error, AdInfo ad)
    {
        RunOnce(ref failedCallback);
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unitId, AdReward reward, AdInfo ad)
    {
        OnRewardedAdsFinish?.Invoke(_lastRewardedPlacement);
        RunOnce(ref actionCallback);
        LoadRewardedAd();
    }
}
