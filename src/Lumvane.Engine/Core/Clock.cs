namespace Lumvane.Engine;

/// <summary>Game time, which moves with the frames, and the wall clock, which the host supplies.</summary>
public static class Clock
{
    /// <summary>Seconds of game time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    // A stall moves game time on by no more than this, so that animations never leap.
    const float LongestDelta = 1f / 3;

    static double fixedTime;

    static Clock() => Statics.OnReset(() =>
    {
        ExactTime = ExactUnscaledTime = fixedTime = 0;
        Delta = UnscaledDelta = 0;
        Frame = 0;
        Scale = 1;
    });

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static float FixedTime => (float)fixedTime;

    public static double ExactTime { get; private set; }

    public static double ExactUnscaledTime { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => App.Host.Time.LocalTimeZone;

    /// <summary>The time on the player's own clock. Its kind is unspecified, since the host's zone need not be the machine's.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    /// <summary>Also accepts a local time that a change to summer time skips.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        long ticks = local.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>Completes after so many unscaled seconds of frames.</summary>
    public static Task Delay(float seconds) => After(Wait.RealSeconds(seconds));

    public static Task NextFrame() => After(Wait.Frame);

    public static Task EndOfFrame() => After(Wait.EndOfFrame);

    /// <summary>Lets asynchronous code await whatever a routine can wait for.</summary>
    public static Task After(Wait wait)
    {
        MainThread.Enter();
        var done = new TaskCompletionSource();
        Routines.Start(Steps(), owner: null);
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, LongestDelta) * Scale;
        ExactUnscaledTime += UnscaledDelta;
        ExactTime += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedDelta > ExactTime)
            return false;

        fixedTime += FixedDelta;
        return true;
    }
}
