namespace Lumvane.Core.MergeViews;

/// <summary>Keeps items off the board in a row of slots, of which the closed ones are bought one at a time.</summary>
public abstract class StoreManager<TSettings, TSave, TSlotSave> : IDisposable, ISaveEntity, IItemStore, IExecutable
    where TSettings : StoreSettings<TSettings>
    where TSave : StoreSave<TSlotSave>, new()
    where TSlotSave : StoreSlotSave, new()
{
    [Inject] private readonly SaveManager _saveManager = null!;
    [Inject] private readonly ItemsManager _itemsManager = null!;
    [Inject] private readonly BoardsManager _boardsManager = null!;
    [Inject] private readonly MergeCoreManager _mergeCoreManager = null!;
    [Inject] private readonly MergeViewAnimator _animator = null!;
    [Inject] private readonly ViewItemsManager _viewItemsManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly SoundCoreManager _soundCoreManager = null!;
    private readonly TSettings _settings = SingletonSettingsAsset<TSettings>.Instance;
    private readonly StoreModel _model;
    private TSave _inventorySave = null!;

    protected StoreManager(StoreModel model, MergeDragController dragController)
    {
        _model = model;
        model.BuySlotAction += OnSlotBuyed;
        dragController.dropSlots.Add(this);
    }

    public event Action<EntityInstance>? OnAddItem;

    public event Action<QuestElement>? OnNewSlotBuy;

    /// <summary>Asks the shop to sell a slot: the price, the good, and what to run once it is paid.</summary>
    public event Action<QuestElement, IModel, Action>? OnNewSlotTryBuy;

    /// <summary>The HUD's storage button, which both stores share.</summary>
    public SceneObject Target { get; private set; } = null!;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public int AvailableSpace => _model.EmptySlotsCount;

    public ITask Execute() => new ActionTask(HandleMergeLoaded);

    public void Dispose()
    {
        foreach (var slot in _model.slots)
        {
            slot.ClickOnSlotAction -= OnSlotClicked;
            Release(slot.item);
        }

        _model.BuySlotAction -= OnSlotBuyed;
    }

    public void Load()
    {
        var existed = _saveManager.Contains<TSave>();
        _inventorySave = _saveManager.Get<TSave>(StoreFlaw);
        if (existed)
        {
            _model.buyedCount = _inventorySave.buyedCount;
            _inventorySave.slots.ForEach(saved => CreateSlot(saved.active, LoadItem(saved.item)));
            return;
        }

        for (var i = 0; i < _settings.cellsMaxCount; i++)
        {
            CreateSlot(i < _settings.cellsDefCount, null);
        }

        FillRecord();
    }

    /// <summary>More slots, or more bought, than the store ever has.</summary>
    public string? StoreFlaw(TSave record) => record.slots.Count > _settings.cellsMaxCount || record.buyedCount > _settings.cellsMaxCount
        ? $"{record.slots.Count} slots with {record.buyedCount} bought, of at most {_settings.cellsMaxCount}"
        : null;

    public void Save()
    {
        FillRecord();
        _saveManager.Set(_inventorySave);
    }

    /// <summary>Takes an item dropped on the store's button in, or tells the player why not. The caller empties its cell.</summary>
    public bool TakeItem(EntityInstance item) => TakeItem(item, byButton: true);

    /// <summary>The caller empties its cell.</summary>
    public bool TakeItem(EntityInstance item, bool byButton)
    {
        if (!AddItemToInventory(item, byButton))
        {
            return false;
        }

        item.AsItem().InInventory = true;
        Hold(item);
        _mergeCoreManager.RefreshAvailableItems();
        item.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()?.cooldown?.Pause();
        OnAddItem?.Invoke(item);
        Dirty = true;
        return true;
    }

    /// <summary>Puts the slot's item on a random empty cell of the current board.</summary>
    public void OnSlotClicked(InventorySlot slot)
    {
        if (slot.item is not { } item)
        {
            return;
        }

        if (_boardsManager.currentBoard.GetRandomEmptyCell() is not { } cell)
        {
            Say(_settings.inventoryNoSpaceTerm);
            return;
        }

        PutOnBoard(item, cell);
        slot.item = null;
        CloseGaps();
        slot.InvokeChanged();
        _boardsManager.SetDirty();
        _model.InvokeChanged();
        Dirty = true;
    }

    public void OnSlotBuyed()
    {
        var price = _settings.PriceAfter(_model.buyedCount);
        OnNewSlotTryBuy?.Invoke(price, _settings.bankSupplyCategory, () => BuySlotSuccess(price));
    }

    protected abstract bool Accepts(EntityModel model);

    /// <summary>
    /// Whether an item that this store refuses goes on to the other store behind the same button, which then has its say: the
    /// player hears where the item went, or why it did not.
    /// </summary>
    protected virtual bool LeavesToAnotherStore(EntityModel model) => false;

    /// <summary>The recharge that stands still while the item is in this store, if any.</summary>
    protected virtual MergeItemDropperCooldownBehaviour? HeldCooldown(EntityInstance item) => null;

    private void HandleMergeLoaded() => Target = Scenes.FindFirst<InventoryOpenButton>(includeInactive: true)!.button.Object;

    private bool AddItemToInventory(EntityInstance item, bool byButton)
    {
        if (!Accepts(item.model))
        {
            return !(byButton && LeavesToAnotherStore(item.model)) && Refuse(_settings.inventoryWrongTypeTerm);
        }

        if (_model.GetEmptySlot() is not { isActive: true } slot)
        {
            return Refuse(_settings.inventoryFullTerm);
        }

        item.AsItem().Disable();
        HeldCooldown(item)?.SuspendCD();
        slot.item = item;
        slot.InvokeChanged();

        // The view leaves the item now, but goes back to its pool only when it has shrunk away.
        _viewItemsManager.DestroyItemView(item);
        _model.InvokeChanged();
        _soundCoreManager.TryPlayOne(_settings.acceptSound, true, 0);
        if (byButton && _settings.takenTerm.Length > 0)
        {
            Say(_settings.takenTerm);
        }

        return true;
    }

    private void PutOnBoard(EntityInstance item, BoardCell cell)
    {
        var view = _viewItemsManager.CreateItemView(item, Vector3.Zero, _viewItemsManager.GetCurrentSize());
        cell.SetItem(item, instant: false, translate: true);
        item.AsItem().InInventory = false;
        Release(item);
        item.AsItem().Enable();
        _mergeCoreManager.RefreshAvailableItems();
        HeldCooldown(item)?.ResumeCD();
        item.GetBehaviour<MergeItemSpawnerCooldownBehaviour>()?.cooldown?.Unpause();
        item.viewObject?.Active = true;
        _animator.SlotClickedAnimation(view);
    }

    private void CloseGaps()
    {
        var items = _model.slots.Select(slot => slot.item).OfType<EntityInstance>().ToList();
        foreach (var (index, slot) in _model.slots.Index())
        {
            slot.item = items.ElementAtOrDefault(index);
            slot.InvokeChanged();
        }
    }

    private void BuySlotSuccess(QuestElement price)
    {
        if (_model.GetInactiveSlot() is not { } slot)
        {
            return;
        }

        slot.ActivateSlot();
        slot.InvokeChanged();
        _model.buyedCount++;
        _model.InvokeChanged();
        Dirty = true;
        OnNewSlotBuy?.Invoke(price);
    }

    private EntityInstance? LoadItem(ItemSave? saved)
    {
        if (_itemsManager.LoadItem(saved, withView: true) is not { } item)
        {
            return null;
        }

        item.AsItem().InInventory = true;
        Hold(item);
        HeldCooldown(item)?.SuspendCD();
        return item;
    }

    // A source loses its periods in here, but its timers move on all the same, and they start anew when it is loaded. The record must
    // follow them: otherwise the next start would pay the lost periods as time away.
    private void Hold(EntityInstance item)
    {
        if (item.GetBehaviour<MergeItemResourceRegenerationBehaviour>() is { } source)
        {
            source.OnCooldownsMoved += SetDirty;
            Dirty = true;
        }
    }

    private void Release(EntityInstance? item) => item?.GetBehaviour<MergeItemResourceRegenerationBehaviour>()?.OnCooldownsMoved -= SetDirty;

    private void SetDirty() => Dirty = true;

    private void CreateSlot(bool isActive, EntityInstance? item)
    {
        var slot = new InventorySlot { isActive = isActive, item = item };
        slot.ClickOnSlotAction += OnSlotClicked;
        _model.slots.Add(slot);
    }

    private void FillRecord()
    {
        _inventorySave.buyedCount = _model.buyedCount;
        _inventorySave.slots = _model.slots.ConvertAll(
            slot => new TSlotSave { active = slot.isActive, item = _itemsManager.SaveItem(slot.item) });
    }

    private bool Refuse(string term)
    {
        Say(term);
        _soundCoreManager.TryPlayOne(_settings.declineSound, true, 0);
        return false;
    }

    private void Say(string term) => _notificationsManager.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = term });
}
