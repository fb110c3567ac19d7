namespace Lumvane.Core.Merge;

/// <summary>A grid of cells, each holding at most one item, and the searches that place and find items on it.</summary>
public sealed class Board
{
    private static readonly GridPoint[] Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
    private static readonly GridPoint[] Diagonals = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    private readonly ItemsManager _itemsManager;
    private readonly Dictionary<GridPoint, EntityInstance> _cachedItems = [];
    private readonly Dictionary<GridPoint, MergeCoverBaseBehaviour[]> _cachedCovers = [];
    private BoardCell[,] _grid = new BoardCell[0, 0];

    private Board(ItemsManager itemsManager) => _itemsManager = itemsManager;

    /// <summary>A cell received a chest or a skeleton.</summary>
    public event Action? OnSomeCellChanged;

    /// <summary>A cell received an item.</summary>
    public event Action? OnAnyCellChanged;

    /// <summary>The views of this board have been built.</summary>
    public event Action? OnBoardCreated;

    /// <summary>Every cell, row by row from the bottom.</summary>
    public List<BoardCell> AllCells { get; } = [];

    public SlotSet<BoardCell> EmptyCells { get; } = new();

    public SlotSet<BoardCell> FilledCells { get; } = new();

    public BoardCell? TopLeft { get; private set; }

    public BoardCell? TopRight { get; private set; }

    public BoardCell? BottomLeft { get; private set; }

    public BoardCell? BottomRight { get; private set; }

    public BoardPreset BoardPreset { get; set; } = null!;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The board was built from its preset in this run rather than loaded.</summary>
    public bool IsNew { get; private init; }

    /// <summary>Set from the start of a size upgrade until the view has rebuilt the cells.</summary>
    public bool IsUpgrading { get; set; }

    /// <summary>The board is on show and its items are enabled.</summary>
    public bool IsActive { get; private set; }

    public BoardCell? this[int x, int y] => IsValidPosition(x, y) ? _grid[x, y] : null;

    public BoardCell? this[GridPoint pos] => this[pos.X, pos.Y];

    public static Board Create(ItemsManager itemsManager, int width, int height)
    {
        var board = new Board(itemsManager);
        board.Setup(width, height, isUpgrade: false);
        return board;
    }

    public static Board Create(ItemsManager itemsManager, BoardPreset preset)
    {
        var board = new Board(itemsManager) { IsNew = true };
        board.Setup(preset.size.X, preset.size.Y, isUpgrade: false);
        return board;
    }

    public static Board Create(ItemsManager itemsManager, BoardSave save) => Create(itemsManager, save.width, save.height);

    public bool IsValidPosition(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public void Setup(int width, int height, bool isUpgrade)
    {
        ClearGrid(isUpgrade);
        Width = width;
        Height = height;
        BuildGrid();
    }

    /// <summary>Unloads every item. For an upgrade they are remembered, and <see cref="BuildGrid"/> puts the same ones back.</summary>
    public void ClearGrid(bool isUpgrade)
    {
        _cachedItems.Clear();
        _cachedCovers.Clear();
        foreach (var cell in AllCells)
        {
            cell.OnContentChanged -= HandleContentChanged;
            if (cell.item is not { } item)
            {
                continue;
            }

            if (isUpgrade)
            {
                _cachedItems[cell.pos] = item;
                _cachedCovers[cell.pos] = [.. item.AsItem().covers];
            }

            _itemsManager.DestroyItem(item, ItemsManager.UnloadReason);
        }

        AllCells.Clear();
        EmptyCells.Clear();
        FilledCells.Clear();
        TopLeft = TopRight = BottomLeft = BottomRight = null;
    }

    public void BuildGrid()
    {
        AllCells.Clear();
        _grid = new BoardCell[Width, Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var cell = _grid[x, y] = BoardCell.Create(this, x, y);
                cell.OnContentChanged += HandleContentChanged;
                RestoreCachedItem(cell);
                AllCells.Add(cell);
            }
        }

        TopLeft = this[0, Height - 1];
        TopRight = this[Width - 1, Height - 1];
        BottomLeft = this[0, 0];
        BottomRight = this[Width - 1, 0];
        RefreshEmptyCells();
    }

    /// <summary>Rebuilds both sets in row order.</summary>
    public void RefreshEmptyCells()
    {
        EmptyCells.Clear();
        FilledCells.Clear();
        foreach (var cell in AllCells)
        {
            if (cell.Active)
            {
                (cell.item is null ? EmptyCells : FilledCells).Add(cell);
            }
        }
    }

    public void ClearAllFilledCells(string source)
    {
        foreach (var item in GetItems())
        {
            _itemsManager.DestroyItem(item, source);
        }

        RefreshEmptyCells();
    }

    public void OnCreatedInvoke() => OnBoardCreated?.Invoke();

    public void EnableBehaviours()
    {
        GetItems().ForEach(item => item.AsItem().Enable());
        IsActive = true;
    }

    public void DisableBehaviours()
    {
        GetItems().ForEach(item => item.AsItem().Disable());
        IsActive = false;
    }

    /// <summary>The items in slot order, as a copy that is safe to walk while spawning and destroying.</summary>
    public List<EntityInstance> GetItems() => [.. FilledCells.Select(cell => cell.item).OfType<EntityInstance>()];

    public BoardCell? FindCellByEntity(EntityInstance? item)
    {
        foreach (var cell in FilledCells)
        {
            if (cell.item == item)
            {
                return cell;
            }
        }

        return null;
    }

