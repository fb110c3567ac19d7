namespace Lumvane.Velloran;

/// <summary>Declares a family of remote keys, and the default that each has when the service gives nothing.</summary>
public abstract class RemoteConfigProvider
{
    /// <summary>The entry that made it.</summary>
    [NonSerialized] public RemoteConfigProviderSettings settings = null!;

    [NonSerialized] private readonly Dictionary<string, object> config = [];
    [NonSerialized] private readonly List<string> keys = [];

    /// <summary>Each a bool, an int, a float or a text.</summary>
    public IReadOnlyDictionary<string, object> Defaults => config;

    public IReadOnlyList<string> Keys => keys;

    /// <summary>Declares the keys.</summary>
    public abstract void Init();

    /// <summary>Gets the raw text of every key after a successful fetch, when the entry asks for that.</summary>
    public virtual void PreloadData(IReadOnlyDictionary<string, string> data)
    {
    }

    protected void Declare(string key, object defaultValue)
    {
        config.Add(key, defaultValue);
        keys.Add(key);
    }
}
