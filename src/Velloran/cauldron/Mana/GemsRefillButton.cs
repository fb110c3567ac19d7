/*
 * Sells a refill of its bottles for gems. The price is worked out afresh from the manager for each
 * redraw and each click, and a click either buys at once or hands the ready exchange to a
 * confirmation window, as the remote configuration decides. Purchases, the daily reset and the
 * opening of a window redraw the price.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Refills its bottles for gems, at the price of the day's next refill.</summary>
public sealed class GemsRefillButton : RefillBottlesButton
{
    public PriceItemView priceView = null!;
    [Term] public string notEnoughResourcesTerm = "mana/not-enough-gems";

    [Inject] internal UIManager _uiManager = null!;
    private bool _needConfirmWindow;

    protected override bool IsOffered => ManaRefillManager.Mode != ManaRefillMode.AdsOnly;

    protected override string RefillAmountKey => ManaRefillRemoteConfigProvider.MANA_REFILL_GEM_AMOUNT;

    public void OnBuyButtonClick()
    {
        if (!_isStarted)
        {
            return;
        }

        var exchange = RefillFor(Price());
        if (_needConfirmWindow)
        {
            // Nothing is charged on this path; the window receives the exchange with its price
            // already set.
            _uiManager.Show(MergeWindowType.NotEnoughManaWindow, exchange);
        }
        else
        {
            _manaRefillManager.RefillManaByBuy(exchange, notEnoughResourcesTerm);
        }
    }

    protected override void WhenStarted()
    {
        _needConfirmWindow = RemoteConfigManager.GetBoolValue(ManaRefillRemoteConfigProvider.MANA_REFILL_NEED_CONFIRM_WINDOW);
        base.WhenStarted();
    }

    protected override void Subscribe()
    {
        _manaRefillManager.OnManaRefillSuccess += UpdatePrice;
        _manaRefillManager.OnCountersRefresh += Refresh;
        // The manager raises no event when the shop's unlocking ends the free refills, so an
        // opening window serves as a moment to read the price again.
        _uiManager.OnWindowOpened += UpdatePrice;
    }

    protected override void Unsubscribe()
    {
        _manaRefillManager.OnManaRefillSuccess -= UpdatePrice;
        _manaRefillManager.OnCountersRefresh -= Refresh;
        _uiManager.OnWindowOpened -= UpdatePrice;
    }

    protected override void Refresh() => priceView.Init(Price());

    // The shop's way of selling mana waives the price while the shop is still closed.
    private ResourceQuestElement Price()
    {
        var price = _manaRefillManager.GetPrice();
        // The currency is kept and the amount dropped: 30 gems become 0 gems.
        return ManaRefillManager.Mode == ManaRefillMode.Shop && _manaRefillManager.IsFreeRefillOn ? new ResourceQuestElement(price.type, 0) : price;
    }

    private void UpdatePrice(Quest exchange, string reason) => Refresh();

    private void UpdatePrice(UIWindow window) => Refresh();
}
