namespace Lumvane.Services;

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    /// <summary>A notification fell due while the game was running.</summary>
    event Action<GameNotification>? OnReceived;

    /// <summary>The first channel that was registered.</summary>
    string? DefaultChannelId { get; }

    bool IsPermissionGranted { get; }

    /// <summary>
    /// Asks the player, unless they have answered before, and tells whether notifications are allowed. Pass
    /// <paramref name="afterRefusal"/> when the player has just asked for them, so that an earlier "no" does not stand.
    /// </summary>
    Task<bool> RequestPermission(bool afterRefusal = false);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a scheduled notification with the same id.</summary>
    void Schedule(GameNotification notification);

    void CancelAllScheduled();

    void EnterBackground();

    void EnterForeground();

    /// <summary>The notifications left in a file; null when there is no such file or it cannot be read.</summary>
    IReadOnlyList<GameNotification>? ReadSaved(string path);
}
