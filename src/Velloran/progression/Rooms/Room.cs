/*
 * Joins a room's fixed settings to its saved flag; opening takes effect once, setting the flag
 * before OnOpen and then the model's own listeners are told.
 */
namespace Lumvane.Game.Code.Rooms;

/// <summary>A room and whether it is open.</summary>
public sealed class Room(RoomSettings settings, RoomSave save) : BaseModel
{
    public readonly RoomSettings Settings = settings;
    public readonly RoomSave Save = save;

    public event Action<Room>? OnOpen;

    public string ID => Settings.Id;

    public bool IsOpen => Save.IsOpen || Settings.OpenedOnStart;

    public void OpenRoom()
    {
        if (!IsOpen)
        {
            Save.IsOpen = true;
            OnOpen?.Invoke(this);
            InvokeChanged();
        }
    }
}
