namespace Lumvane.Game.Code.Rooms;

/// <summary>Which rooms the player has opened.</summary>
public sealed class RoomSaveData : SaveObject
{
    public List<RoomSave> saves = [];
}

/// <summary>One room. A room that is open from the start is saved as not opened.</summary>
public sealed class RoomSave
{
    public string ID = "";
    public bool IsOpen;
}
