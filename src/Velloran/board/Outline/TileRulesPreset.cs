namespace Lumvane.Core.MergeViews;

public enum RuleType
{
    /// <summary>The sheet pictures a board of three cells by three with the middle one missing, and half a cell round it.</summary>
    Donut = 0,
}

/// <summary>For each arrangement of the four cells round a corner, the four places on a sheet that draw that corner.</summary>
public sealed class TileRulesPreset : SingletonSettingsAsset<TileRulesPreset>
{
    /// <summary>64 sheet places, as column and row: four quadrants for each mask. A negative column means no tile.</summary>
    [NonSerialized]
    public Dictionary<RuleType, GridPoint[]> rules = [];

    public override void Initialize() => CreateDonutRules();

    public void CreateDonutRules() => rules[RuleType.Donut] =
    [
        new(-1, -1), new(-1, -1), new(-1, -1), new(-1, -1),
        .. Block(0, 0),
        .. Block(6, 0),
        .. Block(2, 0),
        .. Block(0, 6),
        .. Block(0, 2),
        new(2, 5), new(3, 3), new(5, 2), new(4, 4),
        .. Block(4, 4),
        .. Block(6, 6),
        new(4, 3), new(5, 5), new(3, 4), new(2, 2),
        .. Block(6, 2),
        .. Block(2, 4),
        .. Block(2, 6),
        .. Block(4, 2),
        .. Block(2, 2),
        new(2, 5), new(5, 5), new(5, 2), new(2, 2),
    ];

    // Quadrants run anticlockwise from the lower left, and the sheet's rows count from the top.
    static GridPoint[] Block(int column, int row) =>
        [new(column, row + 1), new(column + 1, row + 1), new(column + 1, row), new(column, row)];
}
