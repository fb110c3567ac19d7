/*
 * Runs the cauldron's orders from draw to completion. Load rebuilds the orders and slots from the
 * saves and must come before the slots are used. A level-up opens slots and tries to fill the
 * empty ones; a fusion reaches HandleItemBurned, which advances an order and, once it is done,
 * empties the slot and draws again. Both ways share TryGenerateNewOrder, and the events tell the
 * bubble and the cards what to redraw. Finished orders stay in _orders, where they decide what may
 * be drawn later.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Keeps the cauldron's orders: opens slots as levels come, draws orders for them, and counts fusions.</summary>
public sealed class CravingManager : IDisposable, ISaveEntity, IExecutable
{
    readonly CravingGenerationConfig _config = CravingGenerationConfig.Instance;
    readonly List<CravingOrderSlot> _slots = [];
    /// <summary>
    /// By item id, finished orders included. A slot's order is the same object as the one here, so
    /// progress made through the slot is saved from here.
    /// </summary>
    readonly Dictionary<string, CravingOrder> _orders = [];
    readonly SaveManager _saveManager;
    readonly UnlockManager _unlockManager;
    readonly ExperienceResource _experience;

    CravingSaveData _saveData = null!;
    CravingSlotsSaveData _slotsSaveData = null!;
    CravingTabButton? _tabButton;

    public CravingManager(GameResourcesManager wallet, SaveManager saveManager, UnlockManager unlockManager)
    {
        (_saveManager, _unlockManager, _experience) = (saveManager, unlockManager, wallet.Experience);
        _experience.OnLevelUp += CheckAvailableSlots;
    }

    public event Action<CravingOrderSlot>? OnOrderAdd;

    public event Action<CravingOrderSlot>? OnOrderUpdate;

    /// <summary>The slot has already been emptied.</summary>
    public event Action<CravingOrderSlot>? OnOrderComplete;

    public event Action<CravingOrderSlot>? OnSlotUnlocked;

    public CravingSettings Settings { get; } = CravingSettings.Instance;

    /// <summary>Governs only what is shown: orders are drawn and counted while it is off.</summary>
    public bool IsFeatureUnlocked
    {
        get;
        set
        {
            field = value;
            _tabButton?.SwitchState(value);
        }
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool IsAnyOrderInProgress => _slots.Exists(slot => slot.Order != null);

    public CravingOrderSlot GetSlot(int index) => _slots[index];

    public List<CravingOrderSlot> GetAllSlots() => _slots;

    public bool IsCraving(EntityInstance item) => SlotsCraving(item).Any();

    /// <summary>The bonus that fusing the item now would pay.</summary>
    public int GetCravingBonus(EntityInstance item) =>
        SlotsCraving(item).Select(slot => slot.Order!)
            .FirstOrDefault(order => order.Amount + 1 >= order.GoalSettings.count)?.Experience ?? 0;

    /// <summary>
    /// Call it after IsCraving and GetCravingBonus: it may finish the order and put another in the
    /// slot, and both would then answer for that one.
    /// </summary>
    public void HandleItemBurned(EntityInstance item)
    {
        // One fusion advances one order, even if several slots crave the item; the first in slot
        // order gets it.
        if (SlotsCraving(item).FirstOrDefault() is { } slot)
            UpdateOrder(slot, 1);
    }

    public ITask Execute() => new ActionTask(() =>
    {
        // Comes before IsFeatureUnlocked is set, because the setter passes the state on to this
        // button.
        _tabButton = Scenes.FindFirst<CravingTabButton>(includeInactive: true);
        var rule = Settings.unlockSettings;
        IsFeatureUnlocked = _unlockManager.Gate(rule, _tabButton, () => IsFeatureUnlocked = _unlockManager.IsUnlocked(rule));
    });

    public void Load()
    {
        _saveData = _saveManager.Get<CravingSaveData>();
        _orders.Clear();
        foreach (var save in _saveData.saves)
        {
            // A save whose item has left the config is dropped here, and the next Save no longer
            // writes it.
            if (_config.ItemsById.TryGetValue(save.id, out var item))
                _orders[save.id] = new CravingOrder(item, save);
        }

        _slotsSaveData = _saveManager.Get<CravingSlotsSaveData>();
        _slots.Clear();
        foreach (var settings in Settings.slots)
        {
            // Slots are matched to their saves by position: _slots.Count is the index of the slot
            // being built. Reordering the settings would hand saved orders to other slots, and a
            // slot beyond the saved list starts with a fresh save.
            var slot = new CravingOrderSlot(settings, _slotsSaveData.saves.ElementAtOrDefault(_slots.Count) ?? new CravingSlotSave());

            // An order that has left the config leaves its slot empty.
            slot.Hold(_orders.GetValueOrDefault(slot.ID));
            // Must follow Hold, which sets the status to Empty or Occupied and would undo the
            // lock.
            if (_experience.level < settings.unlockLevel)
                slot.Status = CravingSlotStatus.Locked;

            _slots.Add(slot);
        }
    }

    public void Save()
    {
        _saveData.saves = [.. _orders.Values.Select(order => order.Save)];
        _saveManager.Set(_saveData);
        _slotsSaveData.saves = _slots.ConvertAll(slot => slot.Save);
        _saveManager.Set(_slotsSaveData);
    }

    public void Dispose()
    {
        _orders.Clear();
        _experience.OnLevelUp -= CheckAvailableSlots;
    }

    IEnumerable<CravingOrderSlot> SlotsCraving(EntityInstance item) =>
        _slots.Where(slot => slot.IsOccupied && slot.Order!.GoalSettings.entity.ID == item.model.ID);

    void CheckAvailableSlots()
    {
        foreach (var slot in _slots)
        {
            // Equality, so that a slot opened earlier is left alone. With >= each level-up would
            // mark occupied slots as Empty and replace their unfinished orders.
            bool opens = _experience.level == slot.Settings.unlockLevel;
            if (opens)
                slot.Status = CravingSlotStatus.Empty;

            // The draw stands first because it is tried for every slot; after the && it would run
            // only for those opening now. OnOrderAdd is therefore raised before OnSlotUnlocked.
            if (TryGenerateNewOrder(slot) && opens)
                OnSlotUnlocked?.Invoke(slot);
        }
    }

    bool TryGenerateNewOrder(CravingOrderSlot slot)
    {
        if (slot.Status != CravingSlotStatus.Empty || GenerateOrder() is not { } item)
            return false;

        AssignOrder(slot, item);
        return true;
    }

    WeightedOrderItem? GenerateOrder()
    {
        // With groups at levels 1, 5 and 10, a player at level 7 draws from the group at 5. Below
        // the first group there is nothing to draw.
        if (_config.groups.FindLast(group => group.level <= _experience.level) is not { } group)
            return null;

        // Initialize gives no id to items without an entity, and they are left out here.
        var candidates = group.items.FindAll(item => item.id != "" && IsAvailableToPick(item.id));
        if (candidates.Count == 0)
            return null;

        // The first single order in the list wins outright; weights count only when no single one
        // is left.
        var pick = candidates.Find(item => item.IsSingle) ?? candidates.SelectRandomWeighted();
        // Runs after the choice, so an order given with 2 steps sits out two draws and can come on
        // the third, if it is finished by then. The picked item's old record is lowered too, but
        // AssignOrder replaces it.
        foreach (var item in group.items.Where(item => !item.IsSingle))
            _orders.GetValueOrDefault(item.id)?.SkipSteps -= 1;

        return pick;
    }

    /// <summary>
    /// An id that was never given is free. An unfinished one is not, which keeps two slots from
    /// holding the same order.
    /// </summary>
    bool IsAvailableToPick(string id) =>
        !_orders.TryGetValue(id, out var order) || (order.IsDone && !order.Settings.IsSingle && order.SkipSteps <= 0);

    void AssignOrder(CravingOrderSlot slot, WeightedOrderItem item)
    {
        slot.Hold(_orders[item.id] = new CravingOrder(item, new CravingSave { id = item.id, skipSteps = _config.multipleOrderSkipStep }));
        OnOrderAdd?.Invoke(slot);
        Dirty = true;
    }

    void UpdateOrder(CravingOrderSlot slot, int amount)
    {
        slot.Order!.Amount += amount;
        if (slot.Order.IsDone)
        {
            // Emptied before the event, so that listeners see the slot as free, and before the new
            // draw, which accepts only an empty slot.
            slot.Hold(null);
            OnOrderComplete?.Invoke(slot);
            TryGenerateNewOrder(slot);
        }
        else
        {
            OnOrderUpdate?.Invoke(slot);
        }

        Dirty = true;
    }
}
