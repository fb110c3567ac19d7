namespace Lumvane.Architecture;

/// <summary>Spells out a duration in the player's language.</summary>
public static class TimerFormat
{
    private const string _daysTerm = "timer/format/days";
    private const string _hoursTerm = "timer/format/hours";
    private const string _minutesTerm = "timer/format/minutes";
    private const string _secondsTerm = "timer/format/seconds";

    public static string GetCurrentFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Part(_daysTerm, span.Days, span.Days > 0) + " "
            + Part(_hoursTerm, span.Hours, span.Hours > 0 || span.Days > 0)
            + Part(_minutesTerm, span.Minutes, span.Minutes > 0 || span.Hours > 0)
            + Part(_secondsTerm, span.Seconds, span.Seconds > 0 || span.Minutes == 0);
    }

    /// <summary>
    /// The two largest units of a countdown, as <see cref="Timer.TicksToString"/> gives them ("1d 2h", "15h 59m", "3m 5s", "7s"),
    /// with the units in the player's language. Without texts, as in a bare test rig, it is that form as it stands.
    /// </summary>
    public static string Short(long ticks) => !Localizer.HasTerm(_secondsTerm) ? Timer.TicksToString(ticks) : new TimeSpan(ticks) switch
    {
        { Days: > 0 } span => Pair(_daysTerm, span.Days, _hoursTerm, span.Hours),
        { Hours: > 0 } span => Pair(_hoursTerm, span.Hours, _minutesTerm, span.Minutes),
        { Minutes: > 0 } span => Pair(_minutesTerm, span.Minutes, _secondsTerm, span.Seconds),
        var span => _secondsTerm.GetLocalizedFormat(span.Seconds),
    };

    /// <summary>The time left on a timer, an overdue one as the time it is overdue by.</summary>
    public static string CountDown(Timer timer) => Short(Math.Abs(timer.RemainsTicks));

    private static string Pair(string big, int bigAmount, string small, int smallAmount) =>
        big.GetLocalizedFormat(bigAmount) + " " + small.GetLocalizedFormat(smallAmount);

    private static string Part(string term, int amount, bool shown) => shown ? term.GetLocalizedFormat(amount) + " " : "";
}
