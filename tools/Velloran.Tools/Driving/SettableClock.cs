namespace Lumvane.Velloran.Tools;

/// <summary>A wall clock that moves only when told to, backwards as well as forwards.</summary>
public sealed class SettableClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => UtcNow += span;
}
