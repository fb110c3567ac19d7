namespace Lumvane.Velloran.Shop;

/// <summary>Timers that end at a time of the local day.</summary>
public static class TimeOfDayTimer
{
    /// <summary>Runs until that time today, or tomorrow if it has passed.</summary>
    public static Timer Start(TimeSpan timeOfDay, Action onComplete)
    {
        var left = timeOfDay - Clock.LocalNow.TimeOfDay;
        var timer = new Timer((float)(left < TimeSpan.Zero ? left + TimeSpan.FromDays(1) : left).TotalSeconds);
        timer.OnComplete += onComplete;
        return timer;
    }

    /// <summary>One that ended while the game was closed completes on its first tick.</summary>
    public static Timer Restore(TimerSave save, Action onComplete)
    {
        var timer = new Timer();
        timer.OnComplete += onComplete;
        timer.Load(save);
        timer.Resume();
        return timer;
    }
}
