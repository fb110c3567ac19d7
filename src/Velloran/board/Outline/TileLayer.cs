/*
 * Holds a grid of active flags and draws its outline into a tile map through TileBuilderUtils.
 * Init must come first, because sizes, reads, writes and rebuilds go through the grid it creates.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>A pattern of active cells, and the tile map that outlines it.</summary>
public sealed class TileLayer : Component, IGrid<bool>
{
    public TileMap tilemap = null!;

    /// <summary>Every write redraws the corners of its cell.</summary>
    public bool autoRebuild = true;

    TilePreset _preset = null!;
    Grid2D<bool> _grid2D = null!;

    public int Width => _grid2D.Width;

    public int Height => _grid2D.Height;

    public bool this[int x, int y]
    {
        get => _grid2D[x, y];
        set
        {
            _grid2D[x, y] = value;
            if (autoRebuild)
                RebuildCell(x, y);
        }
    }

    public void Init(TilePreset preset, int width, int height) =>
        (_preset, _grid2D) = (preset, new Grid2D<bool>(width, height, ignoreOutOfRange: true));

    public bool IsValidPosition(int x, int y) => _grid2D.IsValidPosition(x, y);

    public void Rebuild() => TileBuilderUtils.BuildGrid(tilemap, _preset, _grid2D);

    /// <summary>
    /// Redraws the corners (x, y) to (x + 1, y + 1), since this cell's flag counts in the mask of
    /// each.
    /// </summary>
    public void RebuildCell(int x, int y) => TileBuilderUtils.BuildCell(tilemap, _preset, _grid2D, x, y);

    /// <summary>
    /// The flags stay, so Rebuild can draw the outline again.
    /// </summary>
    public void Clear() => tilemap.Clear();
}
