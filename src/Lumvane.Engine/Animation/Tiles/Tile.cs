namespace Lumvane.Engine.Animation;

/// <summary>What a cell of a <see cref="TileMap"/> shows. One tile may stand in many cells.</summary>
public sealed record Tile(Sprite? Sprite);
