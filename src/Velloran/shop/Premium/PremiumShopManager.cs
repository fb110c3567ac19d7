/*
 * Builds the shop's catalogue from its settings and keeps it current. The constructor indexes the
 * groups by page, hooks up their goods and takes on the slot sales of the cage and the inventory;
 * Load then restores counters and draws. The task from Execute finds the shop's buttons in the
 * scene and ties them to their unlock rules. From then on timers renew the groups marked for it
 * and unlock handlers announce what opens, both through events, while Dispose undoes the
 * subscriptions to goods, groups and slot sales.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The shop's catalogue, gates and timers. Its purchases and its record have a file each.</summary>
public sealed partial class PremiumShopManager : IDisposable, IExecutable, ISaveEntity, IAdsRemover, IShared
{
    public const string DailyGiftGroupName = "DailyGiftGroup";

    [Inject] private readonly GameResourcesManager _wallet = null!;
    private readonly UnlockManager _unlockManager;
    private readonly SaveManager _saveManager;
    private readonly UIManager _uiManager;
    private readonly ExchangeManager _exchangeManager;
    private readonly CloudAutoSaveManager _cloudAutoSaveManager;
    private readonly CageManager _cageManager;
    private readonly InventoryManager _inventoryManager;
    private readonly PremiumShopSettings _settings;
    /// <summary>
    /// Filled by Register alone, so a good sold through an offer's carousel or drawn by a loot box
    /// does not count here.
    /// </summary>
    private readonly List<PremiumShopItem> _adsRemoveItems = [];
    private readonly Dictionary<string, PremiumShopItem> _allItems = [];
    /// <summary>
    /// Guards against a second subscription, which would make one request to buy run the purchase
    /// twice.
    /// </summary>
    private readonly HashSet<PremiumShopItem> _followedItems = [];
    private PremiumShopButton? _premiumShopButton;
    private PremiumShopSkinTabButton? _skinsTabButton;
    private bool _isFeatureUnlocked;
    private bool _isSkinTabUnlocked;

    public PremiumShopManager(
        AssetsManager assetsManager,
        UnlockManager unlockManager,
        SaveManager saveManager,
        UIManager uiManager,
        ExchangeManager exchangeManager,
        CloudAutoSaveManager cloudAutoSaveManager,
        CageManager cageManager,
        InventoryManager inventoryManager)
    {
        _unlockManager = unlockManager;
        _saveManager = saveManager;
        _uiManager = uiManager;
        _exchangeManager = exchangeManager;
        _cloudAutoSaveManager = cloudAutoSaveManager;
        _cageManager = cageManager;
        _inventoryManager = inventoryManager;
        GlobalContainer.Main.Add(this);

        _settings = assetsManager.GetModuleSettings<PremiumShopSettings>();
        _settings.Init();
        _cageManager.OnNewSlotTryBuy += OnCageSlotBuy;
        _inventoryManager.OnNewSlotTryBuy += OnCageSlotBuy;
        foreach (var page in _settings.Pages)
        {
            // Group names must be unique within a page, or ToDictionary throws. Two pages of one
            // category would leave only the later one here.
            pages[page.pageCategory] = page.groups.ToDictionary(group => group.Name);
            page.groups.ForEach(AddGroup);
        }
    }

    /// <summary>A group has new goods, or the shop has opened with it.</summary>
    public event Action<PageCategory, PremiumShopGroup>? OnGroupRefreshed;

    public event Action<PageCategory, PremiumShopItem>? OnOfferUnlocked;

    public event Action<PageCategory, PremiumShopItem>? OnSkinUnlocked;

    /// <summary>The shop has opened.</summary>
    public event Action<PageCategory>? OnBoosterUnlocked;

    /// <summary>The tab of skins has opened.</summary>
    public event Action<PageCategory>? OnSkinsUnlocked;

    public PremiumShopSettings Settings => _settings;

    /// <summary>The groups of each page, by their asset names.</summary>
    public Dictionary<PageCategory, Dictionary<string, PremiumShopGroup>> pages { get; } = [];

    public bool IsFeatureUnlocked
    {
        get => _isFeatureUnlocked;
        set
        {
            _isFeatureUnlocked = value;
            // The button is null until HandleButtonDetection has found one, so a value set earlier
            // is only remembered.
            _premiumShopButton?.SwitchState(value);
        }
    }

    public bool IsSkinTabUnlocked
    {
        get => _isSkinTabUnlocked;
        set
        {
            _isSkinTabUnlocked = value;
            _skinsTabButton?.SwitchState(value);
        }
    }

    /// <summary>
    /// The whole tab opens by the rule of this one skin type, so a change to that rule moves the
    /// tab as well.
    /// </summary>
    private static UnlockSettings SkinTabRule => SkinsSettings.Instance.unlockSettings[SkinItemType.Bastet];

    private IEnumerable<PremiumShopGroup> Groups => pages.Values.SelectMany(groups => groups.Values);

    public void Init()
    {
    }

    public ITask Execute() => new ActionTask(HandleButtonDetection);

    /// <summary>None for an unknown id, and for the goods of loot boxes.</summary>
    public PremiumShopItem? GetItemById(string id) => _allItems.GetValueOrDefault(id);

    /// <summary>
    /// Matches by name, not by reference: a name used on two pages yields the first match, and a
    /// group on no page throws.
    /// </summary>
    public PageCategory GetPage(PremiumShopGroup group) => pages.First(page => page.Value.ContainsKey(group.Name)).Key;

    /// <summary>When the next free gift is due, in UTC; the zero date if the shop has none.</summary>
    public DateTime DailyGiftTimer() => Groups.FirstOrDefault(group => group.Name == DailyGiftGroupName)?.timer?.EndTime ?? default;

    /// <summary>
    /// One good that is out of stock is enough. A one-time good qualifies at step 1 and one with
    /// maxBuyCount 2 at step 3, while a good without either limit never does.
    /// </summary>
    public bool IsAdsRemoved() => _adsRemoveItems.Exists(static good => good.IsOutOfStock);

    public void Dispose()
    {
        _adsRemoveItems.Clear();
        _allItems.Clear();
        _cageManager.OnNewSlotTryBuy -= OnCageSlotBuy;
        _inventoryManager.OnNewSlotTryBuy -= OnCageSlotBuy;
        foreach (var group in Groups)
        {
            group.OnBuyEvent -= OnGroupBuy;
            // Removing a handler that was never added does nothing, so groups without haveRefresh
            // need no test.
            group.OnTimerElapsed -= OnGroupTimerElapsed;
            group.timer?.Dispose();
        }

        // Goes by the followed goods rather than the catalogue, which is already cleared and never
        // lists what loot boxes draw.
        foreach (var good in _followedItems)
        {
            good.OnBuyEvent -= OnItemBuy;
        }

        _followedItems.Clear();
    }

    private static void OnGroupBuy(PremiumShopGroup group, SceneObject transform)
    {
        // Groups are not sold whole.
    }

    private void AddGroup(PremiumShopGroup group)
    {
        group.OnBuyEvent += OnGroupBuy;
        if (group.haveRefresh)
        {
            group.OnTimerElapsed += OnGroupTimerElapsed;
        }

        group.items.ForEach(Register);
        // An item group's own goods are the items just registered, so going on would enter its
        // ad-removing goods twice. A gold group that is switched off at this moment stops here
        // too, and its gold cannot be found by id.
        if (group.groupCategory == GroupCategory.Item || !group.IsEnabled)
        {
            return;
        }

        if (group.groupCategory == GroupCategory.Skins)
        {
            // OwnGoods reads each skin's item, so the items must be built before the loop below.
            group.skins.ForEach(skin => skin.SetItem());
        }

        // The cards of offers and loot boxes buy their goods directly.
        foreach (var good in group.OwnGoods)
        {
            // Starts from zero; Load later puts back the counts that the record holds.
            good.step = 0;
            if (group.groupCategory == GroupCategory.Offers)
            {
                _allItems[good.itemId] = good;
            }
            else if (group.groupCategory != GroupCategory.LootBox)
            {
                Register(good);
            }
        }
    }

    private void Register(PremiumShopItem good)
    {
        good.step = 0;
        Follow(good);
        _allItems[good.itemId] = good;
        if (good.removeAds)
        {
            _adsRemoveItems.Add(good);
        }
    }

    private void Follow(PremiumShopItem? good)
    {
        if (good is not null && _followedItems.Add(good))
        {
            good.OnBuyEvent += OnItemBuy;
        }
    }

    // The next period starts now, however long ago the last one ended.
    private void OnGroupTimerElapsed(PremiumShopGroup group)
    {
        // The old timer loops without end, so it is stopped before InitializeTimer replaces it.
        // The new one also picks up a changed remote period.
        group.timer?.Stop();
        group.InitializeTimer();
        group.Refresh();
        // Raised after Refresh, so listeners already see the new draws.
        OnGroupRefreshed?.Invoke(GetPage(group), group);
        Dirty = true;
    }

    private void HandleButtonDetection()
    {
        _premiumShopButton = Scenes.FindFirst<PremiumShopButton>(includeInactive: true);
        // The button is stored first because this setter switches it.
        IsFeatureUnlocked = _unlockManager.Gate(_settings.unlockSettings, _premiumShopButton, OnFeatureUnlock);
        _skinsTabButton = Scenes.FindFirst<PremiumShopSkinTabButton>(includeInactive: true);
        IsSkinTabUnlocked = _unlockManager.Gate(SkinTabRule, _skinsTabButton, OnSkinTabUnlock);
    }

    private void OnFeatureUnlock()
    {
        IsFeatureUnlocked = _unlockManager.IsUnlocked(_settings.unlockSettings);
        // Their goods have not changed; the event tells listeners that these groups are now on
        // show.
        foreach (var group in Groups.Where(group => group.haveRefresh))
        {
            OnGroupRefreshed?.Invoke(GetPage(group), group);
        }

        OnBoosterUnlocked?.Invoke(PageCategory.Boosters);
    }

    private void OnSkinTabUnlock()
    {
        IsSkinTabUnlocked = _unlockManager.IsUnlocked(SkinTabRule);
        OnSkinsUnlocked?.Invoke(PageCategory.Skins);
    }

    /// <summary>
    /// Load calls this last. Goods already open at that point get no handler, so they are not
    /// announced again at each start.
    /// </summary>
    private void RegisterAnnouncements()
    {
        foreach (var page in _settings.Pages)
        {
            foreach (var group in page.groups.Where(group => group.groupCategory is GroupCategory.Offers or GroupCategory.Skins))
            {
                foreach (var good in group.OwnGoods.Where(good => !_unlockManager.IsUnlocked(good.unlockSettings)))
                {
                    // The event is read when the rule is met, not now, so listeners that subscribe
                    // after Load are still told.
                    _unlockManager.AddHandler(good.unlockSettings, () =>
                        (group.groupCategory == GroupCategory.Offers ? OnOfferUnlocked : OnSkinUnlocked)?.Invoke(page.pageCategory, good));
                }
            }
        }
    }
}
