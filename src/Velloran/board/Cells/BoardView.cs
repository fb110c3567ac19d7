namespace Lumvane.Core.MergeViews;

/// <summary>Draws a board as a grid of square cells that fits its rectangle. Building the grid is what brings a board to life.</summary>
public sealed class BoardView : Component
{
    public const float BACKGROUND_PADDING = 25;
    public const float MAX_CELL_SIZE = 250;

    public PointChecker _pointChecker = null!;
    public GridLayout _gridLayout = null!;

    /// <summary>The area that the grid must fit.</summary>
    public SceneObject _viewRect = null!;

    /// <summary>The plate behind the cells.</summary>
    public Image _background = null!;

    ViewItemsManager _viewItemsManager = null!;
    BoardCellViewFactory _cellViewFactory = null!;
    MergeViewSettings _settings = null!;
    Board? _board;

    /// <summary>The cells are in their places and <see cref="CellSize"/> is known.</summary>
    public event Action? OnGridBuilt;

    /// <summary>Empty from <see cref="ClearBoard"/> until the next setup has run.</summary>
    public Dictionary<BoardCell, BoardCellView> cellsView { get; private set; } = [];

    public Vector2 CellSize { get; private set; }

    [Inject]
    public void Construct(ViewItemsManager viewItemsManager, BoardCellViewFactory cellViewFactory, AssetsManager assetsManager)
    {
        _viewItemsManager = viewItemsManager;
        _cellViewFactory = cellViewFactory;
        _settings = assetsManager.GetModuleSettings<MergeViewSettings>();
    }

    public BoardCellView? ViewOf(BoardCell? cell) => cell == null ? null : cellsView.GetValueOrDefault(cell);

    public bool ContainsWorldPoint(Vector2 point) => _pointChecker.ContainsWorldPoint(point);

    /// <summary>Rebuilds the grid at the end of the frame, enables the board's items and ends an upgrade.</summary>
    public IEnumerator<Wait> SetupBoard(Board board)
    {
        yield return Wait.EndOfFrame;

        ClearBoard();
        _board = board;
        CreateGrid(board);
        SetBackground(board);
        board.EnableBehaviours();
        board.IsUpgrading = false;
    }

    public void ClearBoard()
    {
        _board?.DisableBehaviours();
        ClearGrid();
        cellsView = [];
    }

    void ClearGrid()
    {
        foreach (var view in cellsView.Values)
            BoardCellView.Destroy(view);
    }

    void CreateGrid(Board board)
    {
        var cells = new Vector2(board.Width, board.Height);
        var fit = (_viewRect.Size - _gridLayout.Spacing * (cells - Vector2.One) - Margins()) / cells;
        CellSize = new Vector2(MathF.Min(MathF.Min(fit.X, fit.Y), MAX_CELL_SIZE));
        _gridLayout.Columns = board.Width;
        _gridLayout.CellSize = CellSize;

        foreach (var cell in board.AllCells)
        {
            var (x, y) = cell.pos;
            if (cell.item is { } item)
            {
                // An item that was made while the grid was cleared has a view already.
                _viewItemsManager.DestroyItemView(item, immediately: true);
                _viewItemsManager.CreateItemView(item, cell.pos.ToVector3(), CellSize);
            }

            var view = _cellViewFactory.Create(cell, x, y, _settings.boardCellViewTemplate, Object);
            view.BackgroungImage.Sprite = board.BoardPreset.GetBackgroundCellImage(x, y);
            cellsView[cell] = view;
        }

        // This frame's layout has run, and the picture is about to be drawn.
        Layout.Rebuild(Object);
        OnGridBuilt?.Invoke();
        board.OnCreatedInvoke();
    }

    void SetBackground(Board board) =>
        _background.Object.Size = CellSize * new Vector2(board.Width, board.Height) + Margins() + new Vector2(BACKGROUND_PADDING);

    Vector2 Margins() => new(_gridLayout.Padding.Total(LayoutAxis.Horizontal), _gridLayout.Padding.Total(LayoutAxis.Vertical));
}
