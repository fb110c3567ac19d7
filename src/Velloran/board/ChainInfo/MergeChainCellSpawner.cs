/*
 * Turns the current model into a column of info cells. Refresh clears the old cells, lets Choose
 * pick a style and the models to show, instantiates one cell per model from infoTemplates, and
 * finally starts the entrance animation. Container and infoTemplates must be set before the first
 * refresh. Dispose removes the cells again.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Lays out the chain of an item or an item model cell by cell; for a covered item, its top cover alone.</summary>
public sealed class MergeChainCellSpawner : ViewModel
{
    public const float ListWidth = 1080;

    /// <summary>Each carries a <see cref="MergeInfoCellView"/>; that of a damage cover a <see cref="MergeDamageCoverView"/>.</summary>
    public Dictionary<ChainInfoStyle, Template> infoTemplates = [];

    public SceneObject Container = null!;
    public float startDelay = 0.1f;
    public float interval = 0.1f;

    readonly List<MergeInfoCellView> _views = [];
    [Inject] readonly ChainStateManager _chainStateManager = null!;
    [Inject] readonly MergeManager _mergeManager = null!;
    [Inject] readonly Injector _injector = null!;
    List<EntityModel> _chainItems = [];
    Sequence? _entrance;

    public IReadOnlyList<MergeInfoCellView> Cells => _views;

    public override void Refresh()
    {
        // Runs before the early return, so a null or unsuitable model leaves the list empty.
        RemoveCells();
        base.Refresh();
        var item = Value as EntityInstance;
        if ((item?.model ?? Value as EntityModel) is not { } chosen)
            return;

        (var style, _chainItems) = Choose(item, chosen);
        foreach (var model in _chainItems.Where(model => !model.isGigaStage || _mergeManager.IsGigaMonsterAvaible(model.ID)))
        {
            // ChainIndex counts the cells shown, ChainLength the whole list: with 8 models and one
            // giga stage left out, indices run from 0 to 6 and the length is 8.
            var cell = _injector.Instantiate<MergeInfoCellView>(infoTemplates[model.isGigaStage ? ChainInfoStyle.Giga : style], Container);
            (cell.ChosenItem, cell.ChainStateManager) = (chosen, _chainStateManager);
            (cell.ChainIndex, cell.ChainLength) = (_views.Count, _chainItems.Count);
            // Given before the model, because the cover's Yield is empty while it has no item.
            if (style == ChainInfoStyle.DamageCover)
                ((MergeDamageCoverView)cell).SetEntityInstance(item);

            cell.Init();
            cell.SetModel(model);
            _views.Add(cell);
        }

        PlayEntrance(infoTemplates[style].Prototype.LocalScale.X);
    }

    public override void Dispose()
    {
        base.Dispose();
        RemoveCells();
    }

    protected override void WhenDisabled() => Object.SizeOffset = new Vector2(ListWidth, 0);

    static (ChainInfoStyle Style, List<EntityModel> Items) Choose(EntityInstance? item, EntityModel model)
    {
        if (item?.AsItem().covers is [{ CoverEntity.model: var cover }, ..])
        {
            // A cover without settings counts as not paid and gets the damage cell.
            bool paid = cover.GetSettings<MergeCoverBaseSettings>()?.destroyType is DestroyType.ByAdsWatch or DestroyType.ByBoughtGood;
            return (paid ? ChainInfoStyle.AdsCover : ChainInfoStyle.DamageCover, [cover]);
        }

        return model.GetSettings<MergeItemBaseSettings>()?.chain is { } chain
            ? (chain.infoStyle, chain.items)
            : (ChainInfoStyle.Item, [model]);
    }

    /// <summary>The cells start unseen and grow one after another.</summary>
    void PlayEntrance(float scale)
    {
        // With both times at 0.1, the third cell starts growing at 0.3 and is full at 0.4.
        _entrance = new Sequence(Object).AppendInterval(startDelay);
        foreach (var cell in _views)
        {
            cell.Object.LocalScale = Vector3.Zero;
            _entrance.Append(cell.Object.TweenScale(new Vector3(scale), interval));
        }
    }

    void RemoveCells()
    {
        // The animation is stopped first, so that it does not go on scaling destroyed cells.
        _entrance?.Kill();
        _views.ForEach(cell => cell.Dispose());
        _views.Clear();
        Container.DestroyChildren();
        // Replaced, not cleared: the field may hold the chain's own items list, and clearing that
        // would empty the chain itself.
        _chainItems = [];
    }
}
