namespace Lumvane.Services;

/// <summary>
/// Loads and shows rewarded adverts. Events carry the ad unit's id and never come inside the call that caused them. A watched advert
/// reports displayed, reward and hidden, in that order; one closed early reports displayed and hidden.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Raised after every call of <see cref="Initialize"/>.</summary>
    event Action? OnInitialized;

    event Action<string, AdInfo>? OnLoaded;
    event Action<string, ServiceException>? OnLoadFailed;
    event Action<string, AdInfo>? OnDisplayed;
    event Action<string, AdInfo>? OnClicked;
    event Action<string, AdInfo>? OnRevenuePaid;
    event Action<string, AdInfo>? OnHidden;
    event Action<string, ServiceException, AdInfo>? OnDisplayFailed;
    event Action<string, AdReward, AdInfo>? OnReceivedReward;

    /// <summary>The name by which the attribution service knows this network.</summary>
    string RevenueSource { get; }

    void Initialize();

    void ShowMediationDebugger();

    void LoadRewardedAd(string unitId);

    bool IsRewardedAdReady(string unitId);

    void ShowRewardedAd(string unitId);
}
