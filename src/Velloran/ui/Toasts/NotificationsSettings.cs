namespace Lumvane.Subsystem.UI;

/// <summary>The templates of the toasts, and how long one stays.</summary>
public sealed class NotificationsSettings : ModuleSettings, ILoadedContent
{
    public Dictionary<MultiEnumBinding, ReferencedAsset<NotificationsWidget>>? Notifications;

    /// <summary><see cref="Notifications"/> by plain type.</summary>
    [NonSerialized]
    public Dictionary<MultiEnum, ReferencedAsset<NotificationsWidget>>? notifications;

    /// <summary>Seconds of game time before a toast leaves.</summary>
    public float spawnDelay;

    public void WhenLoaded() => notifications = Notifications?.ToDictionary(row => row.Key.Value, row => row.Value);
}
