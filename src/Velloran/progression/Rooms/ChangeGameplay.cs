namespace Lumvane.Game.Code.Rooms;

/// <summary>The door to a room, hidden until that room is open. It must not start before the records are loaded.</summary>
public sealed class ChangeGameplay : Component
{
    public RoomSettings _room = null!;

    private GameStateController _gameStateController = null!;
    private RoomsManager _roomsManager = null!;

    [Inject]
    public void Construct(GameStateController gameStateController, RoomsManager roomsManager) =>
        (_gameStateController, _roomsManager) = (gameStateController, roomsManager);

    public void SwitchToRoom() => _gameStateController.SwitchGame(GameplayType.GetByValue(_room.Id));

    protected override void WhenStarted()
    {
        Object.Active = _roomsManager.IsOpen(_room.Id);
        if (!Object.Active)
        {
            _roomsManager.OnRoomOpened += HandleRoomOpened;
        }
    }

    private void HandleRoomOpened(Room room)
    {
        if (room.ID == _room.Id)
        {
            Object.Active = true;
            _roomsManager.OnRoomOpened -= HandleRoomOpened;
        }
    }
}
