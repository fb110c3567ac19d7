namespace Lumvane.Services;

/// <summary>Reads the notifications that the system kept in one file for the game.</summary>
public interface INotificationSerializer
{
    /// <summary>Null when there is no such file or it cannot be read.</summary>
    IReadOnlyList<GameNotification>? Deserialize();
}
