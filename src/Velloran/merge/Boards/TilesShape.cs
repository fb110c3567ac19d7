namespace Lumvane.Core.Merge;

/// <summary>How a board's background tiles are laid.</summary>
public enum TilesShape
{
    Chess = 0,
    Simple = 1,
}
