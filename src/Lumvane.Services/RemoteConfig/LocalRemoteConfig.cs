/*
 * Values pass through three stages: Fetch reads the files into one dictionary, Activate makes that
 * dictionary the active one, and GetValue reads it with the defaults beneath. Fetched values
 * therefore stay invisible until Activate is called. A failed fetch throws and leaves both the
 * fetched and the active values as they were.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumvane.Services;

/// <summary>Serves the values of JSON files, each laid over the last. A file may be absent; a malformed one fails the fetch.</summary>
public sealed class LocalRemoteConfig(params string[] files) : StandIn, IRemoteConfigService
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];
    private TimeSpan timeout = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Zero until Configure is called, so at first only the caller's cacheExpiration limits
    /// fetching.
    /// </summary>
    private TimeSpan minimumInterval;

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public DateTime FetchTime { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    public Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        timeout = fetchTimeout;
        minimumInterval = minimumFetchInterval;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        var age = Clock.UtcNow - FetchTime;
        // The longer of the two limits wins: ten minutes after a success, a cacheExpiration of
        // zero still returns here if the minimum interval is an hour. After a failure neither
        // limit applies.
        if (LastFetchStatus == FetchStatus.Success && (age < cacheExpiration || age < minimumInterval))
        {
            return;
        }

        LastFetchStatus = FetchStatus.Pending;
        try
        {
            // The delay is known beforehand, so a timeout is acted out: with a Delay of 90 and a
            // timeout of 60 seconds, it waits 60 and throws into the catch below.
            if (Delay > timeout.TotalSeconds)
            {
                await Clock.Delay((float)timeout.TotalSeconds);
                throw new ServiceException(ServiceError.TimedOut, "The fetch took too long.");
            }

            // Assigned only when every file has been read, so a malformed one cannot leave half a
            // set. Answer turns disk errors into the ServiceException caught below.
            fetched = await Answer(ReadFiles);
            FetchTime = Clock.UtcNow;
            LastFetchStatus = FetchStatus.Success;
        }
        catch (ServiceException failure)
        {
            EngineLog.Warning($"The remote values were not fetched: {failure.Message}");
            LastFetchStatus = FetchStatus.Failure;
            throw;
        }
    }

    // Done on the spot, so that the start-up sequence never reads values from before the fetch.
    public Task Activate()
    {
        // Both fields now share one dictionary. That holds because Fetch replaces it and never
        // alters it.
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key)
    {
        var fallback = defaults.GetValueOrDefault(key);
        // The default's type matters: a JSON number 5 is read as "5" unless the default is a
        // string, which is then returned instead. A missing key, a null or an array also gives the
        // default. Invariant text matches how RemoteValue parses numbers.
        return new RemoteValue(active.GetValueOrDefault(key) switch
        {
            { ValueKind: JsonValueKind.String } text => text.GetString()!,
            { ValueKind: JsonValueKind.Object } json => JsonSerializer.Serialize(json),
            { ValueKind: JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False } plain when fallback is not string =>
                plain.GetRawText(),
            _ => Convert.ToString(fallback, CultureInfo.InvariantCulture) ?? "",
        });
    }

    private Dictionary<string, JsonElement> ReadFiles()
    {
        Dictionary<string, JsonElement> values = [];
        foreach (var (key, value) in files.Where(App.Files.FileExists).SelectMany(ReadFile))
        {
            // Later files win key by key, and nested objects are replaced whole: {"a":1,"b":2}
            // followed by {"b":3} gives a=1 and b=3.
            values[key] = value;
        }

        return values;
    }

    private static Dictionary<string, JsonElement> ReadFile(string path)
    {
        try
        {
            // A file holding just null deserializes to null; the exception thrown for it is caught
            // below like any other malformed text.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(App.Files.ReadText(path), Lenient)
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException exception)
        {
            throw new ServiceException(ServiceError.RequestFailed, $"{path} is malformed. {exception.Message}", exception);
        }
    }
}
