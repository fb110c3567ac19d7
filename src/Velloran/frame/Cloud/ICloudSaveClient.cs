namespace Lumvane.Architecture;

/// <summary>The calls to the cloud's key-value store. None of them fails outward because the back end did.</summary>
public interface ICloudSaveClient
{
    /// <summary>Whether the last load failed in the back end, so that its empty answer says nothing about the keys.</summary>
    bool LastLoadFailed { get; }

    Task<bool> Save(string key, object value);

    Task<bool> Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Null for an absent key. A value that arrives but cannot be read throws.</summary>
    Task<T?> Load<T>(string key) where T : class;

    /// <summary>Writes every entry to the log.</summary>
    Task LoadAll();

    Task<IEnumerable<T?>> Load<T>(string[] keys) where T : class;

    /// <summary>True when the key is gone, also when it never existed.</summary>
    Task<bool> Delete(string key);

    Task DeleteAll();
}
