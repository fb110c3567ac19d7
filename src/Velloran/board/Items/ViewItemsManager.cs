namespace Lumvane.Core.MergeViews;

/// <summary>Hands out the pooled views of items and covers, binds them to their entities and takes them back.</summary>
public sealed class ViewItemsManager
{
    static readonly Vector2 FallbackSize = new(150);

    readonly MergeViewAnimator _mergeViewAnimator;
    readonly IObjectsPool<IMergeItemView> _itemsPool;
    readonly IObjectsPool<IMergeCoverView> _coversPool;
    readonly Dictionary<EntityInstance, IMergeItemView> _itemViewByInstance = [];
    readonly Dictionary<EntityInstance, IMergeCoverView> _coverViewByInstance = [];
    readonly string _noSpaceTerm;

    [Inject] readonly NotificationsManager _notifications = null!;

    public ViewItemsManager(MergeViewAnimator mergeViewAnimator, PoolsManager poolsManager, AssetsManager assetsManager)
    {
        var settings = assetsManager.GetModuleSettings<MergeViewSettings>();
        _itemsPool = poolsManager.GetOrCreatePool<IMergeItemView>(settings.boardItemViewTemplate);
        _coversPool = poolsManager.GetOrCreatePool<IMergeCoverView>(settings.boardCoverViewTemplate);
        _mergeViewAnimator = mergeViewAnimator;
        mergeViewAnimator.ViewItemsManager = this;
        _noSpaceTerm = assetsManager.GetModuleSettings<MergeSettings>().notEnoughSpaceTerm;
    }

    // A view can be destroyed with the cell that it hangs under, as a sold item's is when the grid is rebuilt.
    public IMergeItemView? GetItemView(EntityInstance item) =>
        _itemViewByInstance.GetValueOrDefault(item) is { sceneObject.IsDestroyed: false } view ? view : null;

    public IMergeCoverView? GetCoverView(EntityInstance cover) =>
        _coverViewByInstance.GetValueOrDefault(cover) is { sceneObject.IsDestroyed: false } view ? view : null;

    public Vector2 GetCurrentSize() =>
        _itemViewByInstance.Values.FirstOrDefault(view => !view.sceneObject.IsDestroyed)?.transform.Size ?? FallbackSize;

    /// <summary>The view stays out of sight, at the world position, until a cell adopts it.</summary>
    public IMergeItemView CreateItemView(EntityInstance entity, Vector3 position, Vector2 size)
    {
        var view = _itemViewByInstance[entity] = _itemsPool.Lock();
        (entity.view, entity.viewObject) = (view, view.sceneObject);
        view.transform.Size = size;
        view.SetModel(entity);
        view.SetSize(size);
        view.sceneObject.Active = true;
        view.transform.Position = position;
        view.transform.LocalRotation = Vector3.Zero;
        _mergeViewAnimator.CreateItemViewAnimation(view);
        CreateCoversViews(entity, size);
        view.SetFlyOver(false);
        view.SetCooldown(0);
        view.SetDebug(null);

        var spawner = entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>();
        view.SetEnergyIcon(spawner != null);
        if (spawner == null)
            return view;

        spawner.OnLastSpawn += HandleOnLastSpawn;
        spawner.OnSpaceLack += SayNoSpace;
        entity.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()?.OnTimerStart += HandleRechargeStarted;
        if (spawner.settings.openIcon != null)
            spawner.OnFirstSpawn += view.SetModel;

        if (spawner.amount <= 0)
            HandleOnLastSpawn(entity);

        return view;
    }

    /// <summary>Unbinds the view at once. Unless <paramref name="immediately"/>, it shrinks away before it returns to the pool.</summary>
    public void DestroyItemView(EntityInstance? item, bool immediately = false)
    {
        if (item?.view is not IMergeItemView view)
            return;

        if (item.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { } spawner)
        {
            spawner.OnLastSpawn -= HandleOnLastSpawn;
            spawner.OnSpaceLack -= SayNoSpace;
            spawner.OnFirstSpawn -= view.SetModel;
            item.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()?.OnTimerStart -= HandleRechargeStarted;
        }

        DestroyCoversViews(item);
        (item.view, item.viewObject, view.CurrentCell) = (null, null, null);
        _itemViewByInstance.Remove(item);
        if (view.sceneObject.IsDestroyed)
            return;

        if (!immediately && _mergeViewAnimator.DestroyItemViewAnimation(view) is { } vanish)
            vanish.OnComplete(() => Free(_itemsPool, view));
        else
            Free(_itemsPool, view);
    }

    /// <summary>From the bottom cover up, so that the top one is drawn last.</summary>
    public void CreateCoversViews(EntityInstance item, Vector2 size)
    {
        foreach (var cover in CoversOf(item))
            CreateCoverView(cover, size);
    }

    public void DestroyCoversViews(EntityInstance? item)
    {
        foreach (var cover in CoversOf(item))
            DestroyCoverView(cover);
    }

    /// <summary>A cover on an item that is not on show gets no view.</summary>
    public void CreateCoverView(EntityInstance cover, Vector2 size)
    {
        if (cover.GetBehaviour<MergeCoverBaseBehaviour>()?.ItemEntity.view is not IMergeItemView { sceneObject.IsDestroyed: false } itemView)
            return;

        var view = _coverViewByInstance[cover] = _coversPool.Lock();
        view.transform.SetParent(itemView.CoverParent);
        view.Init(cover.model);
        view.SetSize(size);
        (cover.view, cover.viewObject) = (view, view.sceneObject);
    }

    public void DestroyCoverView(EntityInstance cover)
    {
        if (!_coverViewByInstance.Remove(cover, out var view))
            return;

        (cover.view, cover.viewObject) = (null, null);
        Free(_coversPool, view);
    }

    /// <summary>An empty spawner shows its recharge.</summary>
    public void HandleOnLastSpawn(EntityInstance item)
    {
        if (item.GetBehaviour<MergeItemSpawnerCooldownBehaviour>() is { } recharge)
            GetItemView(item)?.SetCooldownTimer(recharge.cooldown);
    }

    // A tap on a source has nowhere to put its item: the board says so, as a purchase that finds no cell does.
    void SayNoSpace(EntityInstance source) =>
        _notifications.CreateMessage(NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = _noSpaceTerm });

    static IEnumerable<EntityInstance> CoversOf(EntityInstance? item) =>
        item?.AsItem().covers.Select(cover => cover.CoverEntity).Reverse() ?? [];

    static void Free<T>(IObjectsPool<T> pool, T view) where T : IPoolableBehaviour<T>
    {
        if (!view.sceneObject.IsDestroyed)
            pool.Free(view);
    }

    // A recharge that waits for the last charge starts only after that spawn has been reported.
    void HandleRechargeStarted(MergeItemSpawnerCooldownBehaviour recharge) => HandleOnLastSpawn(recharge.entity);
}
