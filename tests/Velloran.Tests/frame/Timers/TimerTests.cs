/*
 * Tests how timers count, catch up, and behave when a listener changes them in the middle of an
 * event. Watch records a timer's events in a shared list, Pass moves the clock in one leap and
 * runs a single frame, and the list then shows what that frame reported. Saved timers go through
 * LoadTimers, which reads the files afresh on each call. The driver is created before the test
 * body, so the timers run on its clock.
 */
namespace Lumvane.Velloran.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly List<string> events = [];

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The 3 hours, 5 minutes and 30 seconds away hold 185 whole periods of 60 seconds. An endless
    /// timer reports them as one sum of 185 or, without multiElapse, as a single period. With loops
    /// at 2 there are three periods in all: two repeats after the first.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true, "sum 185")]
    [InlineData(-1, false, true, "sum 1")]
    [InlineData(-1, false, false, "elapsed")]
    [InlineData(2, true, false, "elapsed elapsed elapsed complete")]
    [InlineData(2, false, false, "elapsed complete")]
    [InlineData(0, true, true, "complete sum 1")]
    public void ASavedTimerCatchesUpAfterARelaunchHoursLater(long loops, bool multiElapse, bool sumElapse, string expected)
    {
        var start = Clock.UtcNow;
        var timers = LoadTimers();
        timers.GetTimer("brew", true)!.Init(60, loops, true, multiElapse, sumElapse);
        timers.Save();

        driver.Relaunch(away: new TimeSpan(3, 5, 30));
        timers = LoadTimers();
        var timer = Watch(timers.GetTimer("brew")!);
        // Loading alone reports nothing, which leaves time to attach listeners before the first
        // frame catches up.
        Assert.Empty(events);
        // Three frames rather than one show that the catch-up isn't repeated.
        driver.Step(3);

        Assert.Equal(expected, string.Join(' ', events));
        // An endless timer is in its 186th period and ends with it; a finite one keeps the end of
        // its last period.
        Assert.Equal(start.AddMinutes(loops < 0 ? 186 : loops + 1), timer.EndTime);
        Assert.True(timer.IsActive);
        timers.Save();
        // A finished timer is dropped from the save, an endless one is kept.
        Assert.Equal(loops < 0, LoadTimers().GetTimer("brew") != null);
    }

    [Theory]
    [InlineData(TimerState.Paused)]
    [InlineData(TimerState.ServerActive)]
    public void TimeSpentPausedDoesNotCount(TimerState savedAs)
    {
        var timer = new Timer(60);
        Pass(20);
        timer.Pause();
        var saved = timer.Save() with { state = savedAs };

        driver.Relaunch(away: TimeSpan.FromHours(1));
        timer = new Timer();
        timer.Load(saved);
        Assert.Equal(savedAs == TimerState.Paused, timer.IsPaused);
        timer.Unpause();

        // 60 less the 20 seconds that ran before the pause; the hour away counts in neither state.
        Assert.Equal(40, timer.Remains, 0.1f);
    }

    [Fact]
    public void AListenerThatPausesLeavesTheRestForLater()
    {
        var timer = Watch(new Timer(10, loops: -1));
        // Watch subscribed first, so the event is recorded before the pause. Of the 35 seconds one
        // period is reported, and the other 25 stay in Elapsed.
        timer.OnElapsed += timer.Pause;
        Pass(35);
        Assert.Single(events);
        Assert.Equal(25, timer.Elapsed, 0.1f);

        timer.OnElapsed -= timer.Pause;
        timer.Unpause();
        driver.Step();
        // The 25 seconds left over hold two more whole periods, which makes three.
        Assert.Equal(3, events.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AListenerThatRestartsGetsAWholePeriodAndNoMore(long loops)
    {
        var timer = Watch(new Timer(10, loops));
        // Start begins a full period from the present moment. The extra second of each 11 is not
        // carried over, so Remains is back at 10.
        timer.OnElapsed += timer.Start;
        Pass(11);
        Pass(11);

        Assert.Equal(["elapsed", "elapsed"], events);
        Assert.Equal(10, timer.Remains, 0.1f);
    }

    [Fact]
    public void AListenerThatStopsHearsOnlyOneOfTheMissedPeriods()
    {
        var timer = Watch(new Timer(10, loops: -1));
        // A hundred periods are due in the first leap, but stopping in the first report must
        // cancel the other 99.
        timer.OnElapsed += () => timer.Stop();
        Pass(1000);
        Pass(1000);

        Assert.Equal(["elapsed"], events);
    }

    [Fact]
    public void AnOwnerMayChainPeriodsFromInsideTheCompletion()
    {
        var timer = new Timer(10);
        var recharges = 0;
        // Each new period starts where the last one ended, and the nested Tick completes it at
        // once if it is already over. After 35 seconds that gives ends at 10, 20 and 30; 6 seconds
        // more pass the one at 40.
        timer.OnComplete += () =>
        {
            recharges++;
            timer.Init(timer.EndTime, 10);
            timer.Tick();
        };

        Pass(35);
        Assert.Equal(3, recharges);
        Pass(6);
        Assert.Equal(4, recharges);
    }

    [Fact]
    public void ASuspendedOrWaitingTimerIsSilent()
    {
        var timer = Watch(new Timer(Clock.UtcNow.AddSeconds(5), 10));
        timer.OnStart += () => events.Add("start");
        timer.OnTick += () => events.Add("tick");
        driver.Seconds(4.5f);
        Assert.Empty(events);

        timer.Suspend();
        Pass(100);
        Assert.Empty(events);
        timer.Resume();
        driver.Step();
        // Time goes on under a suspension, so after the 100 seconds both the start and the end are
        // due. They come in order within one frame, with no tick between them.
        Assert.Equal(["start", "elapsed", "complete"], events);
    }

    [Fact]
    public void ATimerDisposedEarlierInTheFrameReportsNothing()
    {
        var first = new Timer(10);
        // Both timers are due in the same frame, and the first one's completion disposes the
        // second before its turn.
        first.OnComplete += Watch(new Timer(10)).Dispose;
        Pass(11);

        Assert.Empty(events);
    }

    /// <summary>
    /// Durations of zero or one tick would make a loop over missed periods endless or nearly so,
    /// and the extreme values invite overflow. The frame must still return and leave a usable UTC
    /// end time.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(-1, 1, 0)]
    [InlineData(long.MaxValue, -5, 0)]
    [InlineData(-1, long.MaxValue, long.MaxValue)]
    [InlineData(-1, long.MinValue, long.MinValue)]
    public void AFrameEndsWhateverASaveHolds(long loops, long duration, long value)
    {
        var timer = new Timer();
        timer.Load(new TimerSave { phase = TimerPhase.Ticking, loops = loops, durationTicks = duration, valueTicks = value });
        driver.Step();

        Assert.Equal(DateTimeKind.Utc, timer.EndTime.Kind);
    }

    [Fact]
    public void DurationsAreSpelledOut()
    {
        Localizer.Init();
        Localizer.SetLanguage(DeviceLanguage.English);

        Assert.Equal("59m 59s", new Timer(3600).GetCountDown());
        // Only the two largest units are shown: 90,061 seconds are 1 day, 1 hour, 1 minute and 1
        // second. Time overdue gets a minus sign.
        Assert.Equal(["1d 1h", "59s", "-3s"], new[] { 90_061, 59, -3 }.Select(s => Timer.TicksToString(s * TimeSpan.TicksPerSecond)));
        Assert.Equal(
            [" 1h 2m 5s ", "1d  0h 0s ", " 1h 0m 0s ", " 2m "],
            new[] { 3725, 86_400, 3600, 120 }.Select(TimerFormat.GetCurrentFormat));
    }

    /// <summary>
    /// Hands the store its only entity directly, without an injector. A timer found in the result
    /// must therefore have come from disk.
    /// </summary>
    private static GlobalTimersManager LoadTimers()
    {
        var store = new SaveManager();
        var timers = new GlobalTimersManager(store);
        store.entities = [timers];
        store.Execute().Start();
        return timers;
    }

    private Timer Watch(Timer timer)
    {
        timer.OnElapsed += () => events.Add("elapsed");
        timer.OnSumElapsed += count => events.Add($"sum {count}");
        timer.OnComplete += () => events.Add("complete");
        return timer;
    }

    /// <summary>
    /// One leap and one frame, so that all periods missed in between fall due together.
    /// </summary>
    private void Pass(int seconds)
    {
        driver.Time.Advance(TimeSpan.FromSeconds(seconds));
        driver.Step();
    }
}
