namespace Lumvane.Velloran;

/// <summary>Reopens the privacy options, where the player's region has any.</summary>
public sealed class ShowConsentFormButton : Component
{
    public Button consentButton = null!;

    /// <summary>Stands in the button's place where there is nothing to choose, so that no grey button seems to wait for a tap.</summary>
    public SceneObject? nothingToChoose;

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

    void Refresh()
    {
        bool required = Service.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required;
        consentButton.Interactable = required;
        if (nothingToChoose is not null)
            (consentButton.Object.Active, nothingToChoose.Active) = (required, !required);
    }
}
