namespace Lumvane.Core.Merge;

/// <summary>The designers' description of a board: how it starts, how it looks and how it grows. Its name is the board's id.</summary>
public sealed class BoardPreset : SettingsAsset, ILoadedContent
{
    private const string EmptyMark = ".";

    /// <summary>The starting size; taken from <see cref="rows"/> when those are given.</summary>
    public GridPoint size;

    public Sprite? background;

    /// <summary>Indexed [x, row], where row 0 is the top of the board.</summary>
    [NonSerialized] public PresetCell[,] cells = new PresetCell[0, 0];

    /// <summary>The sizes of upgrade levels 1, 2 and so on.</summary>
    public List<BoardUpgradeSize> upgradeSizes = [];

    public TilesShape tilesShape;

    /// <summary>Two pictures for <c>Chess</c>, one for <c>Simple</c>.</summary>
    public List<Sprite> tiles = [];

    /// <summary>The picture of the new board, top row first: marks of <see cref="legend"/> between spaces, "." for an empty cell.</summary>
    internal List<string> rows = [];

    internal Dictionary<string, PresetCell> legend = [];

    public Sprite? GetBackgroundCellImage(int x, int y) => tiles.ElementAtOrDefault(tilesShape == TilesShape.Chess ? (x + y) % 2 : 0);

    /// <summary>Replaces the cells by empty ones of the present size.</summary>
    public void Resize() => Fill((_, _) => new PresetCell());

    public void Transpose()
    {
        var old = cells;
        size = new GridPoint(size.Y, size.X);
        Fill((x, row) => old[row, x]);
    }

    public void ActivateAllCell() => SetAllActive(true);

    public void DeactivateAllCells() => SetAllActive(false);

    public bool ValidateTiles(out string? errorMessage)
    {
        errorMessage = (tilesShape, tiles.Count) switch
        {
            (_, 0) => "At least one tile should be assigned!",
            (TilesShape.Chess, not 2) => "Exactly two tiles should be assigned!",
            (TilesShape.Simple, not 1) => "Only one tile should be assigned!",
            _ => null,
        };
        return errorMessage is null;
    }

    void ILoadedContent.WhenLoaded()
    {
        if (tiles.Count > 0 && !ValidateTiles(out var error))
        {
            throw new FormatException(error);
        }

        if (rows.Count == 0)
        {
            Resize();
            return;
        }

        var marks = rows.ConvertAll(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        size = new GridPoint(marks[0].Length, marks.Count);
        if (marks.Exists(row => row.Length != size.X))
        {
            throw new FormatException($"the rows of \"{Name}\" are not all {size.X} cells wide");
        }

        Fill((x, row) => CellOf(marks[row][x]));
    }

    private PresetCell CellOf(string mark) => mark == EmptyMark
        ? new PresetCell()
        : legend.GetValueOrDefault(mark) ?? throw new FormatException($"the legend of \"{Name}\" has no \"{mark}\"");

    private void Fill(Func<int, int, PresetCell> cellAt)
    {
        cells = new PresetCell[size.X, size.Y];
        for (var row = 0; row < size.Y; row++)
        {
            for (var x = 0; x < size.X; x++)
            {
                cells[x, row] = cellAt(x, row);
            }
        }
    }

    private void SetAllActive(bool active)
    {
        foreach (var cell in cells)
        {
            cell.active = active;
        }
    }
}
