namespace Lumvane.Velloran.Shop;

/// <summary>What the windows of a promotion share: the model, the countdown and the purchase.</summary>
public abstract class OfferWindowBase : UIWindow
{
    public HardPriceView hardPrice = null!;
    public Label timerText = null!;

    [Inject] internal PremiumShopManager _premiumShopManager = null!;
    [Inject] internal PromotionsManager _promotionsManager = null!;
    protected OfferModel _model = null!;

    // The window whose end a finished purchase waits for.
    private UIWindow? _activeWindow;
    private bool isPurchaseInProgress;

    protected string Price => PriceSettings.Instance.GetDisplayPrice(_model.Item.placementId);

    /// <summary>The price list's key for the good that the discount refers to, which need not be one of the shop's.</summary>
    protected string? OldPlacementId => _model.Discount?.OldPriceId is { } id ? _premiumShopManager.GetItemById(id)?.placementId ?? id : null;

    public override void SetModel(IModel? model) =>
        _model = model as OfferModel ?? (model as EntityInstance)?.GetBehaviour<MergeItemPromotionBehaviour>()?.Offer ?? _model;

    public override void Show()
    {
        isPurchaseInProgress = false;
        base.Show();
        Refresh();
        RefreshTimer();
        EngineEventProvider.OnSecondTick += RefreshTimer;
    }

    public override void Hide(bool instant)
    {
        EngineEventProvider.OnSecondTick -= RefreshTimer;
        base.Hide(instant);
    }

    public abstract void Refresh();

    public abstract void RefreshTimer();

    public void BuyAction()
    {
        if (uiManager.activeWindow != this || isPurchaseInProgress)
        {
            return;
        }

        isPurchaseInProgress = true;
        var good = _model.IsExistingItem ? _premiumShopManager.GetItemById(_model.Item.itemId)! : _model.Item;
        _premiumShopManager.OnBuy(good, Object, null, OnSuccessBought, OnFailureBought);
    }

    /// <summary>Closes the window and announces the purchase, as soon as no other window stands over it.</summary>
    public void OnSuccessBought()
    {
        _activeWindow?.OnHide -= OnSuccessBought;

        // The window may also have been closed with all the others while it waited.
        if (uiManager.Hide(type) || !isShowing || isHiding)
        {
            _promotionsManager.PromotionBuy(_model.Item, _model.Item.exchange);
            return;
        }

        _activeWindow = uiManager.activeWindow;
        _activeWindow?.OnHide += OnSuccessBought;
    }

    public void OnFailureBought() => isPurchaseInProgress = false;

    protected override void WhenDestroyed()
    {
        EngineEventProvider.OnSecondTick -= RefreshTimer;
        base.WhenDestroyed();
    }
}
