/*
 * Caches one asset per settings class and drops it when the content is unloaded, so the next use
 * loads it again.
 */
namespace Lumvane.Architecture;

/// <summary>A settings class with one asset, which is loaded on first use.</summary>
public abstract class SingletonSettingsAsset<T> : SettingsAsset where T : SingletonSettingsAsset<T>
{
    private static T? instance;

    static SingletonSettingsAsset() => ContentLoader.Unloaded += () => instance = null;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = ContentLoader.All<T>().FirstOrDefault()
                    ?? throw new InvalidOperationException($"The settings have no {typeof(T).Name}.");
                // The field is already set here, so an override that reads Instance gets this
                // object and doesn't load again.
                instance.Initialize();
            }

            return instance;
        }
    }

    public virtual void Initialize()
    {
    }
}
