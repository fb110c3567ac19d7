namespace Lumvane.Velloran;

/// <summary>Reopens the privacy options, where the player's region has any.</summary>
public sealed class ShowConsentFormButton : Component
{
    public Button consentButton = null!;

    static IConsentService Service => OutsideServices.Current.Consent;

    public void OnButtonClick()
    {
        Log.Info("Showing privacy options form.");
        Service.ShowPrivacyOptionsForm(error =>
        {
            if (error != null)
                Log.Info("Error showing privacy options form with error: " + error.Message);

            Refresh();
        });
    }

    protected override void WhenStarted()
    {
        Refresh();
        consentButton.OnClick += OnButtonClick;
    }

    protected override void WhenDestroyed() => consentButton.OnClick -= OnButtonClick;

    void Refresh() => consentButton.Interactable = Service.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required;
}
