namespace Lumvane.Velloran.Tools;

// Shortcuts for the board of the current room. Cells count from (0, 0) at the bottom left.
public sealed partial class GameDriver
{
    public Board Board => Get<BoardsManager>().currentBoard;

    public BoardView BoardView => Get<MergeDragController>().CurrentBoardView;

    public EntityInstance? SelectedItem => Get<MergeScreenModel>().selectedItem;

    /// <summary>The item that a tap acts on rather than selects: the one tapped last, even when another is framed since.</summary>
    public EntityInstance? ActiveItem => Get<MergeDragController>().ActiveItem;

    public EntityInstance? ItemAt(int x, int y) => CellAt(x, y).item;

    /// <summary>The id of the item in a cell, or null.</summary>
    public string? IdAt(int x, int y) => ItemAt(x, y)?.model.ID;

    public BoardCellView CellView(int x, int y) =>
        BoardView.ViewOf(CellAt(x, y)) ?? throw new DriverException($"The cell ({x}, {y}) has no view.");

    /// <summary>The middle of a cell, on screen.</summary>
    public Vector2 PointOf(int x, int y) => Camera.Main!.WorldToScreen(CellView(x, y).Object.Position);

    public Vector2 PointOf(EntityInstance item) => item.AsItem().CurrentCell is { pos: var (x, y) }
        ? PointOf(x, y)
        : throw new DriverException($"{item.model.ID} is not on a board.");

    public void ClearBoard()
    {
        Board.ClearAllFilledCells("Cheat");
        Step();
    }

    /// <summary>Puts a new item into a cell, in place of whatever was there.</summary>
    public EntityInstance Put(string id, int x, int y, params string[] covers)
    {
        var items = Get<ItemsManager>();
        if (ItemAt(x, y) is { } old)
            items.DestroyItem(old, "Cheat");

        var item = items.CreateItem(ContentLoader.Get<EntityModel>(id), "Cheat", covers.Select(ContentLoader.Get<EntityModel>));
        CellAt(x, y).SetItem(item, instant: true, translate: true);
        items.CallAfterMerge(item, "Cheat");
        return item;
    }

    /// <summary>Puts a new item into the first empty cell.</summary>
    public EntityInstance Put(string id, params string[] covers) => Board.AllCells.Find(cell => cell.item == null) is { pos: var (x, y) }
        ? Put(id, x, y, covers)
        : throw new DriverException("The board is full.");

    /// <summary>The first tap on an item selects it, and the next ones act on it.</summary>
    public void Tap(int x, int y) => Click(PointOf(x, y));

    public void Tap(EntityInstance item) => Click(PointOf(item));

    public void Drag((int X, int Y) from, (int X, int Y) to) => Drag(PointOf(from.X, from.Y), PointOf(to.X, to.Y));

    public void Drag(EntityInstance item, EntityInstance onto) => Drag(PointOf(item), PointOf(onto));

    /// <summary>Drops an item on the middle of an object, such as the cauldron or the store button.</summary>
    public void Drag(EntityInstance item, SceneObject target) => Drag(PointOf(item), Camera.Main!.WorldToScreen(target.WorldBounds.Center));

    /// <summary>Switches rooms, whether or not the player has the key, and waits for the new board.</summary>
    public void EnterRoom(MultiEnum mode)
    {
        var states = Get<GameStateController>();
        states.SwitchGame(mode);
        Until(() => !states.Switching);
        Settle();
    }

    BoardCell CellAt(int x, int y) => Board[x, y] ?? throw new DriverException($"The board has no cell ({x}, {y}).");
}
