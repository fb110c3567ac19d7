namespace Lumvane.Velloran.Shop;

/// <summary>Asks before an in-game price is paid, and pays it.</summary>
public sealed class PurchaseConfirmationWindow : PriceConfirmationWindow
{
    /// <summary>The window stands over the shop, which a price that cannot be paid then turns instead of opening it anew.</summary>
    public bool keepShopOpen;
    public SkeletonView? skeletonAnimated;
    public SceneObject defaultIcon = null!;
    public SceneObject? bastetIcon;
    public SkeletonView? bastetAnimation;
    public SceneObject? cauldronIcon;
    public Image? cauldronIconImage;
    public string notEnoughGemsTerm = "shop/lack/gems";
    public string notEnoughGoldTerm = "shop/lack/gold";

    /// <summary>What the good is: how many, of which level, and what it does. A slot for the storage says nothing more.</summary>
    public Label? details;
    [Term] public string levelAmountTerm = "shop/confirm/level-amount";
    [Term] public string amountTerm = "shop/confirm/amount";

    private PremiumShopBuyModel? _model;

    protected override Quest? Exchange => _model?.item?.exchange;

    public override void SetModel(IModel? model) => _model = model as PremiumShopBuyModel;

    public void ConfirmPurchase() => Confirm();

    protected override void ShowGoods(Quest exchange)
    {
        var good = _model!.item;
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
            var element = exchange.GetFirstReward as MergeItemQuestElement;
            var item = element?.entityModel;
            GoodPicture.Show(icon, item?.UIIcon ?? good.Icon, skeletonAnimated, item?.skeletonData);
            itemName.Text = item?.nameTerm.GetLocalized() ?? good.Name;
            details?.Text = element is null ? good.descriptionTerm.GetLocalized() : Describe(element);
        }

        details?.Object.Active = type != ShopWindowType.InventorySlotPurchaseConfirm && details.Text != "";
    }

    private string Describe(MergeItemQuestElement element)
    {
        var model = element.entityModel;
        var settings = model.GetSettings<MergeItemBaseSettings>();
        var size = settings?.chain?.items.Count > 1
            ? levelAmountTerm.GetLocalizedFormat(settings.itemLevel, element.amount)
            : amountTerm.GetLocalizedFormat(element.amount);
        var what = string.IsNullOrEmpty(model.tooltipTerm) ? model.descTerm : model.tooltipTerm;
        return string.IsNullOrEmpty(what) ? size : $"{size}\n{what.GetLocalized()}";
    }

    protected override void Redirect(ResourceQuestElement lack) => _redirectManager.Redirect(lack, LackTermOf(lack.type), keepShopOpen);

    protected override void Pay(Quest exchange)
    {
        var model = _model!;
        if (_exchangeManager.TryApplyExchange(exchange, PremiumShopManager.ShopReason))
        {
            // A window that the purchase opens keeps this one from closing; what is paid for is not offered twice.
            confirmButton.OnClick -= Confirm;
            model.OnSuccessCallback?.Invoke();
            HandleClose();
        }
        else
        {
            SayNoSpace();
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

        // The skin's card has just shown its bonus.
        details?.Text = "";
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
