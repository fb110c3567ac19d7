namespace Lumvane.Velloran;

/// <summary>Stands in the global registry once the analytics service runs, which remote configuration depends on.</summary>
public class AnalyticsSdkAppShared(IAnalyticsService? app) : SharedObject
{
    public readonly IAnalyticsService? app = app;
}
