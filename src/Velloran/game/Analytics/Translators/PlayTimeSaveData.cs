namespace Lumvane.Velloran;

/// <summary>How many minutes of play have been reported.</summary>
public sealed class PlayTimeSaveData : SaveObject
{
    public int minute;
}
