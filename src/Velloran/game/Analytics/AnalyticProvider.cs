namespace Lumvane.Velloran;

/// <summary>One destination of analytics events.</summary>
public abstract class AnalyticProvider
{
    public abstract bool Ready { get; }

    public abstract AnalyticTarget Target { get; }

    public abstract void Init();

    /// <summary>The parameters belong to the caller, who reuses them: read them during the call only.</summary>
    public abstract void Event(string name, IReadOnlyDictionary<string, object>? parameters);
}
