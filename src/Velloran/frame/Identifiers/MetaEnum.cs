namespace Lumvane.Architecture;

/// <summary>Declares members of a <see cref="MultiEnum"/> kind in content. The kinds themselves are the members of "Enum".</summary>
public sealed class MetaEnum : MultitonSettingsAssets<MetaEnum>
{
    public const string EnumName = "Enum";

    public string enumName = EnumName;
    public List<string> values = [];

    static MetaEnum() => ContentLoader.Unloaded += Enums.Clear;

    /// <summary>The members of each kind, merged over all assets.</summary>
    public static Dictionary<string, List<string>> Enums { get; } = [];

    public static new void Init()
    {
        Enums.Clear();
        MultitonSettingsAssets<MetaEnum>.Init();
        foreach (var kind in Objects.GroupBy(asset => asset.enumName))
        {
            Enums[kind.Key] = [.. kind.SelectMany(asset => asset.values)];
        }
    }

    public static List<string> GetEnums() => [EnumName, .. GetValues(EnumName)];

    public static List<string> GetValues(string enumName)
    {
        Init();
        return Enums.GetValueOrDefault(enumName, []);
    }
}
