namespace Lumvane.Velloran;

/// <summary>The day's views of every placement, and the timer that resets them.</summary>
public class RVSaveData : SaveObject
{
    public Dictionary<RVPlacement, RVPlacementSave> states = [];
    public TimerSave? timer;

    public RVPlacementSave GetSaveByID(RVPlacement id) => states.GetValueOrDefault(id) ?? RVPlacementSave.Create();
}

/// <summary>The views of one placement since the last reset, and the UTC time of its latest.</summary>
public class RVPlacementSave : SaveObject
{
    public int viewCounter;
    public DateTime lastSeenDT;

    public static RVPlacementSave Create() => new();
}
