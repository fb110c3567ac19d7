namespace Lumvane.Core.MergeViews;

/// <summary>A grid in an array, which can pretend to go on for ever.</summary>
public sealed class Grid2D<T> : IGrid<T>
{
    T[,] _grid = new T[0, 0];

    public Grid2D(int x, int y, bool ignoreOutOfRange = false)
    {
        Init(x, y);
        IgnoreOutOfRange = ignoreOutOfRange;
    }

    public int Width => _grid.GetLength(0);

    public int Height => _grid.GetLength(1);

    /// <summary>Outside the grid, reads give the default value and writes are dropped, instead of throwing.</summary>
    public bool IgnoreOutOfRange { get; set; }

    public T this[int x, int y]
    {
        get => Validate(x, y) ? _grid[x, y] : default!;
        set
        {
            if (Validate(x, y))
                _grid[x, y] = value;
        }
    }

    public void Init(int w, int h) => _grid = new T[w, h];

    public bool IsValidPosition(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public bool Validate(int x, int y) =>
        IsValidPosition(x, y) || (IgnoreOutOfRange ? false : throw new IndexOutOfRangeException($"({x}, {y}) is outside the grid."));
}
