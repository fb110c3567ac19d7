namespace Lumvane.Core.Merge;

/// <summary>The size of a board at one upgrade level.</summary>
public sealed class BoardUpgradeSize
{
    public GridPoint size;

    /// <summary>In content: <c>[width, height]</c>.</summary>
    [ShortForm]
    private static BoardUpgradeSize Of(int width, int height) => new() { size = new GridPoint(width, height) };
}
