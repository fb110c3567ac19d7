namespace Lumvane.Services;

/// <summary>A kind of notification, and how loudly the system should announce it.</summary>
public record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public bool HighPriority { get; init; }

    public bool PopsUp { get; init; }

    public bool PublicOnLockScreen { get; init; }

    public IReadOnlyList<int>? VibrationPattern { get; init; }
}
