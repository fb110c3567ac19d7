namespace Lumvane.Velloran;

/// <summary>The set-up of rewarded adverts.</summary>
public class AdsSettings : ModuleSettings
{
    public string androidAppKey = "";
    public string iosAppKey = "";

    /// <summary>Shows the advert network's debugger once it has started.</summary>
    public bool validateIntegration;

    /// <summary>The toast shown when no advert is ready.</summary>
    [Term] public string adsUnavailableNotificationTerm = "";
}
