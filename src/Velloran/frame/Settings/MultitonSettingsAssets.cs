namespace Lumvane.Architecture;

/// <summary>A family of settings assets, which its owner loads as a whole.</summary>
public abstract class MultitonSettingsAssets<T> : SettingsAsset where T : MultitonSettingsAssets<T>
{
    static MultitonSettingsAssets() => ContentLoader.Unloaded += () => Objects = [];

    /// <summary>The family in file order; empty until <see cref="Init"/>.</summary>
    public static List<T> Objects { get; private set; } = [];

    /// <summary>Loads and initialises the family. Within one game, doing so again gives the same objects.</summary>
    public static void Init()
    {
        Objects = ContentLoader.All<T>();
        Objects.ForEach(asset => asset.Initialize());
    }

    public virtual void Initialize()
    {
    }
}
