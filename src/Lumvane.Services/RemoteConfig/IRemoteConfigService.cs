namespace Lumvane.Services;

/// <summary>Values that can be tuned without a new version of the game.</summary>
public interface IRemoteConfigService
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>When the last successful fetch ended, in UTC.</summary>
    DateTime FetchTime { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> values);

    Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    /// <summary>Values fetched less than <paramref name="cacheExpiration"/> ago may be used again.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task Activate();

    /// <summary>The active value, else the default, else an empty one.</summary>
    RemoteValue GetValue(string key);
}
