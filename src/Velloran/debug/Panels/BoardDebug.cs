namespace Lumvane.Velloran.DebugTools;

/// <summary>The board's size, the gameplay screen, the rooms and items made out of nothing.</summary>
public sealed class BoardDebug : Component
{
    BoardsManager _boardsManager = null!;
    RoomsManager _roomsManager = null!;
    IGameStateController _gameStateController = null!;
    ItemsManager _itemsManager = null!;

    [Inject]
    public void Construct(BoardsManager boardsManager, RoomsManager roomsManager, IGameStateController gameStateController, ItemsManager itemsManager) =>
        (_boardsManager, _roomsManager, _gameStateController, _itemsManager) = (boardsManager, roomsManager, gameStateController, itemsManager);

    public void UpgradeFieldSize() => _boardsManager.UpgradeCurrentBoard(-1, -1);

    /// <summary>"center" is the crossroads; any other id is the main board.</summary>
    public void SwitchBoard(string boardId) =>
        _gameStateController.SwitchGame(boardId == "center" ? GameplayType.CROSSROADS_MERGE : GameplayType.MAIN_MERGE);

    public void OpenRoom(string roomId) => _roomsManager.OpenRoom(roomId);

    public void CreateItem(EntityModel item, EntityModel? cover) =>
        _itemsManager.TrySpawnItemToRandomCell(item, "Debug", cover == null ? null : [cover]);
}
