namespace Lumvane.Architecture;

/// <summary>A designer's list of the members of one kind.</summary>
public sealed class MultiEnumAsset : SettingsAsset
{
    public string EnumName = "";
    public List<string> EnumValues = [];
}
