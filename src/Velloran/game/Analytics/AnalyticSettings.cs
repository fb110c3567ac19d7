namespace Lumvane.Velloran;

/// <summary>The analytics providers, in the order in which they start.</summary>
public class AnalyticSettings : SingletonSettingsAsset<AnalyticSettings>
{
    public List<AnalyticProviderSettings> analytics = [];

    /// <summary>Names the end of the opening tutorial to the attribution service.</summary>
    public string tutorialEventToken = "";
}
