namespace Lumvane.Velloran;

/// <summary>Whether a notification brought the player into the game.</summary>
public sealed class NotificationSharedStatus : IShared
{
    public bool LoginFromNotification { get; set; }

    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
