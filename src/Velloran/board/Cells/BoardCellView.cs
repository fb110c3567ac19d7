/*
 * Follows one BoardCell and keeps its item's view in place. BoardCellViewFactory hooks
 * HandleContentChanged to the cell and calls it once for the first content; after that the cell's
 * event drives it. Each change drops the old item's handlers, lets go of its view, then subscribes
 * to the new item, adopts its view and applies its covers. The item's own events lead to effects
 * and to visibility. BoardView ends a cell view through Destroy, which also removes the item's
 * view.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>One cell on screen. It holds the view of the cell's item and shows what happens to that item.</summary>
public sealed class BoardCellView : Component
{
    public PointChecker _pointChecker = null!;

    ViewItemsManager _viewItemsManager = null!;
    MergeViewAnimator _mergeViewAnimator = null!;
    /// <summary>
    /// The item that the handlers hang on. When a change is reported the cell already holds its new
    /// item, so the old one must be kept here to unsubscribe from.
    /// </summary>
    EntityInstance? _item;

    // Remembered, because a cover has left the item's list by the time it must be unsubscribed from.
    MergeCoverBaseBehaviour? _damageCover;
    MergeCoverBaseBehaviour? _explodingCover;

    public BoardCell cell { get; private set; } = null!;

    public Image BackgroungImage { get; set; } = null!;

    public IMergeItemView? View { get; private set; }

    /// <summary>
    /// True as well before the first HandleContentChanged, while cell is still null.
    /// </summary>
    public bool Empty => cell?.item == null;

    public static void Destroy(BoardCellView cellView)
    {
        var item = cellView._item;
        // Detached from the cell first, so that later changes of its content no longer reach a
        // view that is going away.
        cellView.cell.OnContentChanged -= cellView.HandleContentChanged;
        cellView.Unsubscribe();
        cellView._viewItemsManager.DestroyItemView(item, immediately: true);
        cellView._viewItemsManager.DestroyCoversViews(item);

        // Hidden as well, so that it holds no place in the grid that is built before the frame ends.
        cellView.Object.Active = false;
        cellView.Object.Destroy();
    }

    [Inject]
    public void Construct(ViewItemsManager viewItemsManager, MergeViewAnimator mergeViewAnimator) =>
        (_viewItemsManager, _mergeViewAnimator) = (viewItemsManager, mergeViewAnimator);

    public bool ContainsWorldPoint(Vector2 point) => _pointChecker.ContainsWorldPoint(point);

    /// <param name="changed">This view's cell.</param>
    /// <param name="instant">The item appears in the cell at once.</param>
    /// <param name="translate">Otherwise: it slides in. Without either, it waits where it is for its flight.</param>
    public void HandleContentChanged(BoardCell changed, bool instant, bool translate)
    {
        // Must run before _item is replaced below, or the handlers would stay on the old item.
        Unsubscribe();
        // The view is released only if it still belongs to this cell. If another cell has adopted
        // it, CurrentCell names that one, and its tween and owner must be left alone.
        if (View is { } held && held.CurrentCell == changed)
        {
            held.CurrentTween?.Kill();
            held.CurrentCell = null;
        }

        View = null;
        cell = changed;
        _item = changed.item;
        if (_item == null)
            return;

        Subscribe(_item);
        Adopt(_item, instant, translate);
        // OnCoversUpdate tells only of later changes, so the present covers are applied by hand,
        // after Adopt has set View.
        HandleCoversUpdate();
    }

    void Adopt(EntityInstance item, bool instant, bool translate)
    {
        // The cast below needs a view to exist. BoardView.CreateGrid makes one before it creates
        // the cell, so this serves items that reach a cell without one.
        if (!item.viewObject.IsAlive())
        {
            Log.Warning("No view for item!");
            _viewItemsManager.CreateItemView(item, Vector3.Zero, _viewItemsManager.GetCurrentSize());
        }

        var view = View = (IMergeItemView)item.view!;
        // An item moved from cell A to cell B still names A here, so A is emptied first. The view
        // is claimed only afterwards, because A's handler clears CurrentCell on the view that it
        // lets go.
        if (view.CurrentCell is { } other && other != cell)
            other.SetItem(null, instant: true, translate: true);

        view.CurrentCell = cell;

        // A slide towards an earlier cell must not go on pulling at the view.
        Tweens.Kill(view.transform);
        var position = view.transform.Position;
        view.transform.SetParent(Object);
        _mergeViewAnimator.SetDragging(item.AsItem(), !instant);
        if (instant)
        {
            view.transform.LocalPosition = Vector3.Zero;
            return;
        }

        // Puts the view back where it was before the change of parent, so that a slide or flight
        // starts from its old place and not from the new cell.
        view.transform.Position = position;
        if (translate)
            _mergeViewAnimator.BoardCellViewChangeContentAnimation(this, item, item.AsItem());
    }

    /// <summary>
    /// Each handler added here needs its counterpart in Unsubscribe. Covers are left to
    /// WatchCovers, because they can change while the item stays.
    /// </summary>
    void Subscribe(EntityInstance item)
    {
        item.AsItem().OnCoversUpdate += HandleCoversUpdate;
        item.GetBehaviour<MergeItemDropperBaseBehaviour>()?.OnItemDropped += HandleOnItemDropped;
        if (item.GetBehaviour<MergeItemResourceRegenerationBehaviour>() is { } regeneration)
        {
            regeneration.OnManaRegeneration += HandleOnManaChanged;
            regeneration.OnManaRegenerationOnTap += HandleOnManaChangedOnTap;
        }
    }

    void Unsubscribe()
    {
        if (_item == null)
            return;

        // An empty list finds no covers, so this unhooks both remembered ones and forgets them.
        WatchCovers([]);
        _item.AsItem().OnCoversUpdate -= HandleCoversUpdate;
        _item.GetBehaviour<MergeItemDropperBaseBehaviour>()?.OnItemDropped -= HandleOnItemDropped;
        if (_item.GetBehaviour<MergeItemResourceRegenerationBehaviour>() is { } regeneration)
        {
            regeneration.OnManaRegeneration -= HandleOnManaChanged;
            regeneration.OnManaRegenerationOnTap -= HandleOnManaChangedOnTap;
        }
    }

    /// <summary>
    /// Old handlers go before new ones are added, so a repeated call with the same covers does not
    /// subscribe twice. Only the first cover of each destroy type is watched.
    /// </summary>
    void WatchCovers(List<MergeCoverBaseBehaviour> covers)
    {
        _damageCover?.OnDamageReceived -= HandleDamageReceived;
        _explodingCover?.OnCoverDispose -= HandleTntDestroy;
        _damageCover = covers.Find(cover => cover.settings.destroyType == DestroyType.ByDealingDamage);
        _explodingCover = covers.Find(cover => cover.settings.destroyType == DestroyType.ByBoughtGoodHard);
        _damageCover?.OnDamageReceived += HandleDamageReceived;
        _explodingCover?.OnCoverDispose += HandleTntDestroy;
    }

    void HandleCoversUpdate()
    {
        if (cell.item?.AsItem().covers is not { } covers)
            return;

        WatchCovers(covers);
        var (hideBottom, hideItem) = (false, false);
        // List order matters: a cover that hides the ones below affects only those after it. If
        // the second of three does so, the first two show and the third does not. The item itself
        // is hidden as soon as any cover asks for it, wherever it stands in the list.
        foreach (var cover in covers)
        {
            _viewItemsManager.GetCoverView(cover.CoverEntity)?.SetVisible(!hideBottom);
            hideItem |= cover.settings.hideItem;
            hideBottom |= cover.settings.hideBottomCovers;
        }

        View?.SetViewActive(!hideItem);
    }

    void HandleOnManaChanged(GameResourceType res) => _mergeViewAnimator.ManaTicEffect(View, res);

    void HandleOnManaChangedOnTap() => (View as MergeItemImageView)?.SetTouch();

    void HandleOnItemDropped() => (View as MergeItemImageView)?.SetSpawn();

    /// <summary>
    /// The effect plays on the cover picture found beneath the item's view, while the damage number
    /// is shown by the item view itself, if it is a MergeItemImageView.
    /// </summary>
    void HandleDamageReceived(int damage)
    {
        _mergeViewAnimator.ReciveDamageEffect(View?.transform.FindBelow<ImageMergeCoverView>());
        (View as MergeItemImageView)?.Show(damage);
    }

    void HandleTntDestroy()
    {
        if (View != null)
            _mergeViewAnimator.ExplotionEffect(View.transform.FindBelow<ImageMergeCoverView>());
    }
}
