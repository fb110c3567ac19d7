namespace Lumvane.Velloran.Brewing;

/// <summary>Asks before a source is built. Its model is the purchase: the price, and the source as the first reward.</summary>
public sealed class BuildConfirmationWindow : UIWindow
{
    public const string BuildReason = "BuildSource";

    public Button confirmButton = null!;
    public Image icon = null!;
    public Label itemName = null!;
    public Label itemLevel = null!;
    [Term] public string levelTerm = "shop/level";
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    [Term] public string notEnoughResourcesTerm = "shop/lack/resources";
    [Term] public string notEnoughSpaceTerm = "shop/lack/space";

    [Inject] internal ExchangeManager _exchangeManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal BoardsManager _boardsManager = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    [Inject] internal Injector _injector = null!;
    [Inject] internal SourcesShopManager _sourcesShopManager = null!;
    [Inject] internal RedirectManager _redirectManager = null!;
    private Quest? exchange;

    public override void SetModel(IModel? model) => exchange = model as Quest;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        confirmButton.OnClick -= Build;
        priceViewParent.DestroyChildren();
        if (exchange is null)
        {
            return;
        }

        var source = (exchange.GetFirstReward as MergeItemQuestElement)?.entityModel;
        icon.Sprite = exchange.GetFirstReward?.Icon;
        itemName.Text = source?.nameTerm.GetLocalized() ?? "";
        itemLevel.Text = source?.GetSettings<MergeItemBaseSettings>() is { } item ? levelTerm.GetLocalizedFormat(item.itemLevel) : "";
        foreach (var price in exchange.requires.OfType<ResourceQuestElement>())
        {
            _injector.Instantiate<PriceItemView>(priceViewTemplate, priceViewParent).Init(price);
        }

        confirmButton.OnClick += Build;
    }

    private void Build()
    {
        // The button stays live while the window leaves, and a second click must not build again.
        if (isHiding || exchange is null)
        {
            return;
        }

        if (exchange.requires.OfType<ResourceQuestElement>().FirstOrDefault(price => !_wallet.CanTakeResource(price)) is { } lack)
        {
            _redirectManager.Redirect(lack, notEnoughResourcesTerm);
        }
        else if (_boardsManager.currentBoard.EmptyCells.Count < exchange.rewards.Count)
        {
            _notificationsManager.CreateMessage(
                NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = notEnoughSpaceTerm.GetLocalized() });
        }
        else if (_exchangeManager.TryApplyExchange(exchange, BuildReason))
        {
            _sourcesShopManager.InvokeBuy(exchange);
            soundCoreManager.TryPlayOne(SoundSlot.MergeSourceAppear, true, 0);
            HandleClose();
        }
    }
}
