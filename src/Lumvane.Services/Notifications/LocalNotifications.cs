/*
 * Keeps pending notifications in one list that lives only in memory. Schedule adds to it and
 * starts the Watch loop if none is running; the loop hands what is due to Deliver and ends once
 * the list is empty. Deliver relies on the answer that RequestPermission had stored, and on the
 * flag that EnterBackground and EnterForeground set.
 */
namespace Lumvane.Services;

/// <summary>A schedule that lasts while the game runs. What falls due in the background goes to the host, if that is allowed.</summary>
public sealed class LocalNotifications(Func<IServicePresenter?> presenter)
    : AskingStandIn(ServicePrompt.NotificationPermission, presenter), INotificationService
{
    private readonly List<GameNotification> scheduled = [];
    private bool inBackground;
    private bool watching;

    public event Action<GameNotification>? OnReceived;

    public IReadOnlyList<GameNotification> Scheduled => scheduled;

    public string? DefaultChannelId { get; private set; }

    public bool IsPermissionGranted => KeptAnswer == true;

    public async Task<bool> RequestPermission(bool afterRefusal = false)
    {
        // The result is ignored because it is also true after a "no"; only the kept answer tells
        // whether permission was granted.
        await TryAsk(again: afterRefusal && !IsPermissionGranted);
        return IsPermissionGranted;
    }

    public void RegisterChannel(NotificationChannel channel) => DefaultChannelId ??= channel.Id;

    public void Schedule(GameNotification notification)
    {
        if (Fails)
        {
            return;
        }

        // Entries without an id never replace each other.
        scheduled.RemoveAll(other => other.Id != null && other.Id == notification.Id);
        scheduled.Add(notification);
        if (!watching)
        {
            Watch().Forget();
        }
    }

    public void CancelAllScheduled() => scheduled.Clear();

    public void EnterBackground() => inBackground = true;

    public void EnterForeground() => inBackground = false;

    public INotificationSerializer CreateSerializer(string path) => new NotificationFile(path);

    private async Task Watch()
    {
        // Set before the first await, so a second Schedule cannot start another loop.
        watching = true;
        while (scheduled.Count > 0)
        {
            await Clock.Delay(1f + Delay);
            var now = Clock.LocalNow;
            // FindAll returns a new list, so Deliver and its handlers may change the schedule
            // during the pass.
            foreach (var due in scheduled.FindAll(notification => (notification.DeliveryTime ?? now) <= now))
            {
                EngineLog.Guard(Deliver, due);
            }
        }

        watching = false;
    }

    private void Deliver(GameNotification notification)
    {
        // Remove fails when an earlier handler in this pass cancelled or replaced the entry.
        // Without permission a due entry is dropped, not kept for later.
        if (!scheduled.Remove(notification) || !IsPermissionGranted)
        {
            return;
        }

        if (inBackground)
        {
            App.Host.Notify(notification.Title, notification.Body);
        }

        OnReceived?.Invoke(notification);
    }
}
