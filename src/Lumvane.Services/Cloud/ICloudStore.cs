namespace Lumvane.Services;

/// <summary>The signed-in player's key-value store of JSON text. Its calls fail with a <see cref="ServiceException"/>.</summary>
public interface ICloudStore
{
    Task Save(IReadOnlyDictionary<string, string> values);

    /// <summary>A key that does not exist is left out of the answer.</summary>
    Task<IReadOnlyDictionary<string, string>> Load(IEnumerable<string> keys);

    /// <summary>Fails with <see cref="ServiceError.NotFound"/> for a key that does not exist.</summary>
    Task Delete(string key);

    Task<IReadOnlyList<string>> ListKeys();
}
