/*
 * Keeps one SkinSlot for each skin id of its kind and moves the slots between locked, available
 * and equipped. Load must come first, since it fills the slots from the settings and the save
 * record, and Save writes that record back. Shop purchases arrive through OnBuyItem and OnBuy,
 * while Equip changes what is worn. Both raise their event once the state is set, then mark the
 * manager dirty.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Which skins of one kind the player owns, and which is worn.</summary>
public abstract class SkinManager : IDisposable, ISaveEntity
{
    /// <summary>For others to add themselves to. Only the cauldron's skins raise it.</summary>
    public Action? OnFeatureUnlocked;

    readonly Dictionary<string, SkinSlot> _slots = [];
    readonly SkinItemType _kind;
    readonly SaveManager _saveManager;
    readonly UIManager _uiManager;
    readonly PremiumShopManager _shop;

    SkinSaveData _saveData = null!;

    protected SkinManager(SkinItemType kind, SaveManager saveManager, UIManager uiManager, PremiumShopManager shop)
    {
        (_kind, _saveManager, _uiManager) = (kind, saveManager, uiManager);
        _shop = shop;
        _shop.OnBuyItem += OnBuyItem;
    }

    public event Action<SkinSlot>? OnSkinBought;

    public event Action<SkinSlot>? OnSkinEquipped;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    protected UnlockSettings Rule => SkinsSettings.Instance.unlockSettings[_kind];

    /// <summary>Makes a locked skin the player's and offers to put it on. Its bonus is the giver's business.</summary>
    public void OnBuy(string skinId)
    {
        // An item that is no skin of this kind finds no slot, and a skin already owned is not
        // locked. Neither changes anything or raises the event.
        if (FindSlot(skinId) is not { State: SkinState.Locked } slot)
            return;

        slot.State = SkinState.Available;
        OnSkinBought?.Invoke(slot);
        Dirty = true;
        _uiManager.Show(ShopWindowType.PremiumSkinEquip, new SkinEquipModel(slot.Settings, _kind));
    }

    public void Equip(string skinId)
    {
        // Looked up before anything changes: an unknown id throws here and the worn skin stays on.
        var slot = _slots[skinId];
        foreach (var worn in _slots.Values.Where(other => other.State == SkinState.Equipped))
            worn.State = SkinState.Available;

        slot.State = SkinState.Equipped;
        OnSkinEquipped?.Invoke(slot);
        Dirty = true;
    }

    /// <summary>
    /// Sorted by the enum's numbers, then by id: a locked "a", an available "b" and an equipped "c"
    /// come out as c, b, a.
    /// </summary>
    public List<SkinSlot> GetAllSlots() => [.. _slots.Values.OrderBy(slot => slot.State).ThenBy(slot => slot.ID, StringComparer.Ordinal)];

    public SkinState GetSkinState(string id) => _slots[id].State;

    public SkinSlot? GetEquippedSlot() => _slots.Values.FirstOrDefault(slot => slot.State == SkinState.Equipped);

    public void Load()
    {
        _saveData = ReadRecord(_saveManager);
        // A skin without a saved state gets its default. A saved id that the settings do not hold
        // gets no slot, and the next Save drops it.
        _slots.Clear();
        foreach (var skin in SkinsSettings.Instance.skins[_kind])
            _slots[skin.id] = new SkinSlot(skin, _saveData.SaveById(skin.id)
                ?? new SkinSlotSave { id = skin.id, state = skin.defaultState });
    }

    public void Save()
    {
        _saveData.saves = [.. _slots.Values.Select(slot => slot.Save)];
        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        _shop.OnBuyItem -= OnBuyItem;
    }

    protected abstract SkinSaveData ReadRecord(SaveManager saveManager);

    /// <summary>
    /// A dictionary throws on a null key, so null is replaced before the lookup. An id without a
    /// slot gives null.
    /// </summary>
    protected SkinSlot? FindSlot(string? id) => _slots.GetValueOrDefault(id ?? "");

    void OnBuyItem(PremiumShopItem item, Quest exchange) => OnBuy(item.itemId);
}
