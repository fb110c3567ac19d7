namespace Lumvane.Velloran.Shop;

/// <summary>The card of a plain good, for any kind of price.</summary>
public sealed class PremiumShopItemViewer : Component
{
    /// <summary>1 for a card of the grid; anything else is a wide one.</summary>
    public int size = 1;
    public Image icon = null!;
    public Label name = null!;
    public SceneObject? infoButton;

    /// <summary>Holds the buy button, so that what is sold out cannot be bought.</summary>
    public SceneObject activeState = null!;
    public SceneObject soldOutState = null!;
    public SceneObject? rewardState;
    public PriceItemView softPrice = null!;
    public HardPriceView hardPrice = null!;

    /// <summary>Starts inactive, because it must know its placement when it is first enabled.</summary>
    public RVButton rvPrice = null!;

    public PremiumShopRWButtonAlert rvAlert = null!;

    private PremiumShopItem? _item;

    public int Size => size;

    public void Init(PremiumShopItem item, SpawnerType type)
    {
        _item?.OnChanged -= ShowStock;
        _item = item;
        item.OnChanged += ShowStock;
        icon.Sprite = item.Icon;
        name.Text = item.Name;

        softPrice.Object.Active = item.priceCategory == PriceCategory.InGameCurrency;
        infoButton?.Active = softPrice.Object.Active;
        hardPrice.Object.Active = item.priceCategory == PriceCategory.RealMoney;
        switch (item.priceCategory)
        {
            case PriceCategory.RealMoney:
                hardPrice.Init(item);
                break;
            case PriceCategory.Reward:
                var placement = type == SpawnerType.Gems ? RVPlacement.PremiumShopGems : RVPlacement.PremiumShopGold;
                rvPrice.Init(placement, item.exchange);
                rvAlert.Init(nameof(PageCategory.Offers), placement.ToString());
                break;
            default:
                softPrice.Init(item.exchange);
                break;
        }

        ShowStock();
    }

    public void BuyAction() => _item!.InvokeBuy(Object);

    public void ShowInfo()
    {
        // A plain good has no window of its own.
    }

    protected override void WhenDestroyed() => _item?.OnChanged -= ShowStock;

    private void ShowStock()
    {
        var isForVideo = _item!.priceCategory == PriceCategory.Reward;
        activeState.Active = !isForVideo && !_item.IsOutOfStock;
        soldOutState.Active = !isForVideo && _item.IsOutOfStock;
        rewardState?.Active = isForVideo;
        rvPrice.Object.Active = isForVideo;
    }
}
