namespace Lumvane.Core.MergeViews;

/// <summary>Chooses outline tiles corner by corner. A board cell is two tiles wide, and a corner owns the four tiles that touch it.</summary>
public static class TileBuilderUtils
{
    public static bool GetValue(IGrid<bool> grid, int x, int y) => grid.IsValidPosition(x, y) && grid[x, y];

    /// <summary>Which cells round a corner are active: 1 lower right, 2 lower left, 4 upper right, 8 upper left.</summary>
    public static int GetCellMask(IGrid<bool> grid, int x, int y) =>
        (GetValue(grid, x, y - 1) ? 1 : 0) + (GetValue(grid, x - 1, y - 1) ? 2 : 0)
        + (GetValue(grid, x, y) ? 4 : 0) + (GetValue(grid, x - 1, y) ? 8 : 0);

    public static void BuildQuad(TileMap tilemap, TilePreset preset, int rule, int x, int y)
    {
        tilemap.SetTile(2 * x - 1, 2 * y - 1, preset.GetRuleTile(rule));
        tilemap.SetTile(2 * x, 2 * y - 1, preset.GetRuleTile(rule + 1));
        tilemap.SetTile(2 * x, 2 * y, preset.GetRuleTile(rule + 2));
        tilemap.SetTile(2 * x - 1, 2 * y, preset.GetRuleTile(rule + 3));
    }

    public static void BuildCell(TileMap tilemap, TilePreset preset, IGrid<bool> grid, int x, int y) =>
        BuildCorners(tilemap, preset, grid, new GridPoint(x, y), new GridPoint(x + 1, y + 1));

    public static void BuildGrid(TileMap tilemap, TilePreset preset, IGrid<bool> grid) =>
        BuildCorners(tilemap, preset, grid, default, new GridPoint(grid.Width, grid.Height));

    static void BuildCorners(TileMap tilemap, TilePreset preset, IGrid<bool> grid, GridPoint first, GridPoint last)
    {
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
                BuildQuad(tilemap, preset, GetCellMask(grid, x, y) * 4, x, y);
        }
    }
}
