namespace Lumvane.Velloran.Shop;

/// <summary>Goods of one kind under one title, and the timer that renews them.</summary>
public class PremiumShopGroup : SettingsAsset, IModel
{
    public string nameTerm = "";

    /// <summary>The first figure is the number of columns.</summary>
    public Vector2 size;

    /// <summary>The block that shows the group.</summary>
    public Template? groupTemplate;

    public UnlockSettings unlockSettings = new();
    public GroupCategory groupCategory;
    public List<LootBox> lootBoxes = [];

    /// <summary>Plain goods. They can be bought in a group of any kind, but only an item group saves their counters.</summary>
    public List<PremiumShopItem> items = [];

    public List<PremiumShopBooster> boosters = [];
    public List<PremiumShopOfferCarousel> offers = [];
    public List<SkinItem> skins = [];
    public List<ContainerItem> containers = [];
    public List<PremiumShopItem> golds = [];

    /// <summary>By a good's id, the good for a video that takes its place while videos are on.</summary>
    public Dictionary<string, PremiumShopItem> altItems = [];

    /// <summary>The goods are renewed whenever the timer runs out.</summary>
    public bool haveRefresh;

    /// <summary>The timer's period in seconds; without one there is no timer.</summary>
    public int refreshTimer;

    /// <summary>The period is the remote one of <see cref="provider"/> instead.</summary>
    public bool needRemoteConfig;

    public RemoteConfigProvider? provider;

    /// <summary>Replaced by a new one at every refresh.</summary>
    [NonSerialized] public Timer? timer;

    [NonSerialized] private bool _inited;

    public event Action<PremiumShopGroup>? OnRefreshed;

    public event Action? OnChanged;

    public event Action<PremiumShopGroup>? OnTimerElapsed;

    public event Action<PremiumShopGroup, SceneObject>? OnBuyEvent;

    /// <summary>False for a gold group while the remote switch for gold is off.</summary>
    public bool IsEnabled =>
        groupCategory != GroupCategory.Gold || RemoteConfigManager.GetBoolValue(GoldInPremShopRemoteConfigProvider.SHOP_GOLD_ENABLED);

    /// <summary>The goods of the list that belongs to the group's kind; for loot boxes, all that they may draw themselves.</summary>
    public IEnumerable<PremiumShopItem> OwnGoods => groupCategory switch
    {
        GroupCategory.LootBox => lootBoxes.SelectMany(box => box.items).Select(entry => entry.item),
        GroupCategory.Offers => offers.SelectMany(carousel => carousel.items),
        GroupCategory.Boosters => boosters.Select(booster => booster.item),
        GroupCategory.Skins => skins.Select(skin => skin.item),
        GroupCategory.Containers => containers.Select(container => container.item),
        GroupCategory.Gold => golds,
        _ => items,
    };

    public void Init()
    {
        if (!_inited)
        {
            InitializeTimer();
            _inited = true;
        }
    }

    public virtual void InitializeTimer()
    {
        if (refreshTimer <= 0)
        {
            return;
        }

        var period = needRemoteConfig && provider is PremShopTradesProvider
            ? RemoteConfigManager.GetFloatValue(PremShopTradesProvider.DAILY_DEALS_INTERVAL)
            : refreshTimer;
        timer = new Timer(period, loops: -1);
        timer.OnElapsed += () => OnTimerElapsed?.Invoke(this);
    }

    /// <summary>Draws the loot boxes anew. Plain goods are only redrawn: their counters stay.</summary>
    public virtual void Refresh()
    {
        if (groupCategory == GroupCategory.Item)
        {
            items.ForEach(good => good.InvokeChanged());
        }
        else if (groupCategory == GroupCategory.LootBox)
        {
            foreach (var box in lootBoxes)
            {
                box.RefreshItem();
                box.currentItem?.InvokeChanged();
            }
        }
    }

    /// <summary>The size of the group's cards.</summary>
    public Vector2 GetItemTemplateSize() => (groupCategory switch
    {
        GroupCategory.LootBox => lootBoxes[0].template,
        GroupCategory.Offers => offers[0].template,
        GroupCategory.Boosters => boosters[0].template,
        GroupCategory.Skins => skins[0].template,
        GroupCategory.Containers => containers[0].template,
        GroupCategory.Gold => golds[1].itemTemplate,
        _ => items[0].itemTemplate,
    })!.Prototype.Size;

    public void InvokeRefreshed() => OnRefreshed?.Invoke(this);

    public void InvokeChanged() => OnChanged?.Invoke();

    public void InvokeBuy(SceneObject transform) => OnBuyEvent?.Invoke(this, transform);

    public void Dispose() => OnChanged = null;
}
