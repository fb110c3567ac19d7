namespace Lumvane.Services;

/// <summary>Whether the analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
