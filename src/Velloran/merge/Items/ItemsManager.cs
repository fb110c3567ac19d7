namespace Lumvane.Core.Merge;

/// <summary>The one place where items and covers are created and destroyed, always with a reason that listeners can tell apart.</summary>
public sealed class ItemsManager(BoardsManager boardsManager, MergeDiscoveryManager discoveryManager, Injector container)
{
    /// <summary>The reason with which a board clears its grid. During an upgrade the items come straight back.</summary>
    public const string UnloadReason = "Unload";

    private const string LoadReason = "Initialization";

    /// <summary>Every new item, loaded ones included, before it is placed, with the world position that it comes from.</summary>
    public event Action<EntityInstance, Vector3>? OnItemCreatedPosition;

    /// <summary>An item came into play. Not raised for loads and presets.</summary>
    public event Action<EntityInstance>? OnItemCreated;

    public event Action<EntityInstance, string>? OnItemCreatedSource;

    public event Action<EntityInstance, BoardCell>? OnItemCreatedAndSetted;

    /// <summary>An item appeared out of nowhere in a random cell.</summary>
    public event Action<EntityInstance>? OnItemSpawned;

    /// <summary>Raised while the item is still in its cell.</summary>
    public event Action<EntityInstance>? OnItemDestroyed;

    public event Action<EntityInstance, string>? OnItemDestroyedSource;

    public event Action<EntityInstance>? OnItemFusion;

    public event Action<EntityInstance>? OnCoverCreated;

    /// <summary>The item, then its new cover.</summary>
    public event Action<EntityInstance, EntityInstance>? OnItemWithCoverCreated;

    public event Action<EntityInstance, string>? OnCoverCreatedSource;

    public event Action<EntityInstance>? OnCoverDestroyed;

    public event Action<EntityInstance, string>? OnCoverDestroyedSource;

    public Board currentBoard => boardsManager.currentBoard;

    /// <summary>Makes an item with its covers. The caller places it.</summary>
    public EntityInstance CreateItem(
        EntityModel entityModel, string reason, IEnumerable<EntityModel?>? covers = null, Vector3? position = null, bool withView = true)
    {
        boardsManager.SetDirty();
        var item = EntityInstance.Create(entityModel, container, init: false);
        item.Init();
        entityModel.InstancesCount++;
        OnItemCreatedPosition?.Invoke(item, position ?? Vector3.Zero);
        foreach (var cover in covers?.OfType<EntityModel>() ?? [])
        {
            CreateCover(cover, item, reason);
        }

        return item;
    }

    public EntityInstance CreateItemOnMerge(
        EntityModel entityModel, string reason, IEnumerable<EntityModel?>? covers = null, Vector3? position = null, bool withView = true)
    {
        var item = CreateItem(entityModel, reason, covers, position, withView);
        CallAfterMerge(item, reason);
        return item;
    }

    /// <summary>Puts a cover on an item; null when the model is no cover.</summary>
    public EntityInstance? CreateCover(EntityModel coverModel, EntityInstance itemEntity, string source, bool withView = true)
    {
        boardsManager.SetDirty();
        var cover = EntityInstance.Create(coverModel, container, init: false);
        if (cover.GetBehaviour<MergeCoverBaseBehaviour>() is not { } behaviour)
        {
            return null;
        }

        behaviour.SetItemEntity(itemEntity);
        cover.Init();
        OnCoverCreated?.Invoke(cover);
        OnItemWithCoverCreated?.Invoke(itemEntity, cover);
        OnCoverCreatedSource?.Invoke(cover, source);
        return cover;
    }

    /// <summary>Announces that a placed item has come into play.</summary>
    public void CallAfterMerge(EntityInstance itemEntity, string reason)
    {
        OnItemCreated?.Invoke(itemEntity);
        OnItemCreatedSource?.Invoke(itemEntity, reason);
    }

    /// <summary>Puts a new item into an empty cell; it flies there from the world <paramref name="position"/>.</summary>
    public EntityInstance SpawnItemToCell(
        EntityModel entityModel,
        string reason,
        Vector3 position,
        BoardCell emptyCell,
        bool callSpawnBehaviour,
        IEnumerable<EntityModel?>? covers = null)
    {
        var item = CreateItem(entityModel, reason, covers, position);
        Place(item, emptyCell, reason, inPlace: false);
        if (callSpawnBehaviour)
        {
            item.AsItem().ExecuteSpawn(position);
        }

        return item;
    }

    public bool TrySpawnItemToRandomCell(EntityModel entityModel, string reason, IEnumerable<EntityModel?>? covers = null) =>
        TrySpawnInstanceToRandomCell(entityModel, reason, covers) is not null;

