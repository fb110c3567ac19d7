namespace Lumvane.Services;

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    /// <summary>The permission that notifications need, by the name that the system knows it by.</summary>
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>A notification fell due while the game was running.</summary>
    event Action<GameNotification>? OnReceived;

    /// <summary>The first channel that was registered.</summary>
    string? DefaultChannelId { get; }

    /// <summary>Whether the player granted <see cref="Permission"/>.</summary>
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

    /// <summary>The reader of the notifications that the system keeps for the game in that file.</summary>
    INotificationSerializer CreateSerializer(string path);
}
