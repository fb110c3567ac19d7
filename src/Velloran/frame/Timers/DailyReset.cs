namespace Lumvane.Architecture;

/// <summary>The game's day ends at 04:00 local time, when few are playing.</summary>
public static class DailyReset
{
    private const int Hour = 4;

    public static float SecondsLeft
    {
        get
        {
            var now = Clock.LocalNow;
            var today = now.Date.AddHours(Hour);
            return (float)((now > today ? today.AddDays(1) : today) - now).TotalSeconds;
        }
    }
}
