/*
 * Drives a headless game through losing and regaining focus and checks which local push
 * notifications get scheduled, restored, shown or cancelled. Most tests set the clock and the
 * PushSettings first and then call SetFocus(false), because leaving is what triggers the planning;
 * SetFocus(true) undoes it. Results are read from the static Scheduled list of the current
 * notification service. The mana and chicken tests skip the scheduling and question the push types
 * directly, and the last test covers asking again for permission.
 */
using System.Text.Json;

namespace Lumvane.Velloran.Tests;

public sealed class PushTests : IDisposable
{
    /// <summary>
    /// Local time runs five and a half hours ahead of UTC, so a delivery time computed on the wrong
    /// clock misses its expected value by 5:30.
    /// </summary>
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("East", new TimeSpan(5, 30, 0), "East", "East");

    readonly GameDriver game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { Time = { Zone = Zone } } });

    static IReadOnlyList<GameNotification> Scheduled => ((LocalNotifications)OutsideServices.Current.Notifications).Scheduled;

    /// <summary>
    /// Evaluated anew on each read, so it moves with the test clock: once a test sets the time to
    /// tomorrow, this is tomorrow's midnight.
    /// </summary>
    static DateTime Today => Clock.LocalNow.Date;

    PushSettings Settings => game.Get<AssetsManager>().GetModuleSettings<PushSettings>();

    public void Dispose() => game.Dispose();

    // A candidate is its hour counted from today's midnight, "-" for no time of its own, "no" if it does not apply and "!" if it fails.
    [Theory]
    [InlineData(10, "- -", "0@18 1@33")]
    [InlineData(19, "- -", "0@33 1@42")]
    [InlineData(22, "- -", "")]
    [InlineData(10, "no 15 20 34", "2@20 3@34")]
    [InlineData(10, "27 -", "1@18 0@33")]
    [InlineData(10, "-", "0@18")]
    [InlineData(10, "34 !", "0@34")]
    public void LeavingFillsTheNextTwoWindowsAndComingBackCancelsThem(int hour, string candidates, string expected)
    {
        // Today is still the starting day here, and adding one day keeps the clock moving forward.
        // From the next read on, Today is the new day, which is the midnight that the candidates
        // and the expected hours count from.
        game.Time.UtcNow = Clock.ToUtc(Today.AddDays(1).AddHours(hour));
        // Leaving at 10 makes 18 and 33 (9 the next morning) the next two windows; leaving at 19
        // makes them 33 and 42. Leaving at 22, outside both windows, is expected to schedule
        // nothing.
        Settings.intervals = [new() { startHour = 9, finishHour = 12 }, new() { startHour = 18, finishHour = 21 }];
        // The position in this list becomes the notification's Id. In "no 15 20 34", entry 0 does
        // not apply, 15 lies in no window, 20 lies in 18 to 21 and 34 in the next 9 to 12, which
        // gives "2@20 3@34".
        Settings.configs = [.. candidates.Split(' ').Select(due => new PushConfig { type = new Scripted(due), texts = [new()] })];
        Settings.delayedConfigs = [];

        game.SetFocus(false);
        // The order is checked too, earliest delivery first. For "27 -" the untimed entry 1 takes
        // 18, since entry 0 is not due until 27 and then waits for the window opening at 33.
        Assert.Equal(expected, string.Join(' ', Scheduled.Select(push => $"{push.Id}@{(push.DeliveryTime!.Value - Today).TotalHours}")));

        game.SetFocus(true);
        Assert.Empty(Scheduled);
        Assert.Empty(game.Get<PushNotificationManager>().PendingNotifications);
    }

    [Fact]
    public void ComingBackRestoresOnlyWhatTheDeviceKeptForLater()
    {
        var now = Clock.LocalNow;
        GameNotification[] kept = [new() { Id = 1, DeliveryTime = now.AddHours(-1) }, new() { Id = 2, DeliveryTime = now.AddHours(3) }];
        // Written after the game has started, so what is restored below must have been read from
        // disk on the way out or back, not at launch.
        File.WriteAllText(Path.Combine(game.DataFolder, PushNotificationManager.DefaultFilename), JsonSerializer.Serialize(kept));

        game.SetFocus(false);
        game.SetFocus(true);

        var restored = Assert.Single(game.Get<PushNotificationManager>().PendingNotifications);
        // Id 1 was due an hour ago and is gone. Id 2 is still three hours ahead, so it returns
        // with its time unchanged and marked for rescheduling.
        Assert.Equal((2, true, now.AddHours(3)), (restored.Notification.Id, restored.Reschedule, restored.Notification.DeliveryTime));
        Assert.Equal([2], Scheduled.Select(push => push.Id));
    }

    [Fact]
    public void TheGiftIsAnnouncedWhenItIsBackByTheLocalClock()
    {
        game.OpenShop();
        var back = game.Shop.DailyGiftTimer();
        // The timer gives a UTC moment, while the intervals and delivery times are local, hence
        // the offset.
        var local = back + Zone.BaseUtcOffset;
        game.Time.UtcNow = back.AddHours(-2);
        // The first window surrounds the moment of leaving, two hours before the gift, and the
        // second surrounds the gift's return.
        Settings.intervals = [Around(local.AddHours(-2)), Around(local)];
        Settings.delayedConfigs = [];

        game.SetFocus(false);

        Assert.Equal(("push/gift/title".GetLocalized(), local), (Scheduled[0].Title, Scheduled[0].DeliveryTime));
        Assert.Contains("\"push_type\":\"PushFreeChest\"", File.ReadAllText(Path.Combine(game.DataFolder, "reports", "analytics.jsonl")));
        // The host must show nothing early. The two hours are then advanced in one jump, and the
        // frames after it deliver the notification exactly once.
        game.Seconds(2);
        Assert.Empty(game.Host.Notifications);
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Seconds(2);
        Assert.Equal([("push/gift/title".GetLocalized(), "push/gift/text".GetLocalized())], game.Host.Notifications);

        // Covers the whole clock hour of the given time: 14:30 becomes 14:00 to 14:59.
        static PushInterval Around(DateTime time) => new() { startHour = time.Hour, finishHour = time.Hour, finishMin = 59 };
    }

    [Fact]
    public void EveryDelayedNotificationIsKeptUnlessItFallsInTheNight()
    {
        game.Time.UtcNow = Clock.ToUtc(Today.AddDays(1).AddHours(23));
        Settings.intervals = [new() { startHour = 9, finishHour = 12 }];
        // Counted from 23:00, these fall at 9:00, 10:00 and 23:00 the next day. The first is
        // dropped even though it lies inside the interval, and the last is kept even though it
        // lies outside, so delayed pushes do not follow the intervals.
        Settings.delayedConfigs = [After(10), After(11), After(24)];

        game.SetFocus(false);

        Assert.Equal([11, 24], Scheduled.Select(push => (push.DeliveryTime!.Value - Clock.LocalNow).TotalHours));

        static PushConfig After(int hours) => new() { type = new PushDelayed { delayHours = hours }, texts = [new()] };
    }

    [Fact]
    public void ManaIsDueWhenTheBoardHasRefilledItAndNeverWithoutASource()
    {
        game.ClearBoard();
        game.Wallet.AddResource(GameResourceType.ManaBlue, -100, "Cheats");
        game.Wallet.GetResource(GameResourceType.ManaPurple)!.isAvailable = true;
        // Blue mana has room and purple is available, but the empty board has nothing that
        // produces either, so the answer is the default date.
        Assert.Equal(default, new PushManaRefill().PushTime());

        var rate = game.Put("WellBlue_01").model.GetSettings<MergeItemResourceRegenerationSettings>()!.itemRegeneratedResources[0];
        game.Put("WellBlue_01");
        // Two equal wells double the rate. With 50 free, an amount of 1 and a cooldown of 10, the
        // wait would be 50 / 0.2 = 250 seconds.
        float seconds = game.Wallet.GetResource(GameResourceType.ManaBlue)!.FreeCapacity / (2 * rate.amount / rate.cooldown);
        Assert.Equal(Clock.LocalNow.AddSeconds(seconds), new PushManaRefill().PushTime(), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheChickenIsDueWhenItsFreeNeighboursAreFilled()
    {
        var push = Settings.configs.Select(entry => entry.type).OfType<PushChicken>().Single();
        game.ClearBoard();
        Assert.False(push.IsAvaible());

        var laying = game.Put("Chicken_01", 2, 2).GetBehaviour<MergeItemDropperCooldownBehaviour>()!;
        game.Until(() => laying.cooldown != null);
        game.Seconds(3);

        // The chicken and its neighbours form a block of 3 by 3. The board was cleared first, so
        // the filled cells are the chicken and what it has laid: two filled cells leave seven
        // free.
        int free = 9 - game.Board.FilledCells.Count;
        Assert.True(push.IsAvaible());
        Assert.InRange(free, 1, 8);
        // The running cooldown is followed by a full one per free cell. With 20 seconds remaining,
        // a duration of 60 and 7 free cells, that is 440 seconds.
        Assert.Equal(Clock.LocalNow.AddSeconds(laying.cooldown!.Remains + free * laying.cooldown.Duration), push.PushTime());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterItsChapterAPlayerWhoRefusedIsAskedOnceMore(bool allowed)
    {
        // The earlier answer has to be stored before the chapter opens, because it decides whether
        // the player is asked again.
        Preferences.Set($"Answer.{ServicePrompt.NotificationPermission}", allowed);
        game.Quests.ForceChapterOpen(Settings.unlockSettings.unlockChapterId);
        game.Settle();
        Assert.IsNotType<PushWindow>(game.TopWindow);
        // Opening the chapter does not bring up the request by itself; it comes after another
        // window has been shown and closed.
        game.Windows.Show(SettingsWindowType.ExitWindow);
        game.Windows.CloseAllWindows(clearHUD: false);
        game.Settle();
        if (!allowed)
        {
            game.UntilWindow<PushWindow>();
            game.Click("AllowButton");
            game.Settle();
            game.Click("Agree");
            game.Settle();
        }

        Assert.Null(game.TopWindow);
        Assert.True(OutsideServices.Current.Notifications.IsPermissionGranted);
    }

    /// <summary>
    /// A push whose answers are spelled out by one candidate string. "!" makes int.Parse throw,
    /// which stands for a push that fails while being asked for its time.
    /// </summary>
    sealed class Scripted(string due) : Push
    {
        public override bool IsAvaible() => due != "no";

        public override DateTime PushTime() => due == "-" ? default : Today.AddHours(int.Parse(due));
    }
}
