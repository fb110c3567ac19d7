namespace Lumvane.Services;

/// <summary>
/// Everything outside the game, each service a local stand-in unless it is replaced. A test, or a build with real services, puts its
/// own in before the first frame.
/// </summary>
public sealed class OutsideServices
{
    private const string RemoteConfigFile = "remote-config.json";

    private static OutsideServices? current;

    static OutsideServices() => Statics.OnReset(() => current = null);

    private OutsideServices()
    {
        Platform = new LocalGamingPlatform();
        BackEnd = new LocalBackEnd(InDataFolder("player-id.txt"));
        Cloud = new LocalCloudStore(InDataFolder("cloud"));
        RemoteConfig = new LocalRemoteConfig(Path.Combine(App.ContentFolder, RemoteConfigFile), InDataFolder(RemoteConfigFile));
        Analytics = new LocalAnalytics(Report("analytics"), Report("log"));
        Attribution = new LocalAttribution(Report("attribution"));
        Ads = new LocalAdNetwork(() => Presenter);
        Consent = new LocalConsent(() => Presenter);
        Review = new LocalStoreReview(() => Presenter);
        Notifications = new LocalNotifications(() => Presenter);
        Web = new HttpWebClient(Report("forms"));
    }

    /// <summary>The services of the running game. They outlive a soft restart.</summary>
    public static OutsideServices Current => current ??= new();

    /// <summary>Until the game supplies one, no advert can be shown and no question asked.</summary>
    public IServicePresenter? Presenter { get; set; }

    public IGamingPlatform Platform { get; set; }

    public IGamingBackEnd BackEnd { get; set; }

    public ICloudStore Cloud { get; set; }

    public IRemoteConfigService RemoteConfig { get; set; }

    public IAnalyticsService Analytics { get; set; }

    public IAttributionService Attribution { get; set; }

    public IAdNetwork Ads { get; set; }

    public IConsentService Consent { get; set; }

    public IStoreReview Review { get; set; }

    public INotificationService Notifications { get; set; }

    public IWebClient Web { get; set; }

    /// <summary>The services that are still local, for a test that wants all of them to fail or to be slow.</summary>
    public IEnumerable<StandIn> StandIns =>
        new object[] { Platform, BackEnd, Cloud, RemoteConfig, Analytics, Attribution, Ads, Consent, Review, Notifications, Web }
            .OfType<StandIn>();

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);

    private static JsonLinesFile Report(string name) => new(Path.Combine(App.DataFolder, "reports", name + ".jsonl"));
}
