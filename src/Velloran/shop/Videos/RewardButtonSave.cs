namespace Lumvane.Velloran.Shop;

/// <summary>The day's views of a <see cref="RewardExchangeButton"/>, and its two timers.</summary>
public class RewardButtonSave : SaveObject
{
    public int adsViewedCounter;
    public TimerSave? timerDaySave;
    public TimerSave? timerIntervalSave;
}
