namespace Lumvane.Velloran.Shop;

/// <summary>The text of a video button that has to wait.</summary>
public static class VideoCountdown
{
    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:00}:{left:mm}:{left:ss}";

    public static string Format(Timer timer) => Format(TimeSpan.FromTicks(Math.Max(0, timer.RemainsTicks)));
}
