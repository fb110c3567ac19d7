/*
 * Plays the part of an advert network with a single advert, tracked by three flags that all unit
 * ids share; the id is only passed back in the events. LoadRewardedAd sets loaded, and
 * ShowRewardedAd uses it up, so each showing needs a load before it. The public methods start a
 * task and return at once, and the outcome arrives through the events.
 */
namespace Lumvane.Services;

/// <summary>Shows the game's own house advert. Closing it before its countdown ends pays nothing.</summary>
public sealed class LocalAdNetwork(Func<IServicePresenter?> presenter) : StandIn, IAdNetwork
{
    public const float AdvertSeconds = 5f;

    private static readonly AdInfo HouseAdvert = new("House", "HouseAdvert", Revenue: 0);

    private bool loading;
    private bool loaded;
    private bool showing;

    public event Action? OnInitialized;
    public event Action<string, AdInfo>? OnLoaded;
    public event Action<string, ServiceException>? OnLoadFailed;
    public event Action<string, AdInfo>? OnDisplayed;
    public event Action<string, AdInfo>? OnClicked;
    public event Action<string, AdInfo>? OnRevenuePaid;
    public event Action<string, AdInfo>? OnHidden;
    public event Action<string, ServiceException, AdInfo>? OnDisplayFailed;
    public event Action<string, AdReward, AdInfo>? OnReceivedReward;

    public string RevenueSource => "house";

    public void Initialize() => Start().Forget();

    public void ShowMediationDebugger() => EngineLog.Info($"House adverts: loading {loading}, loaded {loaded}, showing {showing}");

    public void LoadRewardedAd(string unitId) => Load(unitId).Forget();

    /// <summary>
    /// The next advert may be loaded while one is on screen, but it is not ready until that one is
    /// hidden.
    /// </summary>
    public bool IsRewardedAdReady(string unitId) => loaded && !showing;

    public void ShowRewardedAd(string unitId) => Show(unitId).Forget();

    private async Task Start()
    {
        await Reach();
        OnInitialized?.Invoke();
    }

    private async Task Load(string unitId)
    {
        // A repeated call raises no event of its own while a load is running or an advert is
        // waiting.
        if (loading || loaded)
        {
            return;
        }

        loading = true;
        loaded = await Reach();
        loading = false;
        if (loaded)
        {
            OnLoaded?.Invoke(unitId, HouseAdvert);
        }
        else
        {
            OnLoadFailed?.Invoke(unitId, Outage());
        }
    }

    private async Task Show(string unitId)
    {
        if (!IsRewardedAdReady(unitId))
        {
            await Reach();
            OnDisplayFailed?.Invoke(unitId, new ServiceException(ServiceError.NotFound, "No advert is ready."), HouseAdvert);
            return;
        }

        // Both flags change before the first await, so a second call made meanwhile is told that
        // no advert is ready. A showing that fails below has still used up the advert.
        loaded = false;
        showing = true;
        // The presenter is asked for only once Reach has succeeded, and having none is reported as
        // an outage too.
        if (!await Reach() || presenter() is not { } screen)
        {
            showing = false;
            OnDisplayFailed?.Invoke(unitId, Outage(), HouseAdvert);
            return;
        }

        // A listener that throws must not cost the player the reward, nor leave the advert up for ever.
        try
        {
            EngineLog.Guard(() => OnDisplayed?.Invoke(unitId, HouseAdvert));
            EngineLog.Guard(() => OnRevenuePaid?.Invoke(unitId, HouseAdvert));
            if (await screen.ShowAdvert(AdvertSeconds, () => OnClicked?.Invoke(unitId, HouseAdvert)))
            {
                OnReceivedReward?.Invoke(unitId, new AdReward("Reward", 1), HouseAdvert);
            }
        }
        finally
        {
            // Cleared before the event, so that a listener to OnHidden can show the next advert if
            // it is already loaded.
            showing = false;
            OnHidden?.Invoke(unitId, HouseAdvert);
        }
    }
}
