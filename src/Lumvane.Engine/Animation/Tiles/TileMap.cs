namespace Lumvane.Engine.Animation;

/// <summary>Draws tiles on an endless grid, without seams. Cell (0, 0) has its lower left corner on the object's pivot.</summary>
public sealed class TileMap : Graphic
{
    readonly Dictionary<(int X, int Y), Tile> tiles = [];

    public int Count => tiles.Count;

    public Tile? GetTile(int x, int y) => tiles.GetValueOrDefault((x, y));

    /// <summary>None clears the cell.</summary>
    public void SetTile(int x, int y, Tile? tile)
    {
        if (tile == null)
            tiles.Remove((x, y));
        else
            tiles[(x, y)] = tile;
    }

    public void Clear() => tiles.Clear();

    public override void Draw(DrawContext context)
    {
        var size = Object.FindAbove<TileGrid>()?.CellSize ?? Vector2.One;
        foreach (var ((x, y), tile) in tiles)
        {
            if (tile.Sprite != null)
                context.DrawTile(tile.Sprite, new Rect(new Vector2(x, y) * size, size), Color);
        }
    }
}
