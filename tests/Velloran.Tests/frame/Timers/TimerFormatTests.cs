/*
 * Formats four durations in a running game under two languages and compares the whole text, unit
 * letters included.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>Countdowns that the player reads speak the player's language, units and all.</summary>
public class TimerFormatTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, "15h 59m", "1d 2h", "3m 5s", "7s")]
    [InlineData(DeviceLanguage.Russian, "15ч 59м", "1д 2ч", "3м 5с", "7с")]
    public void ACountdownNamesItsUnitsInThePlayersLanguage(DeviceLanguage language, string hours, string days, string minutes, string seconds)
    {
        using var game = GameDriver.Start();
        Localizer.SetLanguage(language);
        // 57,540 seconds are 15 hours and 59 minutes, 93,600 are 26 hours, and 185 are 3 minutes
        // and 5 seconds.
        Assert.Equal(
            [hours, days, minutes, seconds],
            new[] { 57_540, 93_600, 185, 7 }.Select(s => TimerFormat.Short(s * TimeSpan.TicksPerSecond)));
    }
}
