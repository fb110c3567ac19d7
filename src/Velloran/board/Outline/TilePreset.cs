namespace Lumvane.Core.MergeViews;

/// <summary>A sheet of 8 by 8 outline pieces and the rules by which they are chosen.</summary>
public sealed class TilePreset : SettingsAsset, ILoadedContent
{
    const int Side = 8;

    /// <summary>One picture that holds all the pieces. Without it, <see cref="source"/> lists them.</summary>
    public Sprite? sheet;

    /// <summary>The pieces, row by row from the top, until <see cref="Setup"/> has taken them.</summary>
    public List<Sprite>? source;

    public RuleType ruleType;

    Grid2D<Tile>? _tiles;

    /// <summary>By column and row.</summary>
    public Grid2D<Sprite?> Presets { get; } = new(Side, Side);

    public Grid2D<Tile> Tiles => _tiles ?? BuildTiles();

    public void Setup()
    {
        foreach (var (index, sprite) in (source ?? []).Index())
            Presets[index % Side, index / Side] = sprite;

        source = null;
    }

    public Grid2D<Tile> BuildTiles()
    {
        _tiles = new Grid2D<Tile>(Side, Side);
        for (int index = 0; index < Side * Side; index++)
            _tiles[index % Side, index / Side] = new Tile(Presets[index % Side, index / Side]);

        return _tiles;
    }

    public Tile? GetRuleTile(int rule) =>
        TileRulesPreset.Instance.rules[ruleType][rule] is ( >= 0 and var column, var row) ? Tiles[column, row] : null;

    public Tile GetRandomTile() => Tiles[Chance.Range(0, Side), Chance.Range(0, Side)];

    void ILoadedContent.WhenLoaded()
    {
        if (sheet != null)
            source = [.. Enumerable.Range(0, Side * Side).Select(index => sheet.Cell(index % Side, index / Side, Side, Side))];

        Setup();
    }
}
