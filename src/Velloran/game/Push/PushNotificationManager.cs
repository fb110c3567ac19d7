/*
 * Turns the push settings into scheduled notifications. On loss of focus, ScheduleForWindows finds
 * the current window and FindAvailablePush picks a kind for each following one, while
 * ScheduleDelayed handles the delayed kinds; both paths end in ScheduleNotification, which passes
 * the notification to Platform and records it in PendingNotifications. Entries leave that list
 * when they expire, arrive or are cancelled. Apart from this, claiming the configured chapter's
 * main quest leads to the permission dialog.
 */
using System.Globalization;

namespace Lumvane.Velloran;

/// <summary>
/// Calls the player back. Losing focus schedules a notification for each of the next two delivery windows and all the delayed ones;
/// regaining it cancels them.
/// </summary>
public sealed class PushNotificationManager : ISaveEntity, IDisposable
{
    public const string DefaultFilename = "notifications.bin";
    public const string ChannelId = "Notification_category_prem";

    /// <summary>
    /// Limits both the windows searched after the current one and the kinds chosen in one search.
    /// </summary>
    const int WindowsAhead = 2;

    // The manager keeps what it schedules, clears the system's list when the player comes back, and then restores what the system
    // kept in its file.
    readonly OperatingMode mode = OperatingMode.QueueClearAndReschedule;
    readonly PushSettings _settings;
    readonly UIManager _uiManager;
    readonly QuestManager _questManager;
    /// <summary>
    /// The kinds chosen since focus was last lost. It prevents repeats, and its count tells
    /// FindAvailablePush whether it is placing the first or the second.
    /// </summary>
    readonly List<Push> pushList = [];
    bool inForeground = true;
    /// <summary>
    /// Days from today to the window being searched.
    /// </summary>
    int dayShift;

    public PushNotificationManager(AssetsManager assetsManager, UIManager uiManager, QuestManager questManager)
    {
        _settings = assetsManager.GetModuleSettings<PushSettings>();
        _uiManager = uiManager;
        _questManager = questManager;
        Initialize();
        // Initialize restores saved notifications that are still to come; this cancels them, so a
        // launch begins with none pending.
        CancelAllNotifications();
        EngineEventProvider.OnApplicationFocusChanged += OnApplicationFocus;
        EngineEventProvider.OnSecondTick += DropExpired;
        questManager.OnMainQuestClaimed += OnMainQuestClaimed;
    }

    [Flags]
    public enum OperatingMode
    {
        /// <summary>Keeps every scheduled notification in <see cref="PendingNotifications"/> until it is due.</summary>
        Queue = 1,

        /// <summary>Cancels whatever is scheduled when the game comes back to the front.</summary>
        ClearOnForegrounding = 2,

        /// <summary>Schedules again, after that, those that the system kept and that are still to come.</summary>
        RescheduleAfterClearing = 4,

        QueueClearAndReschedule = Queue | ClearOnForegrounding | RescheduleAfterClearing,
    }

    /// <summary>
    /// Carries the notification's id and its kind. For a delivery window, the id is the entry's
    /// index in the configs.
    /// </summary>
    public event Action<int, Push>? LocalNotificationScheduled;

    /// <summary>
    /// Raised while the entry is still in PendingNotifications.
    /// </summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>
    /// Raised after the entry has left PendingNotifications.
    /// </summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    /// <summary>None once the manager is disposed.</summary>
    public INotificationService? Platform { get; private set; }

    public List<PendingNotification> PendingNotifications { get; } = [];

    /// <summary>Reads the notifications that the system kept on the device.</summary>
    public INotificationSerializer? Serializer { get; private set; }

    public bool Initialized { get; private set; }

    public bool Dirty { get; set; }

    public bool SaveAllowed => false;

    /// <summary>
    /// Relies on at least one interval, with the earliest first.
    /// </summary>
    int MorningHour => _settings.intervals[0].startHour;

