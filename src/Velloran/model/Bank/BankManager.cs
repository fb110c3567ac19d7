/*
 * Carries out the purchases and restocks of the bank. The constructor fills the stock and
 * subscribes to the groups and items, whose events then lead here; a handler charges through
 * ExchangeManager, changes the steps and sets Dirty. Load and Save carry steps and timers between
 * the groups and the BankSave record, leaving out groups without a category. When a price in
 * resources cannot be paid, the supply list opens instead, and a list that is already showing may
 * have to be hidden first.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Sells the bank's goods through the exchange engine, and keeps their stock and restock timers.</summary>
public sealed class BankManager : ISaveEntity, IDisposable
{
    private readonly SaveManager _saveManager;
    private readonly UIManager _uiManager;
    private readonly ExchangeManager _exchange;
    private readonly BankSettings _settings;
    private readonly List<BankGroup> _groups;
    private BankSave bankSave = new();
    private UIWindow? _hidingList;

    public BankManager(SaveManager saveManager, UIManager uiManager, ExchangeManager exchange, AssetsManager assets)
    {
        _saveManager = saveManager;
        _uiManager = uiManager;
        _exchange = exchange;
        _settings = assets.GetModuleSettings<BankSettings>();
        // Creates the group timers, which must exist before Load can restore their state.
        _settings.Init();
        _groups = [.. _settings.BankGroups];
        foreach (var group in _groups)
        {
            group.OnBuyEvent += OnGroupBuy;
            group.OnTimerElapsed += OnGroupTimerElapsed;
            group.OnRefreshed += OnGroupRefreshed;
            foreach (var item in group.items)
            {
                // This has to come before Load, which replaces only the steps that it finds in the
                // save.
                item.step = item.maxBuyCount;
                item.OnBuyEvent += OnItemBuy;
            }
        }
    }

    /// <summary>Raised after every completed purchase, with the exchange that it used.</summary>
    public event Action<BankItem, Quest>? OnBuyItem;

    [Inject(Optional = true)]
    public FXCollectBonusManager? CollectEffects { private get; set; }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    private IEnumerable<BankGroup> SavedGroups => _groups.Where(group => group.bankCategory != BankCategory.None);

    public void Load()
    {
        var existed = _saveManager.Contains<BankSave>();
        bankSave = _saveManager.Get<BankSave>();
        if (!existed)
        {
            RebuildRecord();
            return;
        }

        // Groups and goods added since the save keep their full stock.
        foreach (var group in SavedGroups)
        {
            if (!bankSave.groups.TryGetValue(group.Name, out var saved))
            {
                continue;
            }

            if (saved.timer is { } timer)
            {
                group.timer?.Load(timer);
            }

            foreach (var item in group.items)
            {
                item.step = saved.items.GetValueOrDefault(item.itemId)?.count ?? item.step;
            }
        }
    }

    public void Save()
    {
        RebuildRecord();
        _saveManager.Set(bankSave);
    }

    public void Dispose()
    {
        _hidingList?.OnHide -= ReopenList;
        foreach (var group in _groups)
        {
            group.OnBuyEvent -= OnGroupBuy;
            group.OnTimerElapsed -= OnGroupTimerElapsed;
            group.OnRefreshed -= OnGroupRefreshed;
            group.items.ForEach(item => item.OnBuyEvent -= OnItemBuy);
            group.Dispose();
        }
    }

    private void RebuildRecord()
    {
        // Entries are overwritten by name and none is deleted, so the record of a group that has
        // left the settings stays in the save. Item ids must differ within a group, or
        // ToDictionary throws.
        foreach (var group in SavedGroups)
        {
            bankSave.groups[group.Name] = new BankGroupSave
            {
                timer = group.timer?.Save(),
                items = group.items.ToDictionary(item => item.itemId, item => new BankItemSave { count = item.step }),
            };
        }
    }

    private void OnItemBuy(BankItem item, SceneObject transform)
    {
        // A limited item with nothing left is refused before any charge. With a maxBuyCount of 0
        // the step counts purchases made, so 0 is no reason to refuse.
        if (item.step <= 0 && item.maxBuyCount != 0)
        {
            return;
        }

        var exchange = item.GetExchange();
        var forMoney = !string.IsNullOrEmpty(item.placementId);
        if (forMoney && exchange.HasRequires)
        {
            Log.Warning($"Bank Product '{item.itemId}' have real price AND additional requirements. Requirements will be ignored!");
            exchange.requires.Clear();
        }

        if (_exchange.TryApplyExchange(exchange, "BankBuyItem"))
        {
            CompletePurchase(item, exchange, transform);
        }
        else if (!forMoney)
        {
            // A real-money purchase that fails does not lead to the supply list, since resources
            // would not help to pay for it.
            ShowSupplyShop();
        }
    }

    private void CompletePurchase(BankItem item, Quest exchange, SceneObject transform)
    {
        // The caller picks the exchange before the step moves. With a maxBuyCount of 3 and a step
        // of 3 the price at index 0 is used; the step then falls to 2, and the next purchase uses
        // index 3 - 2 = 1.
        item.step += item.maxBuyCount > 0 ? -1 : 1;
        item.InvokeChanged();
        exchange.InvokeChanged();
        Dirty = true;
        OnBuyItem?.Invoke(item, exchange);
        CollectEffects?.CreateFX(exchange, transform, null);
    }

    private void OnGroupBuy(BankGroup group, SceneObject transform)
    {
        if (group is BankToolboxGroup toolbox && TryPay(toolbox.toolboxPrice, "BankBuyToolbox"))
        {
            // The items still move their steps and raise OnBuyItem, but their own exchanges are
            // not applied, because toolboxPrice has already been.
            group.items.ForEach(item => CompletePurchase(item, item.GetExchange(), transform));
            group.InvokeChanged();
        }
    }

    private void OnGroupRefreshed(BankGroup group)
    {
        if (group.refreshPrice is { } price && TryPay(price, "RefreshBankGroup"))
        {
            OnGroupTimerElapsed(group);
        }
    }

    private void OnGroupTimerElapsed(BankGroup group)
    {
        // A paid restock comes through here too, so the timer is restarted rather than left to
        // finish the old countdown.
        group.timer?.Stop(sendCompleteEvent: false);
        group.timer?.Start();
        group.Refresh();
        Dirty = true;
    }

    private bool TryPay(Quest price, string reason)
    {
        var paid = _exchange.TryApplyExchange(price, reason);
        if (!paid)
        {
            ShowSupplyShop();
        }

        return paid;
    }

    private void ShowSupplyShop()
    {
        if (Showing(BankWindowType.BankMergeEnergy) is not null || Showing(BankWindowType.BankGroupsList) is not { } list)
        {
            ShowSupplyList();
            return;
        }

        // The list is open on another category, and takes a new model only when it is shown again.
        _hidingList = list;
        // Removing the handler before adding it keeps a single subscription if this runs again
        // before the list has hidden.
        list.OnHide -= ReopenList;
        list.OnHide += ReopenList;
        _uiManager.Hide(BankWindowType.BankGroupsList);
    }

    private void ReopenList()
    {
        // The handler serves one hide only; left in place, it would open the supply list again
        // whenever the player closed the list.
        _hidingList?.OnHide -= ReopenList;
        ShowSupplyList();
    }

    private void ShowSupplyList() => _uiManager.Show(BankWindowType.BankGroupsList, _settings.supplyCurrancyCategory);

    private UIWindow? Showing(MultiEnum type) => _uiManager.GetWindow(type, init: false) is { isShowing: true } window ? window : null;
}
