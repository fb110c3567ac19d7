namespace Lumvane.Velloran.Brewing;

/// <summary>Refills its bottles for gems, at the price of the day's next refill.</summary>
public sealed class GemsRefillButton : Component
{
    public List<GameResourceType> manaTypes = [];
    public PriceItemView priceView = null!;
    [Term] public string notEnoughResourcesTerm = "mana/not-enough-gems";

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal UIManager _uiManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    private Dictionary<GameResourceType, RegeneratedResource> _resources = [];
    private bool _isAvailable;
    private float _refillAmount;
    private bool _needConfirmWindow;
    private bool _isStarted;

    public void OnBuyButtonClick()
    {
        if (!_isStarted)
        {
            return;
        }

        var exchange = ManaRefillExchange.Build(_resources, _refillAmount, Price());
        if (_needConfirmWindow)
        {
            _uiManager.Show(MergeWindowType.NotEnoughManaWindow, exchange);
        }
        else
        {
            _manaRefillManager.RefillManaByBuy(exchange, notEnoughResourcesTerm);
        }
    }

    protected override void WhenStarted()
    {
        _isAvailable = ManaRefillManager.Mode != ManaRefillMode.AdsOnly;
        _refillAmount = RemoteConfigManager.GetFloatValue(ManaRefillRemoteConfigProvider.MANA_REFILL_GEM_AMOUNT);
        _needConfirmWindow = RemoteConfigManager.GetBoolValue(ManaRefillRemoteConfigProvider.MANA_REFILL_NEED_CONFIRM_WINDOW);
        if (!_isAvailable)
        {
            Object.Active = false;
            return;
        }

        _resources = ManaRefillExchange.Bottles(_wallet, manaTypes);
        _manaRefillManager.OnManaRefillSuccess += UpdatePrice;
        _manaRefillManager.OnCountersRefresh += UpdatePrice;
        _uiManager.OnWindowOpened += UpdatePrice;
        _isStarted = true;
        UpdatePrice();
    }

    protected override void WhenEnabled()
    {
        if (_isStarted)
        {
            UpdatePrice();
        }
    }

    protected override void WhenDestroyed()
    {
        if (_isStarted)
        {
            _manaRefillManager.OnManaRefillSuccess -= UpdatePrice;
            _manaRefillManager.OnCountersRefresh -= UpdatePrice;
            _uiManager.OnWindowOpened -= UpdatePrice;
        }
    }

    // The shop's way of selling mana waives the price while the shop is still closed.
    private ResourceQuestElement Price()
    {
        var price = _manaRefillManager.GetPrice();
        return ManaRefillManager.Mode == ManaRefillMode.Shop && _manaRefillManager.IsFreeRefillOn ? new ResourceQuestElement(price.type, 0) : price;
    }

    private void UpdatePrice() => priceView.Init(Price());

    private void UpdatePrice(Quest exchange, string reason) => UpdatePrice();

    private void UpdatePrice(UIWindow window) => UpdatePrice();
}
