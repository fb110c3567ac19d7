namespace Lumvane.Velloran.Shop;

/// <summary>A price in a wallet resource, marked for as long as the player cannot pay it.</summary>
public sealed class PriceItemView : Component
{
    /// <summary>A caption that only a positive price has.</summary>
    public Label? desc;
    public Image icon = null!;
    public Label price = null!;

    /// <summary>Stands in for a price of nothing.</summary>
    public SceneObject? freePrice;
    public Color affordablePriceColor = Theme.Light;
    public Color notAffordablePriceColor = Theme.Unaffordable;

    /// <summary>Takes the amount. It is used only while prices are marked.</summary>
    [Term] public string priceTemplate = "";

    private GameResourcesManager _wallet = null!;
    private bool notEnaughtResorceEnableMarking;
    private ResourceQuestElement priceResource = null!;
    private GameResourceLogic? resource;

    public void Init(ResourceQuestElement price)
    {
        _wallet = GlobalContainer.Main.Get<GameResourcesManager>();
        resource?.OnResourceChanged -= UpdatePrice;
        notEnaughtResorceEnableMarking = RemoteConfigManager.GetBoolValue(StyleRemoteConfigProvider.NOT_ENAUGHT_RESOURCES_ENABLE_MARKING);

        var isFree = price.amount == 0;
        desc?.Object.Active = price.amount > 0;
        freePrice?.Active = isFree;
        icon.Object.Active = this.price.Object.Active = !isFree;
        if (!isFree)
        {
            var amount = CounterText.ShortRepr(price.amount);
            icon.Sprite = price.Icon;
            this.price.Text = notEnaughtResorceEnableMarking && priceTemplate != "" ? priceTemplate.GetLocalizedFormat(amount) : amount;
        }

        priceResource = price;
        resource = _wallet.GetResource(price.type);
        UpdatePrice();
        resource?.OnResourceChanged += UpdatePrice;
    }

    /// <summary>Shows the first requirement of an exchange, or the free marker if it has none.</summary>
    public void Init(Quest exchange) =>
        Init(exchange.GetFirstRequire as ResourceQuestElement ?? new ResourceQuestElement(GameResourceType.Gems, 0));

    public void UpdatePrice() => price.Color =
        notEnaughtResorceEnableMarking && !_wallet.CanTakeResource(priceResource) ? notAffordablePriceColor : affordablePriceColor;

    protected override void WhenDestroyed() => resource?.OnResourceChanged -= UpdatePrice;
}
