namespace Lumvane.Core.Merge.Save;

/// <summary>One saved board.</summary>
public sealed class BoardSave
{
    public int width;
    public int height;

    /// <summary>Row by row from the bottom: the cell (x, y) is entry y * width + x.</summary>
    public CellSave?[]? cells;
}
