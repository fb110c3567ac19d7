namespace Lumvane.Engine.Animation;

/// <summary>Gives the tile maps at and below its object their cell size.</summary>
public sealed class TileGrid : Component
{
    public Vector2 CellSize { get; set; } = Vector2.One;
}
