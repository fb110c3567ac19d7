using System.Globalization;

namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Refills its bottles for an advert. It does not keep to the day's limit itself: only its <see cref="availableState"/>,
/// which holds the clickable part, does.
/// </summary>
public sealed class AdsButton : Component
{
    public const string COUNTER_TEMPLATE = "{0}/{1}";

    public List<GameResourceType> manaTypes = [];
    public Label? counter;
    public SceneObject availableState = null!;
    public SceneObject unavailableState = null!;

    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    private Dictionary<GameResourceType, RegeneratedResource> _resources = [];
    private bool _isAvailable;
    private float _refillAmount;
    private bool isAdsInProgress;
    private bool _isStarted;

    public void OnAdsButtonClick()
    {
        if (!_isStarted || isAdsInProgress)
        {
            return;
        }

        isAdsInProgress = true;
        _manaRefillManager.RefillManaByAds(ManaRefillExchange.Build(_resources, _refillAmount, new ResourceQuestElement(GameResourceType.Gems, 0)));
    }

    protected override void WhenStarted()
    {
        _isAvailable = ManaRefillManager.Mode is not (ManaRefillMode.GemsOnly or ManaRefillMode.Shop);
        _refillAmount = RemoteConfigManager.GetFloatValue(ManaRefillRemoteConfigProvider.MANA_REFILL_RV_AMOUNT);
        if (!_isAvailable)
        {
            Object.Active = false;
            return;
        }

        _resources = ManaRefillExchange.Bottles(_wallet, manaTypes);
        _manaRefillManager.OnAdsManaRefillSuccess += OnRefillEnded;
        _manaRefillManager.OnAdsManaRefillFailure += SetCounters;
        _manaRefillManager.OnCountersRefresh += SetCounters;
        _isStarted = true;
        SetCounters();
    }

    protected override void WhenEnabled()
    {
        if (_isStarted)
        {
            SetCounters();
        }
    }

    protected override void WhenDestroyed()
    {
        if (_isStarted)
        {
            _manaRefillManager.OnAdsManaRefillSuccess -= OnRefillEnded;
            _manaRefillManager.OnAdsManaRefillFailure -= SetCounters;
            _manaRefillManager.OnCountersRefresh -= SetCounters;
        }
    }

    private void OnRefillEnded(Quest exchange, string reason) => SetCounters();

    private void SetCounters()
    {
        isAdsInProgress = false;
        var (seen, limit) = (_manaRefillManager.SeenAdsCounter, _manaRefillManager.AvailableAdsCounter);
        availableState.Active = limit == 0 || seen < limit;
        unavailableState.Active = limit != 0 && seen >= limit;
        if (counter is not null)
        {
            counter.Object.Active = limit != 0;
            counter.Text = string.Format(CultureInfo.InvariantCulture, COUNTER_TEMPLATE, seen, limit);
        }
    }
}