    public EntityInstance? TrySpawnInstanceToRandomCell(EntityModel entityModel, string reason, IEnumerable<EntityModel?>? covers = null)
    {
        if (currentBoard.GetRandomEmptyCell() is not { } cell)
        {
            return null;
        }

        var item = CreateItem(entityModel, reason, covers);
        Place(item, cell, reason, inPlace: true);
        OnItemSpawned?.Invoke(item);
        return item;
    }

    public bool TrySpawnItemToRandomCell(EntityModel entityModel, string reason, Vector3 position, bool callSpawnBehaviour)
    {
        if (currentBoard.GetRandomEmptyCell() is not { } cell)
        {
            return false;
        }

        SpawnItemToCell(entityModel, reason, position, cell, callSpawnBehaviour);
        return true;
    }

    public EntityInstance? TrySpawnItemToNearestCell(
        EntityModel entityModel, string reason, Vector3 position, bool callSpawnBehaviour, IEnumerable<EntityModel?>? covers = null) =>
        currentBoard.GetNearestEmptyCell(position) is { } cell
            ? SpawnItemToCell(entityModel, reason, position, cell, callSpawnBehaviour, covers)
            : null;

    /// <summary>Removes an item and its covers, wherever it is. An item that is already gone is left alone.</summary>
    public void DestroyItem(EntityInstance itemEntity, string reason)
    {
        var item = itemEntity.AsItem();
        if (item.IsDestroyed)
        {
            return;
        }

        // The flag alone is not enough: the item whose fusion causes an upgrade is really destroyed while it is still set.
        item.Life = reason == UnloadReason && item.boardCell is { board.IsUpgrading: true } ? ItemLife.TornDown : ItemLife.Destroyed;
        HideView(itemEntity);
        foreach (var cover in Enumerable.Reverse(item.covers).ToList())
        {
            DestroyCover(cover.CoverEntity, reason);
        }

        itemEntity.Dispose();
        itemEntity.model.InstancesCount--;
        OnItemDestroyed?.Invoke(itemEntity);
        OnItemDestroyedSource?.Invoke(itemEntity, reason);
        item.CurrentCell?.SetItem(null, instant: true, translate: true);
        if (reason == "Fusion")
        {
            OnItemFusion?.Invoke(itemEntity);
        }

        boardsManager.SetDirty();
    }

    public void DestroyCover(EntityInstance? coverEntity, string reason)
    {
        if (coverEntity is null)
        {
            return;
        }

        coverEntity.Dispose();
        OnCoverDestroyed?.Invoke(coverEntity);
        OnCoverDestroyedSource?.Invoke(coverEntity, reason);
        boardsManager.SetDirty();
    }

    public ItemSave? SaveItem(EntityInstance? entity) =>
        entity is null
            ? null
            : new ItemSave { itemData = entity.Save(), covers = entity.AsItem().covers.ConvertAll(cover => cover.CoverEntity.Save()) };

    public EntitySave? SaveCover(EntityInstance? cover) => cover?.Save();

    /// <summary>Restores an item for the caller to place; null when there is no record or the game no longer has its model.</summary>
    public EntityInstance? LoadItem(ItemSave? save, bool withView = true)
    {
        if (save is null || FindSavedModel(save.itemData) is not { } model)
        {
            return null;
        }

        var item = CreateItem(model, LoadReason);
        item.Load(save.itemData);
        foreach (var cover in save.covers)
        {
            LoadCover(cover, item);
        }

        return item;
    }

    public EntityInstance? LoadCover(EntitySave? save, EntityInstance itemEntity)
    {
        if (save is null || FindSavedModel(save) is not { } model)
        {
            return null;
        }

        var cover = CreateCover(model, itemEntity, LoadReason);
        cover?.Load(save);
        return cover;
    }

    private static EntityModel? FindSavedModel(EntitySave save)
    {
        if (EntityModel.ByName.TryGetValue(save.entityId ?? "", out var model))
        {
            return model;
        }

        Log.Warning($"Skipped the saved entity '{save.entityId}': the game has no such model");
        return null;
    }

    // Only the items of the board on show have views. Others have none to hide: an item of another room or of the storage, one that
    // goes while the board is being built, and one whose payment brought a level that rebuilt the board under it.
    private static void HideView(EntityInstance item)
    {
        if (item.viewObject is { IsDestroyed: false } view)
        {
            view.Active = false;
        }
    }

    private void Place(EntityInstance item, BoardCell cell, string reason, bool inPlace)
    {
        cell.SetItem(item, instant: inPlace, translate: inPlace);
        CallAfterMerge(item, reason);
        OnItemCreatedAndSetted?.Invoke(item, cell);
        discoveryManager.Discover(item.model);
        boardsManager.SetDirty();
    }
}
