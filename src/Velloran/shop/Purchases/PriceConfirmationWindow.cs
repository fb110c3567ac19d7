namespace Lumvane.Velloran.Shop;

/// <summary>
/// Shows what a price in the game's own currencies buys, with the price below, and pays it on confirmation. A price that the wallet
/// cannot meet sends the player to where more can be had instead.
/// </summary>
public abstract class PriceConfirmationWindow : UIWindow
{
    public Button confirmButton = null!;
    public Image icon = null!;
    public Label itemName = null!;
    public SceneObject priceViewParent = null!;
    public Template priceViewTemplate = null!;
    [Term] public string notEnoughResourcesTerm = "shop/lack/resources";
    [Term] public string notEnoughSpaceTerm = "shop/lack/space";

    [Inject] internal ExchangeManager _exchangeManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    [Inject] internal Injector _injector = null!;
    [Inject] internal RedirectManager _redirectManager = null!;

    /// <summary>The price and the goods on show, or none while the model is of another kind.</summary>
    protected abstract Quest? Exchange { get; }

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        confirmButton.OnClick -= Confirm;
        priceViewParent.DestroyChildren();
        if (Exchange is not { } exchange)
        {
            return;
        }

        ShowGoods(exchange);
        foreach (var price in exchange.requires.OfType<ResourceQuestElement>())
        {
            _injector.Instantiate<PriceItemView>(priceViewTemplate, priceViewParent).Init(price);
        }

        confirmButton.OnClick += Confirm;
    }

    /// <summary>Fills the picture and the name of what is bought.</summary>
    protected abstract void ShowGoods(Quest exchange);

    /// <summary>Pays for what is on show, once the wallet is known to hold the price.</summary>
    protected abstract void Pay(Quest exchange);

    /// <summary>Sends the player to where more of the resource that is lacking can be had.</summary>
    protected virtual void Redirect(ResourceQuestElement lack) => _redirectManager.Redirect(lack, notEnoughResourcesTerm);

    protected void Confirm()
    {
        // The button stays live while the window leaves, and a second click must not pay again.
        if (isHiding || Exchange is not { } exchange)
        {
            return;
        }

        if (exchange.requires.OfType<ResourceQuestElement>().FirstOrDefault(price => !_wallet.CanTakeResource(price)) is { } lack)
        {
            Redirect(lack);
        }
        else
        {
            Pay(exchange);
        }
    }

    protected void SayNoSpace() => _notificationsManager.CreateMessage(
        NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = notEnoughSpaceTerm.GetLocalized() });
}
