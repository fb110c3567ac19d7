namespace Lumvane.Core.Merge;

/// <summary>Holds every board under its id; builds, loads, saves and grows them.</summary>
public sealed class BoardsManager : IShared
{
    public const string MainBoardId = "main";

    public readonly Dictionary<string, Board> boards = [];

    [Inject] private readonly ItemsManager _itemsManager = null!;

    public BoardsManager() => GlobalContainer.Main.Add(this);

    public event Action? OnBoardChanged;

    /// <summary>The current board grew to the size at this index of its preset's upgrade sizes.</summary>
    public event Action<int>? OnBoardUpgrade;

    /// <summary>The views have been rebuilt after an upgrade.</summary>
    public event Action? OnBoardViewsSet;

    /// <summary>Every board has been loaded or built, before any view shows one.</summary>
    public event Action? OnBoardsLoaded;

    /// <summary>The boards differ from their record.</summary>
    public bool Dirty { get; set; }

    public Board mainBoard { get; private set; } = null!;

    public Board currentBoard { get; private set; } = null!;

    public void Init()
    {
    }

    public void Dispose()
    {
    }

    public void SetDirty() => Dirty = true;

    public void SelectMainBoard(string boardId) => mainBoard = boards[boardId];

    public void SelectBoard(string boardId)
    {
        currentBoard = boards[boardId];
        OnBoardChanged?.Invoke();
    }

    public void LoadBoards(MergeSaveData saveData)
    {
        foreach (var (id, save) in saveData.boards)
        {
            if (boards.TryGetValue(id, out var board))
            {
                board.Setup(save.width, save.height, isUpgrade: false);
            }
            else
            {
                board = boards[id] = Board.Create(_itemsManager, save);
            }

            var cells = save.cells ?? [];
            if (id == MainBoardId)
            {
                HurryArt(cells);
            }

            if (cells.Length < board.AllCells.Count)
            {
                Log.Warning($"Board '{id}' was saved with {cells.Length} of its {board.AllCells.Count} cells; the rest are left empty");
            }

            foreach (var (index, cell) in board.AllCells.Index())
            {
                cell.SetItem(_itemsManager.LoadItem(cells.ElementAtOrDefault(index)?.item), instant: true, translate: true);
            }

            board.RefreshEmptyCells();
        }
    }

    /// <summary>Has the pictures of the items on the board that the game opens on parsed first, while the rest of it loads.</summary>
    static void HurryArt(CellSave?[] cells)
    {
        List<Sprite?> art = [];
        foreach (var cell in cells)
        {
            foreach (var save in (EntitySave?[])[cell?.item?.itemData, .. cell?.item?.covers ?? []])
            {
                if (EntityModel.ByName.TryGetValue(save?.entityId ?? "", out var model))
                    art.AddRange([model.skeletonData?.Sprite, model.icon]);
            }
        }

        SpritePreloader.Hurry(art);
    }

    /// <summary>Gives each loaded board its preset and builds the boards that have never been saved.</summary>
    public void LoadBoardsFromPresets(IEnumerable<BoardPreset> presets)
    {
        foreach (var preset in presets)
        {
            if (boards.TryGetValue(preset.Name, out var board))
            {
                board.BoardPreset = preset;
                continue;
            }

            board = boards[preset.Name] = Board.Create(_itemsManager, preset);
            board.BoardPreset = preset;
            foreach (var cell in board.AllCells)
            {
                var content = preset.cells[cell.pos.X, preset.size.Y - 1 - cell.pos.Y];
                if (content.entity is not null)
                {
                    cell.SetItem(_itemsManager.CreateItem(content.entity, "Load", content.covers), instant: true, translate: true);
                }
            }

            board.RefreshEmptyCells();
        }
    }

    public void InvokeBoardsLoaded() => OnBoardsLoaded?.Invoke();

    /// <summary>Grows a board that no view shows yet to one of its upgrade sizes, keeping every item where it stands.</summary>
    public void GrowUnseen(Board board, GridPoint size)
    {
        board.IsUpgrading = true;
        board.Setup(size.X, size.Y, isUpgrade: true);
        board.IsUpgrading = false;
        SetDirty();
    }

    public void SaveBoards(MergeSaveData saveData)
    {
        foreach (var (id, board) in boards)
        {
            saveData.boards[id] = new BoardSave
            {
                width = board.Width,
                height = board.Height,
                cells = [.. board.AllCells.Select(cell => new CellSave { active = cell.Active, item = _itemsManager.SaveItem(cell.item) })],
            };
        }
    }

    /// <summary>
    /// Grows the current board to one of its upgrade sizes; -1 asks for the next. The board's view finishes the upgrade:
    /// it rebuilds the cells, calls <see cref="Board.OnCreatedInvoke"/> and clears <see cref="Board.IsUpgrading"/>.
    /// </summary>
    public void UpgradeCurrentBoard(int width, int height)
    {
        var board = currentBoard;
        var index = width == -1 || height == -1 ? board.GetUpgradeLevel() : board.GetNextUpgradeLevel(width, height);
        if (index == -1)
        {
            return;
        }

        if (index >= board.BoardPreset.upgradeSizes.Count)
        {
            board.IsUpgrading = false;
            EngineLog.Info($"The board {board} is already upgraded to the max level {board.GetUpgradeLevel()}");
            return;
        }

        // Shrinking would lose the items of the outer cells.
        var size = board.BoardPreset.upgradeSizes[index].size;
        if (size.X < board.Width || size.Y < board.Height)
        {
            return;
        }

        board.IsUpgrading = true;
        board.OnBoardCreated -= HandleViewsSet;
        board.OnBoardCreated += HandleViewsSet;
        board.Setup(size.X, size.Y, isUpgrade: true);
        OnBoardUpgrade?.Invoke(index);
    }

    /// <summary>How much of a resource the sources on a board make in that time, bonuses aside.</summary>
    public double GetRegenerationPerTime(string boardName, GameResourceType gameResourceType, double seconds) =>
        seconds * boards[boardName].GetItems()
            .SelectMany(item => item.model.GetSettings<MergeItemResourceRegenerationSettings>()?.itemRegeneratedResources ?? [])
            .Where(entry => entry.resource == gameResourceType)
            .Sum(entry => (double)(entry.amount / entry.cooldown));

    private void HandleViewsSet()
    {
        currentBoard.OnBoardCreated -= HandleViewsSet;
        OnBoardViewsSet?.Invoke();
    }
}
