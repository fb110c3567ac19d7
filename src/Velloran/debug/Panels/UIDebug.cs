/*
 * Makes a model for the chosen window and hands it to UIManager through Show; toasts go to
 * NotificationsManager instead. Refills, builds and purchases are described by a Quest, with the
 * price in requires and the goods in rewards. The models are put together on the spot from the
 * argument and, for a refill, from the resource's current state.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Opens windows and toasts with made-up models, to look at them without playing up to them.</summary>
public sealed class UIDebug : Component
{
    GameResourcesManager _resourcesManager = null!;
    UIManager _uiManager = null!;
    NotificationsManager _notificationsManager = null!;

    [Inject]
    public void Construct(GameResourcesManager resourcesManager, UIManager uiManager, NotificationsManager notificationsManager) =>
        (_resourcesManager, _uiManager, _notificationsManager) = (resourcesManager, uiManager, notificationsManager);

    /// <summary>
    /// Passes no model, so it suits windows that open without one, such as those in
    /// PanelLayouts.ModelFreeWindows.
    /// </summary>
    public void ShowWindow(MultiEnum type) => Show(type, null);

    /// <summary>
    /// A null type falls back to the simple toast.
    /// </summary>
    public void ShowNotification(MultiEnum? type, string description) =>
        _notificationsManager.CreateMessage(type ?? NotificationWidgetType.Simple, new() { ["description"] = description });

    public void ShowInfoWindow(EntityModel model) => Show(InformationWindowType.HintWithText, new InformationWindowModel(model));

    public void ShowImageInfoWindow(EntityModel model) => Show(InformationWindowType.HintWithImage, new InformationWindowModel(model));

    public void ShowCounterInfoWindow(EntityModel model, ulong counter) =>
        Show(InformationWindowType.HintWithCounter, new InformationWindowModel(model) { Counter = counter });

    public void ShowProgressBarWindow(GameResourceType resourceType) =>
        Show(InformationWindowType.HintWithProgressBar, new InformationWindowModel(resourceType));

    /// <summary>Offers the resource's first price for as much as it has room for.</summary>
    public void RefillManaWindow(GameResourceType resourceType)
    {
        // The pattern also turns away a null or empty price list, so a resource without a price
        // opens no window. With room for 30, the offer is 30 units for the first price; further
        // prices are ignored.
        if (_resourcesManager.GetResource(resourceType) is not { buyPrice: [var price, ..] } resource)
            return;

        var exchange = new Quest { requires = [price], rewards = [new ResourceQuestElement(resourceType, resource.FreeCapacity)] };
        Show(MergeWindowType.NotEnoughManaWindow, exchange);
    }

    public void BuildSourceWindow(EntityModel source) => Show(SourceWindowType.BuildSourceConfirm, SourceExchange(source, BuyPriceType.Common));

    /// <summary>The purchase window keeps a good, not a bare record, so the record is dressed as one that nobody buys.</summary>
    public void PurchaseConfirmationWindow(EntityModel source)
    {
        // Takes the InShop price, where BuildSourceWindow takes the Common one.
        var good = new PremiumShopItem { itemId = source.ID, exchange = SourceExchange(source, BuyPriceType.InShop) };
        // The callbacks are empty, so neither outcome leads to anything here.
        Show(ShopWindowType.PremiumShopPurchaseConfirm, new PremiumShopBuyModel { item = good, OnSuccessCallback = () => { }, OnFailureCallback = () => { } });
    }

    public void ShowItemInfo(EntityModel model) => Show(MergeWindowType.MergeChainWindow, model);

    public void ShowManaRefillWindow(GameResourceType manaType) => Show(ManaWindowType.ManaWindow, new ManaTypeModel { manaType = manaType });

    public void ShowOfflineManaWindow() => Show(ManaWindowType.OfflineManaWindow, null);

    /// <summary>
    /// A source without these settings, or without a price of this kind, gives an empty requires
    /// list, not null. The reward is one piece of the source itself.
    /// </summary>
    static Quest SourceExchange(EntityModel source, BuyPriceType kind) => new()
    {
        requires = [.. source.GetSettings<MergeItemBaseSettings>()?.buyPrices.GetValueOrDefault(kind) ?? []],
        rewards = [new MergeItemQuestElement { entityModel = source, amount = 1, PlaceToField = true }],
    };

    void Show(MultiEnum type, IModel? model) => _uiManager.Show(type, model, 0, 0);
}
