namespace Lumvane.Velloran.Brewing;

/// <summary>How the player left the bottles, and the day's advert bonuses.</summary>
public sealed class OfflineManaSaveData : SaveObject
{
    public Dictionary<GameResourceType, int> saves = [];

    /// <summary>Starts at the moment the player left.</summary>
    public TimerSave? timerSave;

    public TimerSave? counterTimerSave;

    /// <summary>When the last bonus was granted, in UTC.</summary>
    public DateTime lastShow;

    public int adsViewedCounter;
}
