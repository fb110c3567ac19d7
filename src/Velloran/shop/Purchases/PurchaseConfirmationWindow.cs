namespace Lumvane.Velloran.Shop;

/// <summary>Asks before an in-game price is paid, and pays it.</summary>
public sealed class PurchaseConfirmationWindow : UIWindow
{
    /// <summary>The window stands over the shop, which a price that cannot be paid then turns instead of opening it anew.</summary>
    public bool keepShopOpen;
    public Button confirmButton = null!;
    public Image icon = null!;
    public SkeletonView? skeletonAnimated;
    public Label itemName = null!;
    public SceneObject defaultIcon = null!;
    public SceneObject? bastetIcon;
    public SkeletonView? bastetAnimation;
    public SceneObject? cauldronIcon;
    public Image? cauldronIconImage;
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    public string notEnoughResourcesTerm = "shop/lack/resources";
    public string notEnoughGemsTerm = "shop/lack/gems";
    public string notEnoughGoldTerm = "shop/lack/gold";
    public string notEnoughSpaceTerm = "shop/lack/space";

    [Inject] internal ExchangeManager _exchangeManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    [Inject] internal Injector _injector = null!;
    [Inject] internal RedirectManager _redirectManager = null!;
    private PremiumShopBuyModel? _model;

    public override void SetModel(IModel? model) => _model = model as PremiumShopBuyModel;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        confirmButton.OnClick -= ConfirmPurchase;
        priceViewParent.DestroyChildren();
        if (_model?.item is not { } good)
        {
            return;
        }

        var isSkin = good.itemType == ItemType.Skin;
        defaultIcon.Active = !isSkin;
        bastetIcon?.Active = isSkin && good.skinItemType == SkinItemType.Bastet;
        cauldronIcon?.Active = isSkin && good.skinItemType == SkinItemType.Cauldron;
        if (isSkin)
        {
            ShowSkin(good);
        }
        else
        {
            var item = (good.exchange.GetFirstReward as MergeItemQuestElement)?.entityModel;
            GoodPicture.Show(icon, item?.UIIcon ?? good.Icon, skeletonAnimated, item?.skeletonData);
            itemName.Text = item?.nameTerm.GetLocalized() ?? good.Name;
        }

        foreach (var price in good.exchange.requires.OfType<ResourceQuestElement>())
        {
            _injector.Instantiate<PriceItemView>(priceViewTemplate, priceViewParent).Init(price);
        }

        confirmButton.OnClick += ConfirmPurchase;
    }

    public void ConfirmPurchase()
    {
        // The button stays live while the window leaves, and a second click must not pay again.
        if (isHiding || _model is not { } model)
        {
            return;
        }

        var prices = model.item.exchange.requires.OfType<ResourceQuestElement>();
        if (prices.FirstOrDefault(price => !_wallet.CanTakeResource(price)) is { } lack)
        {
            _redirectManager.Redirect(lack, LackTermOf(lack.type), keepShopOpen);
        }
        else if (_exchangeManager.TryApplyExchange(model.item.exchange, PremiumShopManager.ShopReason))
        {
            // A window that the purchase opens keeps this one from closing; what is paid for is not offered twice.
            confirmButton.OnClick -= ConfirmPurchase;
            model.OnSuccessCallback?.Invoke();
            HandleClose();
        }
        else
        {
            _notificationsManager.CreateMessage(
                NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = notEnoughSpaceTerm.GetLocalized() });
            model.OnFailureCallback?.Invoke();
        }
    }

    private string LackTermOf(GameResourceType resource) => resource switch
    {
        GameResourceType.Gems => notEnoughGemsTerm,
        GameResourceType.Gold => notEnoughGoldTerm,
        _ => notEnoughResourcesTerm,
    };

    private void ShowSkin(PremiumShopItem good)
    {
        icon.Sprite = good.Icon;
        itemName.Text = good.nameTerm.GetLocalized();
        if (good.skinItemType == SkinItemType.Cauldron)
        {
            cauldronIconImage?.Sprite = good.itemSprite;
        }
        else
        {
            bastetAnimation?.ShowIdle(good.itemAnimation);
        }
    }
}
