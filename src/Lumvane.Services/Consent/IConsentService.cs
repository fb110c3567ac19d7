namespace Lumvane.Services;

/// <summary>Asks for and keeps the player's consent to personalised adverts. Each callback gets the error, or null.</summary>
public interface IConsentService
{
    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    void UpdateConsentInformation(Action<ServiceException?> onUpdated);

    void LoadAndShowFormIfRequired(Action<ServiceException?> onDismissed);

    void ShowPrivacyOptionsForm(Action<ServiceException?> onDismissed);

    /// <summary>Forgets the stored consent, so that the player is asked afresh.</summary>
    void Reset();
}
