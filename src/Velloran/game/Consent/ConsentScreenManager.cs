/*
 * Init asks the service for the consent state and then waits for Finish. An error leads there
 * directly, and otherwise the form step's callback does, so both ways release Init and send the
 * analytics events.
 */
namespace Lumvane.Velloran;

/// <summary>Runs the advert consent flow at start-up and reports its outcome to analytics.</summary>
public static class ConsentScreenManager
{
    /// <summary>
    /// The same instance is handed over for every event, so a receiver that kept it would see its
    /// content change at the next Send.
    /// </summary>
    private static readonly Dictionary<string, object> _dict = [];
    private static bool _isConsentStatusUpdated;
    private static bool _consentShown;

    /// <summary>
    /// Static fields outlast a reset of the game. With the first flag still set, the next Init
    /// would return without waiting for an answer.
    /// </summary>
    static ConsentScreenManager() => Statics.OnReset(() => _isConsentStatusUpdated = _consentShown = false);

    /// <summary>The form step ended without an error, also when no form was needed.</summary>
    public static bool ConsentShown => _consentShown;

    private static IConsentService Service => OutsideServices.Current.Consent;

    private static bool IsRequired => Service.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required;

    public static async Task Init()
    {
        Service.UpdateConsentInformation(OnConsentInfoUpdated);
        // The answer comes through a callback, so the flag is checked once a frame until Finish
        // has set it.
        while (!_isConsentStatusUpdated)
        {
            await Clock.NextFrame();
        }
    }

    private static void OnConsentInfoUpdated(ServiceException? error)
    {
        if (error != null)
        {
            Finish(error);
            return;
        }

        Service.LoadAndShowFormIfRequired(formError =>
        {
            // Set before Finish, which reads it for the shown event.
            _consentShown = formError == null;
            Finish(formError);
        });
    }

    private static void Finish(ServiceException? error)
    {
        // Raised on an error too, so a failed request or form does not hold Init back.
        _isConsentStatusUpdated = true;
        if (error != null)
        {
            Log.Error(error.Message);
        }

        SendAnalyticEvents();
    }

    private static void SendAnalyticEvents()
    {
        HandleConsentStatus();
        HandleConsentShown(_consentShown);
    }

    private static void HandleConsentStatus() => Event_ConsentStatus(IsRequired.ToString());

    private static void HandleConsentShown(bool shown)
    {
        // Where no choice is required, only the status event goes out, with the value False.
        if (IsRequired)
        {
            Event_ConsentShown(shown.ToString());
        }
    }

    private static void Event_ConsentStatus(string status) => Send("Google_Consent_Status", "Required", status);

    private static void Event_ConsentShown(string status) => Send("Google_Consent_Shown", "Status", status);

    private static void Send(string name, string key, string value)
    {
        _dict.Clear();
        _dict[key] = value;
        AnalyticManager.Event(name, _dict);
    }
}
