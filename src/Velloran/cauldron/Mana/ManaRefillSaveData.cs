namespace Lumvane.Velloran.Brewing;

/// <summary>The day's refills, and when the day ends.</summary>
public sealed class ManaRefillSaveData : SaveObject
{
    public int adsViewedCounter;
    public int boughtCounter;
    public TimerSave? timerSave;
}
