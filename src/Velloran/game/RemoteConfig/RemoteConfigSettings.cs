namespace Lumvane.Velloran;

/// <summary>The providers of remote keys, in order.</summary>
public class RemoteConfigSettings : SingletonSettingsAsset<RemoteConfigSettings>
{
    public List<RemoteConfigProviderSettings> providers = [];

    public List<RemoteConfigProviderSettings> GetAllProviders() => [.. providers];
}
