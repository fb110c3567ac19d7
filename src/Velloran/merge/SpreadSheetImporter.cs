namespace Lumvane.Core.Merge;

/// <summary>Notes where the designers keep the balance sheet and where its tables belong.</summary>
public sealed class SpreadSheetImporter : SingletonSettingsAsset<SpreadSheetImporter>
{
    public string spreadSheetLink = "";
    public string importFolder = "";

    /// <summary>Does nothing: the game ships its tables and never fetches them.</summary>
    public void Download()
    {
    }
}
