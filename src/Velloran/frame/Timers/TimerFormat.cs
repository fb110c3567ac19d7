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

    private static string Part(string term, int amount, bool shown) => shown ? term.GetLocalizedFormat(amount) + " " : "";
}
