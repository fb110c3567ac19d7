/*
 * Turns values into text for the store and stored text back into objects. Exceptions from the
 * store are caught and logged here, so a failed call reaches the caller as false or null. The Load
 * methods also set LastLoadFailed, which tells a failed load from an absent key, so it must be
 * read before the next load replaces it.
 */
namespace Lumvane.Architecture;

/// <summary>Carries records to and from the signed-in player's cloud store, and logs what goes wrong on the way.</summary>
public class CloudSaveClient(ICloudStore store) : ICloudSaveClient
{
    public bool LastLoadFailed { get; private set; }

    public Task<bool> Save(string key, object value) => Save(new Dictionary<string, object> { [key] = value });

    public async Task<bool> Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            // Serialize runs inside the try, so a value that cannot be written also ends in false.
            await store.Save(values.ToDictionary(entry => entry.Key, entry => Serialize(entry.Value)));
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning("Cloud Save exception: {0}", exception);
            return false;
        }
    }

    public async Task<T?> Load<T>(string key) where T : class => (await Load<T>([key])).First();

    public async Task<IEnumerable<T?>> Load<T>(string[] keys) where T : class
    {
        var values = await Call(() => store.Load(keys));
        LastLoadFailed = values == null;
        // The query is lazy: text is parsed only when the result is enumerated, outside the catch
        // in Call, so unreadable text throws at the caller while LastLoadFailed stays false.
        return keys.Select(key => values?.GetValueOrDefault(key) is { } text ? Deserialize<T>(text) : null);
    }

    public async Task LoadAll()
    {
        if (await Call(store.ListKeys) is not { Count: > 0 } keys || await Call(() => store.Load(keys)) is not { } values)
        {
            return;
        }

        Log.Info("Elements loaded!");
        foreach (var (key, value) in values)
        {
            Log.Info($"Key: {key}, Value: {value}");
        }
    }

    public async Task<bool> Delete(string key)
    {
        try
        {
            await store.Delete(key);
            Log.Info("Cloud Save: Successfully deleted data for " + AuthManager.PlayerId);
            return true;
        }
        catch (ServiceException exception) when (exception.Reason == ServiceError.NotFound)
        {
            // A missing key is already the wanted end state, so it counts as success.
            Log.Info("Cloud Save not found");
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning("Cloud Save Delete exception: {0}", exception);
            return false;
        }
    }

    public async Task DeleteAll()
    {
        if (await Call(store.ListKeys) is { Count: > 0 } keys)
        {
            await Call(async () =>
            {
                await Task.WhenAll(keys.Select(store.Delete));
                // Call needs an object to return, so the keys are handed back only to satisfy it.
                return keys;
            });
        }
    }

    /// <summary>
    /// A string is stored as it is and Deserialize returns it unparsed, so the two must change
    /// together.
    /// </summary>
    private static string Serialize(object value) => value as string ?? SaveCreationConverter.Instance.Write(value);

    private static T? Deserialize<T>(string text) where T : class =>
        typeof(T) == typeof(string) ? text as T : SaveCreationConverter.Instance.Read<T>(text);

    private static async Task<T?> Call<T>(Func<Task<T>> operation) where T : class
    {
        try
        {
            // Awaited inside the try, so that a failure of the task itself is caught too.
            return await operation();
        }
        catch (Exception exception)
        {
            Log.Info("Cloud Save Call: {0}", exception);
            return null;
        }
    }
}
