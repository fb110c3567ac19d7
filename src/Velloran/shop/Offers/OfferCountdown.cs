namespace Lumvane.Velloran.Shop;

/// <summary>The time that an offer has left, as text.</summary>
public static class OfferCountdown
{
    /// <summary>Such as 09:05:07 or 37:02:00.</summary>
    public static string WithHours(Timer? timer) => $"{(int)Left(timer).TotalHours:00}:{WithinHour(timer)}";

    public static string WithinHour(Timer? timer) => Left(timer).ToString(@"mm\:ss");

    private static TimeSpan Left(Timer? timer) => new(Math.Max(timer?.RemainsTicks ?? 0, 0));
}
