namespace Lumvane.Core.Merge;

/// <summary>The merge rule: two items of one chain and level become the next, and the neighbours' covers feel it.</summary>
public sealed class MergeManager(
    BoardsManager boardsManager,
    ItemsManager itemsManager,
    NotificationsManager notificationsManager,
    MergeDiscoveryManager discoveryManager,
    GameResourcesManager wallet)
{
    /// <summary>The giga stages that the quest line has unlocked. It adds them again on every run.</summary>
    public readonly List<string> avaibleGigaMonstersId = [];

    /// <summary>A merge or a conversion produced this model.</summary>
    public event Action<EntityModel>? OnItemMerge;

    /// <summary>A merge was refused because its result is a giga stage that the quest line has not unlocked yet.</summary>
    public event Action<EntityModel>? OnGigaLocked;

    /// <summary>A tutorial is refusing every merge.</summary>
    public bool isTutorLock { get; private set; }

    public void SwitchTutorLock(bool islock) => isTutorLock = islock;

    public bool IsGigaMonsterAvaible(string id) => avaibleGigaMonstersId.Contains(id);

    public void AddAvaibleGigaMonsters(string id)
    {
        if (!IsGigaMonsterAvaible(id))
        {
            avaibleGigaMonstersId.Add(id);
        }
    }

    /// <summary>Merges a dragged item, which has left its own cell, into the item of a cell. Null when refused.</summary>
    public EntityInstance? TryToMerge(EntityInstance item, BoardCell cell)
    {
        if (isTutorLock
            || item.AsItem() is not { AllowMerge: true, settings.chain: { } chain } dragged
            || cell.item?.AsItem() is not { AllowMerge: true } target
            || chain.GetNext(dragged.settings, target.settings) is not { } next)
        {
            return null;
        }

        if (next.isGigaStage && !IsGigaMonsterAvaible(next.ID))
        {
            OnGigaLocked?.Invoke(next);
            return null;
        }

        foreach (var (type, amount) in item.GetBehaviour<MergeResourcesGenerationBehaviour>()?.settings.mergeResources ?? [])
        {
            wallet.AddResource(type, amount, "Merge", item.model.ID, false);
        }

        var position = target.entity.GetViewPosition();
        itemsManager.DestroyItem(item, "Merge");
        return Replace(target, cell, next, "Merge", position);
    }

    /// <summary>Turns the item of a cell into the given model, as a converter does. Null when refused.</summary>
    public EntityInstance? TryToMergeBonus(EntityModel? item, BoardCell cell, string notificationTerm)
    {
        if (isTutorLock || cell.item?.AsItem() is not { AllowMerge: true, settings.chain: not null } target)
        {
            return null;
        }

        if (target.entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>() is { } spawner && spawner.amount < spawner.settings.itemsCapacity)
        {
            notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = notificationTerm.GetLocalized() });
            return null;
        }

        return item is null ? null : Replace(target, cell, item, "Converter", target.entity.GetViewPosition());
    }

    private EntityInstance Replace(MergeItemBaseBehaviour target, BoardCell cell, EntityModel model, string reason, Vector3 position)
    {
        itemsManager.DestroyItem(target.entity, reason);
        var result = itemsManager.CreateItem(model, reason, position: position);
        result.AsItem().ExecuteSpawn(cell.pos.ToVector3());

        // Experience paid for the merge may have raised the level and upgraded the board, which replaces its cells.
        cell = cell.board[cell.pos]!;
        cell.SetItem(result, instant: false, translate: true);
        result.AsItem().Enable();
        discoveryManager.Discover(model);
        cell.board.GetNeibourCells(cell).ForEach(neighbour => neighbour.item?.AsItem().NearMergeHappened());
        cell.board.GetDiagonalNeibourCells(cell).ForEach(neighbour => neighbour.item?.AsItem().DiagonalMergeHappened());
        boardsManager.SetDirty();
        itemsManager.CallAfterMerge(result, reason);
        OnItemMerge?.Invoke(model);
        if (model.isGigaStage && IsGigaMonsterAvaible(model.ID))
        {
            itemsManager.TrySpawnItemToRandomCell(target.settings.chain!.items[0], "GigaSpawn");
        }

        return result;
    }
}
