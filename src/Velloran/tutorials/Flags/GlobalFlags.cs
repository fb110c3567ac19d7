namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>The names of the flags that designers may use.</summary>
public sealed class GlobalFlags : SingletonSettingsAsset<GlobalFlags>
{
    public List<string> flags = [];

    [NonSerialized] List<(string Label, string Value)>? _choices;

    /// <summary>The choices for a flag field, the empty one first.</summary>
    public static List<(string Label, string Value)> GetFlagsList() =>
        Instance._choices ??= [("", ""), .. Instance.flags.Select(flag => (flag, flag))];
}