    public List<EntityInstance> FindItemsByModel(EntityModel model) => GetItems().FindAll(item => item.model == model);

    public EntityInstance? FindInstanceByModel(EntityModel model) => GetItems().FindLast(item => item.model == model);

    public List<BoardCell> FindAllCellsByModel(EntityModel model) => [.. FilledCells.Where(cell => cell.item?.model == model)];

    public bool IsCellWithModelExist(EntityModel? model) => model is not null && FilledCells.Any(cell => cell.item?.model == model);

    /// <summary>Whether the board holds the model or anything that merging it with its like leads to.</summary>
    public bool IsCellWithModelOrHighLvlExist(EntityModel? model)
    {
        // Special merges may lead back down the chain, so the walk remembers where it has been.
        var seen = new HashSet<EntityModel>();
        while (model is not null && seen.Add(model))
        {
            if (IsCellWithModelExist(model))
            {
                return true;
            }

            var settings = model.GetSettings<MergeItemBaseSettings>();
            model = settings?.chain?.GetNext(settings, settings);
        }

        return false;
    }

    /// <summary>0 at the preset's size, k at its k-th upgrade size, and -1 for a board that never grows.</summary>
    public int GetUpgradeLevel()
    {
        if (BoardPreset.upgradeSizes is not { Count: > 0 })
        {
            return -1;
        }

        return BoardPreset.size == new GridPoint(Width, Height) ? 0 : GetNextUpgradeLevel(Width, Height) + 1;
    }

    /// <summary>The index of that size among the preset's upgrade sizes, or -1.</summary>
    public int GetNextUpgradeLevel(int width, int height) =>
        BoardPreset.upgradeSizes.FindIndex(upgrade => upgrade.size == new GridPoint(width, height));

    public BoardCell? GetRandomEmptyCell()
    {
        RefreshEmptyCells();
        return EmptyCells.Count == 0 ? null : RandomUtils.ChoiceRandom(EmptyCells.ToList());
    }

    public BoardCell? GetNearestEmptyCell(BoardCell cell) => GetNearestEmptyCell(cell.pos.ToVector3());

    /// <summary>The empty cell nearest to a point in cell coordinates; of equals, the first in slot order.</summary>
    public BoardCell? GetNearestEmptyCell(Vector3 pos)
    {
        BoardCell? nearest = null;
        var least = 0f;
        foreach (var cell in EmptyCells)
        {
            var distance = Vector3.Distance(cell.pos.ToVector3(), pos);
            if (nearest is null || distance < least)
            {
                (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    public BoardCell? GetNearestEmptyCellInSquareRadius(BoardCell originCell, int radius)
    {
        BoardCell? nearest = null;
        var least = 0;
        foreach (var cell in EmptyCells)
        {
            var distance = WholeDistance(cell, originCell);
            if (distance <= radius && (nearest is null || distance < least))
            {
                (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    public List<BoardCell> GetAllEmptyCellsInSquareRadius(BoardCell originCell, int radius) =>
        [.. EmptyCells.Where(cell => WholeDistance(cell, originCell) <= radius)];

    /// <summary>Appends the cells above, to the right, below and to the left.</summary>
    public List<BoardCell> GetNeibourCells(BoardCell cell, List<BoardCell>? list = null) => AppendAround(cell, Sides, list ?? []);

    /// <summary>Appends the four corner neighbours, clockwise from the upper right.</summary>
    public List<BoardCell> GetDiagonalNeibourCells(BoardCell cell, List<BoardCell>? list = null) =>
        AppendAround(cell, Diagonals, list ?? []);

    public List<BoardCell> GetAllNeibourCells(BoardCell cell, List<BoardCell>? list = null) =>
        GetNeibourCells(cell, GetDiagonalNeibourCells(cell, list));

    // Dropping the fraction makes a radius nearly square: 1 reaches the 8 cells around, 2 the whole 5 by 5.
    private static int WholeDistance(BoardCell a, BoardCell b) => (int)Vector3.Distance(a.pos.ToVector3(), b.pos.ToVector3());

    private List<BoardCell> AppendAround(BoardCell cell, GridPoint[] offsets, List<BoardCell> list)
    {
        foreach (var offset in offsets)
        {
            if (this[cell.pos.X + offset.X, cell.pos.Y + offset.Y] is { } neighbour)
            {
                list.Add(neighbour);
            }
        }

        return list;
    }

    private void RestoreCachedItem(BoardCell cell)
    {
        if (!_cachedItems.TryGetValue(cell.pos, out var item))
        {
            return;
        }

        cell.Restore(item);
        item.AsItem().Life = ItemLife.Alive;
        item.GetBehaviour<MergeItemResourceRegenerationBehaviour>()?.Init();
        foreach (var cover in _cachedCovers[cell.pos])
        {
            cover.SetItemEntity(item);
        }
    }

    private void HandleContentChanged(BoardCell cell, bool instant, bool translate)
    {
        if (!cell.Active)
        {
            Log.Error($"Trying change state of non-active cell at {cell.pos} !");
            return;
        }

        if (cell.item is not { } item)
        {
            EmptyCells.Add(cell);
            FilledCells.Remove(cell);
            return;
        }

        EmptyCells.Remove(cell);
        FilledCells.Add(cell);
        OnAnyCellChanged?.Invoke();
        if (item.model.ID.Contains("Chest") || item.model.ID.Contains("Skeleton"))
        {
            OnSomeCellChanged?.Invoke();
        }
    }
}
