/*
 * Copies the active flag of each board cell into a tile layer, which then draws the frame. Layers
 * are made from a template when first asked for and kept by preset. Construct must have supplied
 * the settings before SetupLayers runs.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The frame round a board's cells. It is centred on its object and measures one unit to a cell.</summary>
public sealed class TileLayerView : Component
{
    public Template LayerTemplate = null!;
    public TileGrid Grid = null!;

    readonly Dictionary<TilePreset, TileLayer> _layers = [];
    MergeViewSettings _settings = null!;
    int _width;
    int _height;

    [Inject]
    public void Construct(AssetsManager assetsManager) => _settings = assetsManager.GetModuleSettings<MergeViewSettings>();

    public void SetupLayers(Board board)
    {
        (_width, _height) = (board.Width, board.Height);
        // Must follow the new size, because it also recentres the grid object: a board of 7 by 9
        // puts it at (-3.5, -4.5).
        DestroyLayers();
        var layer = GetLayer(_settings.rootTilePreset);
        // Otherwise each write would redraw four corners while later cells are still unset.
        layer.autoRebuild = false;
        foreach (var cell in board.AllCells)
            layer[cell.pos.X, cell.pos.Y] = cell.Active;

        layer.autoRebuild = true;
        layer.Rebuild();
    }

    public void DestroyLayers()
    {
        Grid.Object.LocalPosition = new Vector3(-_width / 2f, -_height / 2f, 0);
        foreach (var layer in _layers.Values)
            layer.Object.Destroy();

        _layers.Clear();
    }

    public TileLayer GetLayer(TilePreset preset)
    {
        if (!_layers.TryGetValue(preset, out var layer))
        {
            layer = _layers[preset] = LayerTemplate.Instantiate<TileLayer>(Grid.Object);
            layer.Init(preset, _width, _height);
        }

        return layer;
    }
}
