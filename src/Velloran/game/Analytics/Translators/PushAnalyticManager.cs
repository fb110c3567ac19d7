/*
 * Sends one event whenever the push manager schedules a local notification, and a login event when
 * the task from Execute runs.
 */
using System.Globalization;

namespace Lumvane.Velloran;

/// <summary>Reports each notification that is scheduled, and each start of the game.</summary>
public sealed class PushAnalyticManager : AnalyticTranslator, IExecutable
{
    public PushAnalyticManager(PushNotificationManager pushes) =>
        Listen(() => pushes.LocalNotificationScheduled += OnScheduled, () => pushes.LocalNotificationScheduled -= OnScheduled);

    /// <summary>
    /// The status is looked up when the task runs, not when Execute is called, so the container
    /// must hold it by then.
    /// </summary>
    public ITask Execute() => new ActionTask(() =>
        Send("Player_Login", ("from_push", GlobalContainer.Main.Get<NotificationSharedStatus>().LoginFromNotification)));

    /// <summary>
    /// The class name goes out as push_type, so renaming a Push class changes the reported value.
    /// </summary>
    void OnScheduled(int id, Push kind) => Send(
        "HandlePushSend",
        ("push_type", kind.GetType().Name),
        ("push_id", id),
        ("timestamp", Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
}
