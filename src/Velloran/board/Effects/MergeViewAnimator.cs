/*
 * Turns board events into tweens on item views and effects taken from pools. Tweens for appearing,
 * vanishing and clicks work on a view's InnerView, while flights and slides move its outer
 * transform, so scaling and travel do not fight over one object. FXManager supplies a profile for
 * each slot; where the view or the profile is missing, the tween methods return null and callers
 * must cope with that. ViewItemsManager has to be set before any method that looks up a view by
 * its item.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Plays the board's tweens and one-shot effects. The profiles give the shapes; this decides what moves, and what follows.</summary>
public sealed class MergeViewAnimator
{
    readonly FXManager _fxManager;
    /// <summary>
    /// Used directly with Show, so this pool is required. The others go through Lend, which shows
    /// nothing when the pool is null.
    /// </summary>
    readonly IObjectsPool<FXHolder> _spawnFXPool;
    readonly IObjectsPool<FXHolder>? _landingFXPool;
    readonly IObjectsPool<FXHolder>? _damageFXPool;
    readonly IObjectsPool<FXHolder>? _blueManaXPool;
    readonly IObjectsPool<FXHolder>? _purpleManaXPool;
    readonly IObjectsPool<FXHolder>? _redManaXPool;
    readonly IObjectsPool<FXHolder>? _blueSpawnTapXPool;
    readonly IObjectsPool<FXHolder>? _purpleSpawnTapXPool;
    readonly IObjectsPool<FXHolder>? _redSpawnTapXPool;
    readonly IObjectsPool<FXHolder>? _chestTapXPool;
    readonly IObjectsPool<FXHolder>? _explotionFXPool;
    readonly IObjectsPool<FXHolder>? _bonusItemFXPool;

    // The tween of the last sale, which its undo must stop.
    Tween? activeTween;

    public MergeViewAnimator(FXManager fxManager, PoolsManager pools, AssetsManager assetsManager)
    {
        var settings = assetsManager.GetModuleSettings<MergeViewSettings>();
        _fxManager = fxManager;
        _spawnFXPool = pools.GetOrCreatePool<FXHolder>(settings.SpawnFlyFX);
        _landingFXPool = pools.GetOrCreatePool<FXHolder>(settings.SpawnLandingFX);
        _damageFXPool = pools.GetOrCreatePool<FXHolder>(settings.DamageFX);
        _blueManaXPool = pools.GetOrCreatePool<FXHolder>(settings.BlueManaFX);
        _purpleManaXPool = pools.GetOrCreatePool<FXHolder>(settings.PurpleManaFX);
        _redManaXPool = pools.GetOrCreatePool<FXHolder>(settings.RedManaFX);
        _blueSpawnTapXPool = pools.GetOrCreatePool<FXHolder>(settings.BlueSpawnTapFX);
        _purpleSpawnTapXPool = pools.GetOrCreatePool<FXHolder>(settings.PurpleSpawnTapFX);
        _redSpawnTapXPool = pools.GetOrCreatePool<FXHolder>(settings.RedSpawnTapFX);
        _chestTapXPool = pools.GetOrCreatePool<FXHolder>(settings.ChestTapFX);
        _explotionFXPool = pools.GetOrCreatePool<FXHolder>(settings.ExplotionFX);
        _bonusItemFXPool = pools.GetOrCreatePool<FXHolder>(settings.BonusItemFX);
    }

    /// <summary>Set by the view pool itself, which is built on this animator.</summary>
    internal ViewItemsManager ViewItemsManager { private get; set; } = null!;

    public Tween? CreateItemViewAnimation(IMergeItemView? view)
    {
        if (view == null || _fxManager.ProfileBySlot(AnimationSlots.MergeSpawnCurve) is not { } profile)
            return null;

        // The tween may first move in the next frame, and the item must not flash up at full size before that.
        view.InnerView.LocalScale = Vector3.Zero;
        // Start and end are given outright, so the item grows to full size whatever scale it had.
        return Track(view, profile.GetFullTween(view.InnerView, null, Vector3.Zero, Vector3.One));
    }

    public Tween? DestroyItemViewAnimation(IMergeItemView? view) => Animate(view, AnimationSlots.MergeDestroyCurve);

    /// <summary>
    /// Shares the curve of a new item, but does not set the scale to zero first.
    /// </summary>
    public Tween? SlotClickedAnimation(IMergeItemView? view) => Animate(view, AnimationSlots.MergeSpawnCurve);

    public Tween? TakeItemAnimation(IMergeItemView? view) => Animate(view, AnimationSlots.MergeDestroyCurve);

    public Tween? TipAnimation(IMergeItemView? view) => Animate(view, AnimationSlots.MergeBounceTip);

    /// <summary>
    /// Stores the tween in CurrentTween instead of passing it through Track, so StartAnimation and
    /// EndAnimation are not called here. Without a view or a profile, CurrentTween keeps its old
    /// value.
    /// </summary>
    public Tween? ClickItemViewAnimation(IMergeItemView? view, AnimationSlots slot) =>
        view != null && _fxManager.ProfileBySlot(slot) is { } profile ? view.CurrentTween = profile.GetFullTween(view.InnerView) : null;

    public Tween? SlotClickedAnimationBlueSpawn(IMergeItemView? view)
    {
        // These particles come from the profile's own template, not from a pool.
        if (view != null)
            _fxManager.ProfileBySlot(AnimationSlots.MergeSpawnCurve)?.particleTemplate?.Instantiate(view.InnerView);

        return SlotClickedAnimation(view);
    }

    /// <summary>Flies a spawned item to its cell. While the grid is cleared there is no flight: the rebuild shows the item.</summary>
    public void ItemCreatedAndSetted(EntityInstance item, BoardCell targetCell, BoardView boardView)
    {
        // Whoever heard of the new item first may already have destroyed it.
        if (boardView.ViewOf(targetCell) is not { } cellView
            || ViewItemsManager.GetItemView(item) is not { } view
            || _fxManager.ProfileBySlot(AnimationSlots.MergeSpawnFlyCurve) is not { } profile)
        {
            return;
        }

        // The target is the cell's position at take-off; the landing below corrects for any later
        // movement.
        var flight = view.CurrentTween = Track(view, profile.GetFullTween(view.transform, cellView.Object.Position));
        // Lifts the item above its neighbours for the flight. The landing sets it down again.
        SetDragging(item.AsItem(), true);
        var trail = _spawnFXPool.Show(view.transform);
        // Runs only when the flight completes. One that is cut short leaves its trail to expire by
        // itself.
        flight.OnComplete(() =>
        {
            // A rebuild of the grid may have destroyed the cell, and then there is nowhere to
            // land.
            if (cellView.IsDestroyed)
                return;

            // The window may have been resized, or the page slid, during the flight.
            view.transform.LocalPosition = Vector3.Zero;
            SetDragging(item.AsItem(), false);
            if (trail.IsAlive())
            {
                // Let go at its place in the world, so that what is left of the trail fades there
                // and neither follows the item nor vanishes with it.
                trail.Object.SetParent(null, keepWorld: true);
                trail.Dispose(instant: false);
            }

            _landingFXPool.Lend(cellView.Object);
        });
    }

    /// <summary>Slides an item from where it is shown into the cell that has adopted it.</summary>
    public Tween? BoardCellViewChangeContentAnimation(BoardCellView cellView, EntityInstance item, MergeItemBaseBehaviour behaviour)
    {
        // Whatever still runs on the view is ended first, even if no slide follows. A null result
        // means that nothing was moved and the dragging state is unchanged.
        var view = ViewItemsManager.GetItemView(item);
        view?.EndAnimation();
        if (view == null || _fxManager.ProfileBySlot(AnimationSlots.MergeDropCurve) is not { } profile)
            return null;

        return profile.GetFullTween(view.transform, cellView.Object.Position).OnComplete(() =>
        {
            // The cell has adopted the view, so local zero is its place even if the cell moved
            // during the slide.
            view.transform.LocalPosition = Vector3.Zero;
            SetDragging(behaviour, false);
        });
    }

    /// <summary>The sold item keeps its view, hidden, until the sale is final or undone.</summary>
    public void ItemSelledAnimation(EntityInstance item)
    {
        if (ViewItemsManager.GetItemView(item) is not { } view)
            return;

        // Hidden only after it has shrunk. Without a profile there is no tween to wait for, so it
        // is hidden at once below.
        activeTween = DestroyItemViewAnimation(view)?.OnComplete(() => view.sceneObject.Active = false);
        if (activeTween == null)
            view.sceneObject.Active = false;
    }

    public void ItemSellUndoAnimation(EntityInstance item)
    {
        // Must come before the item is shown: a sale tween still running would hide it again on
        // completion.
        activeTween?.Kill();
        activeTween = null;
        var view = ViewItemsManager.GetItemView(item);
        view?.sceneObject.Active = true;
        // The sale may have left the item shrunk, so it grows again from zero.
        CreateItemViewAnimation(view);
    }

    /// <summary>Lifts an item and its covers above the board, or sets them down.</summary>
    public void SetDragging(MergeItemBaseBehaviour item, bool dragging)
    {
        // The flag is set even when the item has no view, as the state belongs to the item.
        var view = ViewItemsManager.GetItemView(item.entity);
        item.IsDragging = dragging;
        if (dragging)
            view?.DraggingAnimation();

        view?.SetFlyOver(dragging);
        // Covers have views of their own and would stay behind on the board if only the item were
        // lifted.
        foreach (var cover in item.covers)
            ViewItemsManager.GetCoverView(cover.CoverEntity)?.SetFlyOver(dragging);
    }

    public void ResetTransform(SceneObject transform)
    {
        transform.Position = transform.Rotation = Vector3.Zero;
        transform.LocalScale = new Vector3(1, 1, 0);
    }

    /// <summary>
    /// Any resource other than the three manas gives a null pool, and Lend then shows nothing.
    /// </summary>
    public void ManaTicEffect(IMergeItemView? view, GameResourceType res) => (res switch
    {
        GameResourceType.ManaRed => _redManaXPool,
        GameResourceType.ManaPurple => _purpleManaXPool,
        GameResourceType.ManaBlue => _blueManaXPool,
        _ => null,
    }).Lend(view?.transform);

    /// <summary>
    /// Unlike the mana tick, every other resource falls back to the blue effect.
    /// </summary>
    public void TapOnSpawnerEffect(IMergeItemView? view, GameResourceType res) => (res switch
    {
        GameResourceType.ManaRed => _redSpawnTapXPool,
        GameResourceType.ManaPurple => _purpleSpawnTapXPool,
        _ => _blueSpawnTapXPool,
    }).Lend(view?.transform);

    public void TapOnChestEffect(IMergeItemView? view) => _chestTapXPool.Lend(view?.transform);

    /// <summary>
    /// Hung on the cover's parent, so it does not disappear with the cover's own object.
    /// </summary>
    public void ReciveDamageEffect(ImageMergeCoverView? view) => _damageFXPool.Lend(view?.Object.Parent);

    public void ExplotionEffect(ImageMergeCoverView? view)
    {
        Log.Info("Explotion");
        _explotionFXPool.Lend(view?.Object.Parent);
    }

    public void BonusItemEffect(ImageMergeCoverView? view)
    {
        Log.Info("BonusItemFx handle 2 cover");
        _bonusItemFXPool.Lend(view?.Object.Parent);
    }

    public void BonusItemEffect(IMergeItemView? view, int amount)
    {
        Log.Info("BonusItemFx handle 2 base");
        // Play receives the amount after Lend has placed the holder; when nothing was lent, it is
        // skipped.
        _bonusItemFXPool.Lend(view?.transform.Parent)?.Play(amount);
    }

    /// <summary>
    /// Brackets a tween with the view's StartAnimation and EndAnimation. The end is tied to OnEnd
    /// rather than OnComplete.
    /// </summary>
    static Tween Track(IMergeItemView view, Tween tween)
    {
        view.StartAnimation();
        return tween.OnEnd(view.EndAnimation);
    }

    Tween? Animate(IMergeItemView? view, AnimationSlots slot) =>
        view != null && _fxManager.ProfileBySlot(slot) is { } profile ? Track(view, profile.GetFullTween(view.InnerView)) : null;
}
