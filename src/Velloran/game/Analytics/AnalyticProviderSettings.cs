namespace Lumvane.Velloran;

/// <summary>One entry of <see cref="AnalyticSettings"/>.</summary>
public abstract class AnalyticProviderSettings
{
    public bool enabled;

    public abstract AnalyticProvider CreateProvider();
}
