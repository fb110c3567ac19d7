namespace Lumvane.Velloran;

/// <summary>The analytics providers, in the order in which they start.</summary>
public class AnalyticSettings : SingletonSettingsAsset<AnalyticSettings>
{
    public List<AnalyticProviderSettings> analytics = [];
}
