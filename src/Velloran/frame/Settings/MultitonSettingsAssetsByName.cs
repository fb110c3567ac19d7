namespace Lumvane.Architecture;

/// <summary>A family of settings assets that can be looked up by asset name.</summary>
public abstract class MultitonSettingsAssetsByName<T> : MultitonSettingsAssets<T> where T : MultitonSettingsAssetsByName<T>
{
    static MultitonSettingsAssetsByName() => ContentLoader.Unloaded += () => ByName = [];

    public static Dictionary<string, T> ByName { get; private set; } = [];

    /// <exception cref="ArgumentException">Two assets of the family have the same name.</exception>
    public static new void Init()
    {
        MultitonSettingsAssets<T>.Init();
        ByName = Objects.ToDictionary(asset => asset.Name);
    }
}
