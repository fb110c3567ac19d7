/*
 * Brings up the analytics service in the background and converts event parameters to the types
 * sent to it. Init returns at once while Start checks the dependencies, registers the service and
 * turns collection on. AnalyticManager checks Ready frame by frame before it moves to the next
 * provider, so Ready means that the attempt is over, not that it succeeded.
 */
using System.Globalization;

namespace Lumvane.Velloran;

/// <summary>Starts the analytics service and forwards events to it. It counts as ready even when the service cannot run.</summary>
public class AnalyticsSdkProvider(AnalyticsSdkSettings settings) : AnalyticProvider
{
    public readonly AnalyticsSdkSettings settings = settings;

    private readonly IAnalyticsService service = OutsideServices.Current.Analytics;
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private AnalyticsSdkAppShared? app;
    private bool _initialized;

    public override bool Ready => _initialized;

    public override AnalyticTarget Target => AnalyticTarget.AnalyticsSdk;

    public override void Init() => Start().Forget();

    public override void Event(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        try
        {
            // A null value makes ToParameter throw, which drops the whole event. The catch keeps
            // that, or a failure in the service, from stopping the providers that come after this
            // one.
            service.LogEvent(name, parameters?.Select(ToParameter).ToArray() ?? []);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>
    /// Whole numbers widen to long and fractions to double, so 5 becomes 5L; the rest turns into
    /// text, so true becomes "True". The null arm must precede the last one, which would match null
    /// too.
    /// </summary>
    private static AnalyticsParameter ToParameter(KeyValuePair<string, object> entry) => new(entry.Key, entry.Value switch
    {
        null => throw new ArgumentNullException(entry.Key),
        int or long or byte => Convert.ToInt64(entry.Value),
        float or double => Convert.ToDouble(entry.Value),
        var other => Convert.ToString(other, CultureInfo.InvariantCulture) ?? "",
    });

    private async Task Start()
    {
        try
        {
            dependencyStatus = await service.CheckDependencies();
            if (dependencyStatus != DependencyStatus.Available)
            {
                Log.Error("Could not resolve the dependencies of the analytics service: {0}", dependencyStatus);
                return;
            }

            app = new AnalyticsSdkAppShared(service);
            GlobalContainer.Main.Add(app);
            service.CollectionEnabled = true;
            service.ReportUncaughtExceptionsAsFatal = true;
        }
        finally
        {
            // Runs after the early return and after an exception as well. Without it,
            // AnalyticManager.Init would wait for ever on Ready.
            _initialized = true;
        }
    }
}

/// <summary>Makes an <see cref="AnalyticsSdkProvider"/>. Remote values are fetched only when this entry is enabled.</summary>
public class AnalyticsSdkSettings : AnalyticProviderSettings
{
    public override AnalyticProvider CreateProvider() => new AnalyticsSdkProvider(this);
}
