/*
 * Writes game events and engine log messages to two separate files. LogEvent appends only while
 * collection is enabled and Fails is false. Log messages are kept from the first CheckDependencies
 * call onwards.
 */
namespace Lumvane.Services;

/// <summary>Keeps events in one file, and the engine's log with its crash reports in another.</summary>
public sealed class LocalAnalytics(JsonLinesFile events, JsonLinesFile log) : StandIn, IAnalyticsService
{
    public bool CollectionEnabled { get; set; }

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public async Task<DependencyStatus> CheckDependencies()
    {
        // Removing the handler first keeps a single subscription when this is called again;
        // otherwise each message would be written twice.
        EngineLog.OnMessage -= Keep;
        EngineLog.OnMessage += Keep;
        return await Reach() ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (CollectionEnabled && !Fails)
        {
            // Names must differ within one event, as ToDictionary throws on a duplicate.
            events.Append(new { time = Clock.UtcNow, name, parameters = parameters.ToDictionary(p => p.Name, p => p.Value) });
        }
    }

    private void Keep(string message, string stackTrace, LogKind kind) => log.Append(new
    {
        time = Clock.UtcNow,
        kind = kind == LogKind.Exception && ReportUncaughtExceptionsAsFatal ? "Fatal" : kind.ToString(),
        message,
        stackTrace = stackTrace.Length > 0 ? stackTrace : null,
    });
}
