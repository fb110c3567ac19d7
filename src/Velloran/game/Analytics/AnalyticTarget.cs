namespace Lumvane.Velloran;

/// <summary>The destinations of an analytics event.</summary>
[Flags]
public enum AnalyticTarget
{
    Tracker = 1,
    AnalyticsSdk = 4,
    Debug = 0x8000,
    All = Tracker | AnalyticsSdk | Debug,
}
