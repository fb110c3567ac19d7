/*
 * Builds one Room per entry in the settings, pairs it with its saved record, and answers by id
 * whether it is open. Load has to run before IsOpen or OpenRoom can find a room. An opening
 * travels from OpenRoom to the Room, whose OnOpen comes back here to be passed on and to mark the
 * data for saving.
 */
namespace Lumvane.Game.Code.Rooms;

/// <summary>Keeps which rooms are open. A room that has been opened stays open.</summary>
public sealed class RoomsManager(SaveManager saveManager, AssetsManager assetsManager) : ISaveEntity, IDisposable
{
    private readonly RoomsSettings _settings = assetsManager.GetModuleSettings<RoomsSettings>();
    private readonly HashSet<Room> _rooms = [];
    private readonly Dictionary<string, Room> _roomsByID = [];
    private RoomSaveData _saveData = new();

    public event Action<Room>? OnRoomOpened;

    /// <summary>The set of rooms is fixed, so this never happens.</summary>
    public event Action? OnRoomsChanged
    {
        add { }
        remove { }
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>
    /// Throws for an id that is not in the table, whereas OpenRoom ignores one.
    /// </summary>
    public bool IsOpen(string roomId) => _roomsByID[roomId].IsOpen;

    public void OpenRoom(string roomID) => _roomsByID.GetValueOrDefault(roomID)?.OpenRoom();

    public void Load()
    {
        _saveData = saveManager.Get<RoomSaveData>();
        foreach (var settings in _settings.RoomSettingsList)
        {
            // A room without a record gets a closed one.
            var room = new Room(settings, _saveData.saves.Find(save => save.ID == settings.Id) ?? new RoomSave { ID = settings.Id });
            room.OnOpen += InvokeOpened;
            _rooms.Add(room);
            _roomsByID[room.ID] = room;
        }
    }

    public void Save()
    {
        // Rebuilt from the rooms in the settings, so a record whose room is gone is dropped.
        _saveData.saves = [.. _rooms.Select(room => room.Save)];
        saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        foreach (var room in _rooms)
        {
            room.OnOpen -= InvokeOpened;
        }

        _rooms.Clear();
        _roomsByID.Clear();
    }

    private void InvokeOpened(Room room)
    {
        OnRoomOpened?.Invoke(room);
        Dirty = true;
    }
}
