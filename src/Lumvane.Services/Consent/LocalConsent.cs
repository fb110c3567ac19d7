namespace Lumvane.Services;

/// <summary>Asks for consent once, and again whenever the player opens the privacy options.</summary>
public sealed class LocalConsent(Func<IServicePresenter?> presenter) : AskingStandIn(ServicePrompt.AdsConsent, presenter), IConsentService
{
    private bool updated;

    /// <summary>A desktop cannot tell where it is, so everybody is asked unless a test says otherwise.</summary>
    public bool RegionRequiresConsent { get; set; } = true;

    public PrivacyOptionsRequirement PrivacyOptionsRequirement => (updated || KeptAnswer != null, RegionRequiresConsent) switch
    {
        (false, _) => PrivacyOptionsRequirement.Unknown,
        (_, true) => PrivacyOptionsRequirement.Required,
        _ => PrivacyOptionsRequirement.NotRequired,
    };

    public void UpdateConsentInformation(Action<ServiceException?> onUpdated) => Report(Update(), onUpdated).Forget();

    public void LoadAndShowFormIfRequired(Action<ServiceException?> onDismissed) =>
        Report(RegionRequiresConsent ? TryAsk() : Reach(), onDismissed).Forget();

    public void ShowPrivacyOptionsForm(Action<ServiceException?> onDismissed) => Report(TryAsk(again: true), onDismissed).Forget();

    public void Reset()
    {
        updated = false;
        ForgetAnswer();
    }

    private async Task<bool> Update()
    {
        var reached = await Reach();
        updated |= reached;
        return reached;
    }

    private async Task Report(Task<bool> step, Action<ServiceException?> callback) => callback(await step ? null : Outage());
}