    public void Initialize()
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        // Set before the rest, since OnForegrounding may schedule restored notifications and
        // ScheduleNotification demands it.
        Initialized = true;
        Platform = OutsideServices.Current.Notifications;
        Platform.RegisterChannel(new NotificationChannel(ChannelId, "Notifications", "Notifications")
        {
            ShowsBadge = true,
            Vibrates = true,
            PopsUp = true,
            PublicOnLockScreen = true,
        });
        Platform.OnReceived += OnNotificationReceived;
        Serializer = Platform.CreateSerializer(Path.Combine(App.DataFolder, DefaultFilename));
        // Comes last because it reads the saved notifications through Serializer.
        OnForegrounding(Platform);
    }

    public GameNotification? CreateNotification()
    {
        RequireInitialized();
        return Platform == null ? null : new GameNotification();
    }

    /// <summary>
    /// Returns null, with nothing scheduled, for a null notification or once the manager is
    /// disposed.
    /// </summary>
    public PendingNotification? ScheduleNotification(GameNotification? notification)
    {
        RequireInitialized();
        if (notification == null || Platform == null)
            return null;

        // An id set by the caller is kept; only a missing one is made up.
        notification.Id ??= NewId();
        Platform.Schedule(notification);
        var pending = new PendingNotification(notification);
        if (mode.HasFlag(OperatingMode.Queue))
            PendingNotifications.Add(pending);

        Log.Info("[Notification] Added: {0} {1}", notification.DeliveryTime, notification.Data);
        return pending;
    }

    public void CancelAllNotifications()
    {
        Log.Info("CancelAllNotifications");
        RequireInitialized();
        Platform?.CancelAllScheduled();
        PendingNotifications.Clear();
    }

    /// <summary>For a player who has just asked for notifications, so an earlier refusal does not stand.</summary>
    public IEnumerator<Wait> RequestPermissions()
    {
        if (Platform != null)
            yield return Wait.For(Platform.RequestPermission(afterRefusal: true));
    }

    // The system keeps the schedule and the permission, so there is no record.
    public void Load()
    {
    }

    public void Save()
    {
    }

    /// <summary>
    /// CheckPermission is attached only while a window's closing is awaited, and removing an absent
    /// handler does nothing. With Platform null, later calls schedule nothing.
    /// </summary>
    public void Dispose()
    {
        EngineEventProvider.OnApplicationFocusChanged -= OnApplicationFocus;
        EngineEventProvider.OnSecondTick -= DropExpired;
        _questManager.OnMainQuestClaimed -= OnMainQuestClaimed;
        _uiManager.OnWindowClosed -= CheckPermission;
        Platform?.OnReceived -= OnNotificationReceived;
        Platform = null;
        inForeground = false;
    }

    void RequireInitialized()
    {
        if (!Initialized)
            throw new InvalidOperationException("Must call Initialize() first.");
    }

    int NewId()
    {
        string now = Clock.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        // Hashes the digits by their character codes: a leading '2' gives 17 * 31 + 50 = 577. The
        // sum may overflow, and the mask then clears the sign bit, so an id is never negative.
        int id = now.Aggregate(17, (hash, digit) => unchecked(hash * 31 + digit)) & int.MaxValue;

        // Notifications made within one tick of the clock would share an id, and the system would keep only the last.
        while (PendingNotifications.Exists(pending => pending.Notification.Id == id))
            id = unchecked(id + 1) & int.MaxValue;

        return id;
    }

    void OnApplicationFocus(bool hasFocus)
    {
        if (Platform == null)
            return;

        inForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding(Platform);
            return;
        }

        Platform.EnterBackground();
        ScheduleForWindows();
        ScheduleDelayed();
    }

    void OnForegrounding(INotificationService platform)
    {
        // Emptied first, so restored entries do not join those from before the player left.
        PendingNotifications.Clear();
        platform.EnterForeground();
        var saved = Serializer?.Deserialize() ?? [];
        if (mode.HasFlag(OperatingMode.ClearOnForegrounding))
            platform.CancelAllScheduled();

        if (!mode.HasFlag(OperatingMode.RescheduleAfterClearing))
            return;

        // A notification without a delivery time fails this comparison and is dropped with the
        // past ones.
        foreach (var notification in saved.Where(notification => notification.DeliveryTime > Clock.LocalNow))
            ScheduleNotification(notification)?.Reschedule = true;
    }

    // A player who leaves outside every window gets nothing from here.
    void ScheduleForWindows()
    {
        // Starting afresh lets kinds chosen on an earlier departure be chosen again.
        pushList.Clear();
        dayShift = 0;
        var now = Clock.LocalNow;
        for (int i = 0; i < _settings.intervals.Count; i++)
        {
            var (start, end) = _settings.intervals[i].On(now);
            if (start <= now && now <= end)
                SearchWindowsAfter(i);
        }
    }

    void SearchWindowsAfter(int index)
    {
        for (int i = 0; i < WindowsAhead; i++)
        {
            // The index moves first, so the current window is never a target. With three windows
            // and index 2, the targets are tomorrow's windows 0 and 1; with a single window, they
            // are tomorrow's and the day after's.
            if (++index == _settings.intervals.Count)
                (index, dayShift) = (0, dayShift + 1);

            // Caught per window, so a kind that throws, as PushChicken can, costs this window its
            // notification but not the next.
            try
            {
                FindAvailablePush(_settings.intervals[index]);
            }
            catch (Exception exception)
            {
                Log.Info("PushManager FindAvailablePush exception% {0}", exception);
            }
        }
    }

    /// <summary>
    /// Takes the first entry, in configured order, whose time falls inside the window. If none
    /// fits, the window gets nothing.
    /// </summary>
    void FindAvailablePush(PushInterval window)
    {
        var (start, end) = window.On(Clock.LocalNow.AddDays(dayShift));
        for (int id = 0; id < _settings.configs.Count && pushList.Count < WindowsAhead; id++)
        {
            var entry = _settings.configs[id];
            if (!entry.type.IsAvaible() || pushList.Contains(entry.type))
                continue;

            // Only the second notification is moved out of the night.
            var time = entry.type.PushTime();
            // With a MorningHour of 9, a second notification due at 03:10 moves to the window's
            // start; a first one keeps 03:10 and fails the check below.
            if (time == default || (pushList.Count > 0 && time.Hour < MorningHour))
                time = start;

            if (start <= time && time <= end)
            {
                AddPushToSchedule(id, entry, time);
                return;
            }
        }
    }

    void AddPushToSchedule(int id, PushConfig entry, DateTime time)
    {
        if (Compose(entry.texts[0]) is not { } notification)
            return;

        (notification.Id, notification.DeliveryTime) = (id, time);
        ScheduleNotification(notification);
        LocalNotificationScheduled?.Invoke(id, entry.type);
        // Reached only when a notification could be composed, so a failed one does not use up a
        // place.
        pushList.Add(entry.type);
    }

    void ScheduleDelayed()
    {
        foreach (var entry in _settings.delayedConfigs)
        {
            // Compose gives null only when Platform is gone, which would stop the remaining
            // entries too.
            if (Compose(entry.texts[Chance.Range(0, entry.texts.Count)]) is not { } notification)
                return;

            notification.DeliveryTime = entry.type.PushTime();
            // No id was set, so ScheduleNotification makes one, and the event reports it.
            if (notification.DeliveryTime.Value.Hour > MorningHour && ScheduleNotification(notification)?.Notification.Id is { } id)
                LocalNotificationScheduled?.Invoke(id, entry.type);
        }
    }

    /// <summary>
    /// The terms are localized at scheduling, so the wording stays in the language of that moment.
    /// The group is the channel registered in Initialize.
    /// </summary>
    GameNotification? Compose(PushDelayedTexts texts)
    {
        var notification = CreateNotification();
        if (notification != null)
        {
            notification.Title = texts.title.GetLocalized();
            notification.Body = texts.description.GetLocalized();
            notification.Group = ChannelId;
        }

        return notification;
    }

    void DropExpired()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var pending = PendingNotifications[i];
            if (pending.Notification.DeliveryTime < Clock.LocalNow)
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    void OnNotificationReceived(GameNotification notification)
    {
        // Arrivals in the background are ignored here; their entries are cleared when focus
        // returns.
        if (inForeground && PendingNotifications.Find(pending => pending.Notification.Id == notification.Id) is { } delivered)
        {
            LocalNotificationDelivered?.Invoke(delivered);
            PendingNotifications.Remove(delivered);
        }
    }

    void OnMainQuestClaimed(string chapterId, string rewardId)
    {
        // The check waits for the next window to close instead of opening a dialog at once.
        if (chapterId == _settings.unlockSettings.unlockChapterId)
            _uiManager.OnWindowClosed += CheckPermission;
    }

    void CheckPermission(UIWindow window, WindowCloseStatus status)
    {
        // Detached before anything is shown, so one subscription answers one closing and the
        // dialog's own closing does not trigger it again.
        _uiManager.OnWindowClosed -= CheckPermission;
        bool isGranted = Platform is { IsPermissionGranted: true };
        Log.Info("{0} {1}", INotificationService.Permission, isGranted);
        if (!isGranted)
            _uiManager.Show(PushWindowType.PushConfirm);
    }
}
