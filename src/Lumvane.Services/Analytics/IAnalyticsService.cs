/*
 * Lets callers ask whether analytics can run, switch collection on or off, and log named events
 * with parameters.
 */
namespace Lumvane.Services;

/// <summary>Collects game events and crash reports.</summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    bool ReportUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
