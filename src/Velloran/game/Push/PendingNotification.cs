namespace Lumvane.Velloran;

/// <summary>A notification that is scheduled and not yet due.</summary>
public sealed class PendingNotification(GameNotification notification)
{
    public GameNotification Notification { get; } = notification;

    /// <summary>Marks one that was restored from the device's file.</summary>
    public bool Reschedule { get; set; }
}
