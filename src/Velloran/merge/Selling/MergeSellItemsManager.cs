namespace Lumvane.Core.Merge;

/// <summary>Sells the selected item. The item is kept aside until the selection changes, so that the sale can be taken back.</summary>
public sealed class MergeSellItemsManager(
    SaveManager saveManager,
    ExchangeManager exchangeManager,
    ItemsManager itemsManager,
    MergeScreenModel screenModel,
    BoardsManager boardsManager,
    AssetsManager assetsManager) : ISaveEntity, IDisposable
{
    private readonly MergeSettings _settings = assetsManager.GetModuleSettings<MergeSettings>();
    private MergeSellItemsSaveData _saveData = null!;
    private BoardCell? _soldFrom;

    public event Action<EntityInstance>? OnItemSelled;

    public event Action<EntityInstance>? OnItemSellUndo;

    /// <summary>The item of the pending sale.</summary>
    public EntityInstance? CurrentEntity { get; set; }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => false;

    public void Load() => _saveData = saveManager.Get<MergeSellItemsSaveData>();

    public void Save() => saveManager.Set(_saveData);

    public void Dispose() => CompleteSell(null);

    public void HandleSellSelectedItem(EntityInstance? item)
    {
        if (item is not null && SellItem(item))
        {
            screenModel.SetItemSelled();
            OnItemSelled?.Invoke(item);
        }
    }

    public void HandleSellUndo()
    {
        if (RevertItem() is { } item)
        {
            screenModel.SetSelectedItem(item);
            OnItemSellUndo?.Invoke(item);
        }
    }

    /// <summary>Makes the pending sale final, if there is one.</summary>
    public void CompleteSell(EntityInstance? sender)
    {
        if (CurrentEntity is not { } item)
        {
            return;
        }

        (CurrentEntity, _soldFrom) = (null, null);
        itemsManager.DestroyItem(item, "ItemSelled");
        screenModel.ClearItemSelled();
    }

    /// <summary>Takes an item off the current board and pays for it, whether or not the wallet has room.</summary>
    public bool SellItem(EntityInstance? entity)
    {
        if (entity is null)
        {
            return false;
        }

        if (!ValidationPredicates.IsMergeItemModel(entity.model))
        {
            throw new InvalidOperationException("Can't sell non item!");
        }

        if (boardsManager.currentBoard.FindCellByEntity(entity) is not { } cell)
        {
            return false;
        }

        (CurrentEntity, _soldFrom) = (entity, cell);
        _saveData.selledItems.Add(entity.model.Name);
        Dirty = true;
        exchangeManager.TryGiveResource(PriceOf(entity), "Sell");
        entity.AsItem().CurrentCell?.SetItem(null, instant: true, translate: true);
        boardsManager.SetDirty();
        return true;
    }

    /// <summary>
    /// Puts the sold item back, even when the player has spent its price. Null when it has nowhere to go: the sale then stays pending.
    /// </summary>
    public EntityInstance? RevertItem()
    {
        // By position, because an upgrade since the sale has replaced the cell.
        if (CurrentEntity is not { } item || item.AsItem().IsDestroyed || _soldFrom?.board.GetNearestEmptyCell(_soldFrom) is not { } cell)
        {
            return null;
        }

        exchangeManager.TryTakeResource(PriceOf(item), "UndoSell");
        cell.SetItem(item, instant: true, translate: true);
        _saveData.selledItems.RemoveAt(_saveData.selledItems.Count - 1);
        Dirty = true;
        boardsManager.SetDirty();
        (CurrentEntity, _soldFrom) = (null, null);
        return item;
    }

    private QuestElement PriceOf(EntityInstance item) => item.AsItem().settings.sellPrice ?? _settings.defaultSellPrice;
}
