namespace Lumvane.Architecture;

/// <summary>A set of records by record name.</summary>
public class SaveData : SaveObject
{
    public Dictionary<string, SaveObject> data = [];
}
