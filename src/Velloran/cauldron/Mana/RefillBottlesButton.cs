namespace Lumvane.Velloran.Brewing;

/// <summary>
/// A button of the refill window that fills its bottles in one way. Where the refill mode offers no such way it hides for good;
/// otherwise it keeps its face current from the manager's counters while it lives.
/// </summary>
public abstract class RefillBottlesButton : Component
{
    public List<GameResourceType> manaTypes = [];

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    protected Dictionary<GameResourceType, RegeneratedResource> _resources = [];
    protected bool _isAvailable;
    protected float _refillAmount;
    protected bool _isStarted;

    /// <summary>Whether the refill mode offers this way of refilling.</summary>
    protected abstract bool IsOffered { get; }

    /// <summary>The remote value that gives the size of one refill in bottle capacities.</summary>
    protected abstract string RefillAmountKey { get; }

    protected override void WhenStarted()
    {
        _isAvailable = IsOffered;
        _refillAmount = RemoteConfigManager.GetFloatValue(RefillAmountKey);
        if (!_isAvailable)
        {
            Object.Active = false;
            return;
        }

        _resources = ManaRefillExchange.Bottles(_wallet, manaTypes);
        Subscribe();
        _isStarted = true;
        Refresh();
    }

    protected override void WhenEnabled()
    {
        if (_isStarted)
        {
            Refresh();
        }
    }

    protected override void WhenDestroyed()
    {
        if (_isStarted)
        {
            Unsubscribe();
        }
    }

    /// <summary>The refill of this button's bottles for the given price.</summary>
    protected Quest RefillFor(ResourceQuestElement price) => ManaRefillExchange.Build(_resources, _refillAmount, price);

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Shows the current counters or price.</summary>
    protected abstract void Refresh();
}
