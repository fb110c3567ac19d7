namespace Lumvane.Velloran;

/// <summary>Whether start-up runs the advert consent flow.</summary>
public class ConsentRemoteConfigProvider : RemoteConfigProvider
{
    public const string GOOGLE_CONSENT_ENABLED = "google_consent_enabled";

    public override void Init() => Declare(GOOGLE_CONSENT_ENABLED, false);
}

/// <summary>Makes a <see cref="ConsentRemoteConfigProvider"/>.</summary>
public class ConsentRemoteConfigSettings : RemoteConfigProviderSettings<ConsentRemoteConfigProvider>;
