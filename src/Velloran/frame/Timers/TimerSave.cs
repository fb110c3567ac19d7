using System.Text.Json.Serialization;

namespace Lumvane.Architecture;

/// <summary>The whole state of a <see cref="Timer"/>, as its owner keeps it in a record.</summary>
public struct TimerSave
{
    public TimerState state;
    public TimerPhase phase;

    /// <summary>Periods still to run after the current one; negative for an endless timer.</summary>
    public long loops;

    public long durationTicks;

    /// <summary>While active, the UTC start of the current period; otherwise the ticks that have elapsed in it.</summary>
    public long valueTicks;

    /// <summary>Whether every period that ended since the last frame is reported, or only the first.</summary>
    public bool multiElapse;

    /// <summary>Whether ended periods are reported as one count.</summary>
    public bool sumElapse;

    public static TimerSave Empty => new() { state = TimerState.Paused, phase = TimerPhase.Completed, multiElapse = true };

    [JsonIgnore]
    public DateTime StartTime
    {
        readonly get => new(valueTicks, DateTimeKind.Utc);
        set => valueTicks = value.Ticks;
    }

    [JsonIgnore]
    public long ElapsedTicks
    {
        readonly get => valueTicks;
        set => valueTicks = value;
    }

    public void Reset() => this = Empty;
}
