namespace Lumvane.Velloran.Progression;

/// <summary>Alerts when the mana refill opens. It needs its one badge to be in the scene.</summary>
public sealed class ManaShopIndicationHandler : IndicationHandler
{
    private readonly ManaRefillManager _manaRefillManager;

    public ManaShopIndicationHandler(ManaRefillManager manaRefillManager) : base(IndicationType.ManaShop)
    {
        _manaRefillManager = manaRefillManager;
        manaRefillManager.OnFeatureUnlocked += RaiseFlag;
    }

    protected override IEnumerable<IIndicationAlert> FindBadges() => [base.FindBadges().First()];

    protected override void Unsubscribe() => _manaRefillManager.OnFeatureUnlocked -= RaiseFlag;
}
