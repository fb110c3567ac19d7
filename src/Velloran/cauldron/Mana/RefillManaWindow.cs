namespace Lumvane.Velloran.Brewing;

/// <summary>Asks before mana is refilled for gems. Its model is the refill: the price, and what each bottle gains.</summary>
public sealed class RefillManaWindow : UIWindow
{
    public List<ManaIconView> icons = [];
    public PriceItemView priceView = null!;
    public Button refillButton = null!;
    [Term] public string notEnoughResourcesTerm = "mana/not-enough-gems";

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal NotificationsManager _notificationsManager = null!;
    private Quest? _exchange;

    public override void SetModel(IModel? model) => _exchange = model as Quest;

    public override void Show()
    {
        // Only its own listener goes: the button's sound listens too.
        refillButton.OnClick -= BuyEnergy;
        base.Show();
        Refresh();
    }

    /// <summary>The refill button's handler. A refill the player cannot pay leads to the bank and leaves the window open.</summary>
    public void BuyEnergy()
    {
        // The button stays live while the window leaves, and a second click would pay again.
        if (isHiding || _exchange is null)
        {
            return;
        }

        _manaRefillManager.RefillManaByBuy(_exchange, notEnoughResourcesTerm);
    }

    /// <summary>Tells the player that the refill failed.</summary>
    public void ShowFailure() => _notificationsManager.CreateMessage(
        NotificationWidgetType.Simple, new() { [NotificationData.DescriptionKey] = notEnoughResourcesTerm.GetLocalized() });

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _manaRefillManager.OnManaRefillSuccess += CloseOnRefill;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _manaRefillManager.OnManaRefillSuccess -= CloseOnRefill;
    }

    private void Refresh()
    {
        icons.ForEach(view => view.Object.Active = false);
        if (_exchange is null)
        {
            return;
        }

        foreach (var (index, reward) in _exchange.rewards.OfType<ResourceQuestElement>().Index().Take(icons.Count))
        {
            icons[index].Init(reward.Icon, reward.amount, reward.amount >= _wallet.GetResource(reward.type)!.FreeCapacity);
        }

        priceView.Init(_exchange);
        refillButton.OnClick += BuyEnergy;
    }

    private void CloseOnRefill(Quest exchange, string reason)
    {
        if (isShowing && !isHiding)
        {
            HandleClose();
        }
    }
}
