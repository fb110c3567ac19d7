namespace Lumvane.Core.MergeViews;

/// <summary>Explains an item or an item model by its chain, and a covered item by its top cover.</summary>
public sealed class MergeInfoWindow : UIWindow
{
    public Label chainName = null!;
    public Label chainDescription = null!;
    public Image portrait = null!;
    public MergeChainCellSpawner mergeChainCellSpawner = null!;

    /// <summary>Holds the cells, and scrolls when they are taller than <see cref="maxListHeight"/>.</summary>
    public ScrollView list = null!;

    public float maxListHeight;

    EntityInstance? _entityInstance;
    EntityModel? _entityModel;

    public override void SetModel(IModel? model)
    {
        (_entityInstance, _entityModel) = (model as EntityInstance, model as EntityModel);
        mergeChainCellSpawner.SetModel(model);
    }

    public override void Show()
    {
        base.Show();
        Refresh();
        FitList();
    }

    public override void HandleClose()
    {
        base.HandleClose();
        mergeChainCellSpawner.Dispose();
    }

    void Refresh()
    {
        var model = _entityInstance?.AsItem().covers is [var cover, ..] ? cover.CoverEntity.model : _entityInstance?.model ?? _entityModel;
        var chain = model?.GetSettings<MergeItemBaseSettings>()?.chain;
        chainName.Text = (chain?.nameTerm ?? model?.nameTerm).GetLocalized();
        chainDescription.Text = (chain?.descTerm ?? model?.descTerm).GetLocalized();
        portrait.Sprite = model?.UIIcon;
    }

    void FitList()
    {
        Layout.Resolve();
        list.Fixed(-1, Math.Min(list.Content.Height, maxListHeight));
        Layout.Resolve();

        // The chain climbs from the bottom of the list.
        var cells = mergeChainCellSpawner.Cells;
        list.StopMovement();
        list.VerticalPosition = (float)(cells.FirstOrDefault(cell => cell.IsChosen)?.ChainIndex ?? 0) / Math.Max(cells.Count - 1, 1);
    }
}
