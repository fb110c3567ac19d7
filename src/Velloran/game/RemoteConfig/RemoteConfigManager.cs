using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumvane.Velloran;

/// <summary>
/// The one reader of remote values. A value that is missing, late or of the wrong type gives way to its provider's default, so the
/// service can never stop the game. It outlives a soft restart.
/// </summary>
public static class RemoteConfigManager
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    private static readonly Dictionary<Type, RemoteConfigProvider> _providers = [];
    private static readonly Dictionary<string, RemoteConfigProvider> _providersByEntityID = [];
    private static IAnalyticsService? _app;

    static RemoteConfigManager() => Statics.OnReset(Forget);

    /// <summary>The attempt to fetch is over, however it ended.</summary>
    public static bool Ready { get; private set; }

    private static IRemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    /// <summary>Builds the providers and fetches. Analytics must have been started first.</summary>
    public static async Task Init()
    {
        if (Ready)
        {
            return;
        }

        Forget();
        foreach (var entry in RemoteConfigSettings.Instance.providers)
        {
            var provider = entry.CreateProvider();
            provider.Init();
            _providers[provider.GetType()] = provider;
            if (entry.enityModel != null)
            {
                _providersByEntityID[entry.enityModel.ID] = provider;
            }
        }

        _app = GlobalContainer.Main.GetAll<AnalyticsSdkAppShared>().FirstOrDefault()?.app;
        await SetRemoteConfigDefaults();
    }

    public static string GetStringValue(string key) =>
        Read(key, static value => value.StringValue, static fallback => Convert.ToString(fallback, CultureInfo.InvariantCulture) ?? "");

    /// <summary>False for a key with neither a value nor a default.</summary>
    public static bool GetBoolValue(string key) => Read(key, static value => value.BooleanValue, static fallback => fallback is true);

    /// <exception cref="KeyNotFoundException">The key has neither a value nor a default.</exception>
    public static int GetIntValue(string key) =>
        Read(key, static value => unchecked((int)value.LongValue), fallback => Convert.ToInt32(fallback ?? throw NoNumber(key)));

    /// <exception cref="KeyNotFoundException">The key has neither a value nor a default.</exception>
    public static float GetFloatValue(string key) =>
        Read(key, static value => (float)value.DoubleValue, fallback => Convert.ToSingle(fallback ?? throw NoNumber(key)));

    /// <summary>The provider of exactly that class.</summary>
    public static T? GetProvider<T>() where T : RemoteConfigProvider => (T?)_providers.GetValueOrDefault(typeof(T));

    public static RemoteConfigProvider? GetProviderByEntity(string entityId) => _providersByEntityID.GetValueOrDefault(entityId);

    /// <summary>Every key with the service's value for it, for the debug tools.</summary>
    public static string DisplayAllKeys() => string.Concat(_providers.Values
        .SelectMany(provider => provider.Keys)
        .Select(key => $"\n{key}: {Indent(GetValue(key).StringValue)}"));

    private static void Forget()
    {
        _providers.Clear();
        _providersByEntityID.Clear();
        _app = null;
        Ready = false;
    }

    private static async Task SetRemoteConfigDefaults()
    {
        var defaults = _providers.Values.SelectMany(provider => provider.Defaults).ToDictionary();
        await Settle(() => Service.SetDefaults(defaults));
        await FetchRemoteConfig(OnFetchAndActivateSuccessful);
    }

    private static async Task FetchRemoteConfig(Action onFetchAndActivateSuccessful)
    {
        if (_app == null)
        {
            Ready = true;
            Log.Error("[RemoteConfigManager]: The remote-configuration service is not initialised.");
            return;
        }

        Log.Info("[RemoteConfigManager]: Fetching data...");
        await Settle(() => Service.Configure(FetchTimeout, minimumFetchInterval: TimeSpan.Zero));
        await Settle(() => Service.Fetch(App.IsDebugBuild ? TimeSpan.Zero : CacheExpiration));
        ActivateRetrievedRemoteConfigValues(onFetchAndActivateSuccessful).Forget();
        Ready = true;
    }

    private static async Task ActivateRetrievedRemoteConfigValues(Action onFetchAndActivateSuccessful)
    {
        if (Service.LastFetchStatus != FetchStatus.Success)
        {
            return;
        }

        await Settle(Service.Activate);
        Log.Info("[RemoteConfigManager]: Remote data loaded and ready (last fetch time {0}).", Service.FetchTime);
        onFetchAndActivateSuccessful();
    }

    private static void OnFetchAndActivateSuccessful()
    {
        foreach (var provider in _providers.Values.Where(provider => provider.settings.preloadData))
        {
            provider.PreloadData(provider.Keys.ToDictionary(key => key, GetStringValue));
        }

        Log.Info("[RemoteConfigManager]: successfully fetched and activated!");
    }

    private static async Task Settle(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception)
        {
            // Start-up goes on whatever the outcome; the fetch status tells what there is to activate.
        }
    }

    private static T Read<T>(string key, Func<RemoteValue, T> fromService, Func<object?, T> fromDefault)
    {
        try
        {
            return fromService(GetValue(key));
        }
        catch (Exception)
        {
            return fromDefault(GetDefaultValue(key));
        }
    }

    private static RemoteValue GetValue(string key) => Service.GetValue(key);

    private static object? GetDefaultValue(string key) =>
        _providers.Values.FirstOrDefault(provider => provider.Keys.Contains(key))?.Defaults[key];

    private static KeyNotFoundException NoNumber(string key) => new($"The remote key '{key}' has neither a number nor a default.");

    private static string Indent(string value)
    {
        try
        {
            return JsonNode.Parse(value) is JsonObject json ? json.ToJsonString(new() { WriteIndented = true, NewLine = "\n" }) : value;
        }
        catch (JsonException)
        {
            return value;
        }
    }
}
