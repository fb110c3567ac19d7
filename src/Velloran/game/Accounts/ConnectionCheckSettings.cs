namespace Lumvane.Velloran;

/// <summary>Where the connectivity probe looks.</summary>
public class ConnectionCheckSettings : SingletonSettingsAsset<ConnectionCheckSettings>
{
    /// <summary>A page that answers fast from any network. While it is empty, nothing is sent and the game counts as offline.</summary>
    public string URL = "";
}
