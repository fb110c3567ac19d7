namespace Lumvane.Architecture;

/// <summary>The named timers that have not completed yet.</summary>
public class GlobalTimersSave : SaveObject
{
    public Dictionary<string, TimerSave> timers = [];
}
