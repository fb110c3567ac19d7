namespace Lumvane.Services;

/// <summary>Asks for and keeps the player's consent to personalised adverts. Each callback gets the error, or null.</summary>
public interface IConsentService
{
    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    void UpdateConsentInformation(Action<ServiceException?> onUpdated);

    void LoadAndShowFormIfRequired(Action<ServiceException?> onDismissed);

    void ShowPrivacyOptionsForm(Action<ServiceException?> onDismissed);
}
