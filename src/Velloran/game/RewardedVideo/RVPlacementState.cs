namespace Lumvane.Velloran;

/// <summary>A placement's limits, and how much of them is used.</summary>
public sealed class RVPlacementState : BaseModel
{
    public RVPlacement ID;
    public int DayLimit;
    public int DayLimitNoAds;

    /// <summary>The least time between two views, in seconds.</summary>
    public int Interval;

    public RVPlacementSave Save = null!;

    public int ViewCounter
    {
        get => Save.viewCounter;
        set => Save.viewCounter = value;
    }

    public DateTime LastSeenDT
    {
        get => Save.lastSeenDT;
        set => Save.lastSeenDT = value;
    }

    public bool IsRVAvailable => !IsDayLimitPassed && IsIntervalPassed;

    public bool IsRVNoAdsAvailable => !IsDayLimitNoAdsPassed && IsIntervalPassed;

    public bool IsDayLimitPassed => DayLimit <= 0 || ViewCounter >= DayLimit;

    public bool IsDayLimitNoAdsPassed => DayLimitNoAds <= 0 || ViewCounter >= DayLimitNoAds;

    public bool IsIntervalPassed => IntervalCounter >= TimeSpan.Zero;

    /// <summary>Negative while the interval runs.</summary>
    public TimeSpan IntervalCounter => Clock.UtcNow - LastSeenDT - TimeSpan.FromSeconds(Interval);
}
