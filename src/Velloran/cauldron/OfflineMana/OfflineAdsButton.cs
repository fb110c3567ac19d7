/*
 * Offers a bonus on the mana gathered offline and shows whether it can still be had. SetModel
 * brings the gains and the first WhenEnabled the multiplier and the manager's events; Refresh
 * draws once both are there. A click sends an exchange to the OfflineManaManager, whose answer
 * returns through OnRefilled or SetCounters. Refresh decides whether there is mana to add to, and
 * SetCounters then weighs the cap and an earlier use.
 */
using System.Globalization;

namespace Lumvane.Velloran.Brewing;

/// <summary>
/// Adds a multiple of the gathered mana once more for an advert. It does not keep to the day's cap itself: only its
/// <see cref="availableState"/>, which holds the clickable part, does.
/// </summary>
public sealed class OfflineAdsButton : Component
{
    public const string COUNTER_TEMPLATE = "{0}/{1}";

    /// <summary>The bottles it adds to, each with a mark that shows once it has.</summary>
    public Dictionary<GameResourceType, SceneObject> manaTypes = [];

    public SceneObject availableState = null!;
    public Label availableText = null!;
    public Image availableAdsImage = null!;
    public Label? availableCounter;
    public SceneObject unavailableState = null!;
    public Label unavailableText = null!;
    public Image unavailableAdsImage = null!;
    public Label? unavailableCounter;

    /// <summary>Each takes the multiplier.</summary>
    [Term] public string noAdsTerm = "mana/offline/no-ads";

    /// <summary>
    /// Used for several bottles, and getTerm for a single one; noAdsTerm replaces either once
    /// adverts are removed.
    /// </summary>
    [Term] public string restoreTerm = "mana/offline/restore";
    [Term] public string getTerm = "mana/offline/get";

    [Inject] internal OfflineManaManager? _offlineManaManager;
    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal AdsManager _adsManager = null!;
    private readonly Dictionary<GameResourceType, int> _model = [];
    /// <summary>
    /// Filled only if the increase is enabled when the button is first enabled; while it is empty,
    /// Refresh draws nothing.
    /// </summary>
    private readonly Dictionary<GameResourceType, RegeneratedResource> _resources = [];
    private float _refillMultiplier = 1;
    private bool _isAdsInProgress;
    private bool _isActive;
    private bool _isInitialized;
    private bool _alreadyUsed;

    public void SetModel(Dictionary<GameResourceType, int> gained)
    {
        // Cleared first, so that a bottle missing from the new gains does not keep its old amount.
        _model.Clear();
        foreach (var (type, amount) in gained)
        {
            _model[type] = amount;
        }

        Refresh();
    }

    public void OnAdsButtonClick()
    {
        // A second click is dropped until SetCounters lifts the flag, since each click would send
        // another exchange.
        if (_isAdsInProgress || _offlineManaManager is null)
        {
            return;
        }

        _isAdsInProgress = true;

        // With the usual multiplier of 2 the bonus equals what was gathered, and the player ends with twice that.
        float factor = _refillMultiplier > 1 ? _refillMultiplier - 1 : _refillMultiplier;
        // Asks for zero gems, so the exchange itself costs nothing.
        var exchange = new Quest { requires = [new ResourceQuestElement(GameResourceType.Gems, 0)], rewards = [] };
        foreach (var type in _resources.Keys)
        {
            if (_manaRefillManager.IsManaBottleOpened(type) && _model.GetValueOrDefault(type) > 0)
            {
                // The cast drops the fraction: a multiplier of 2.5 gives a factor of 1.5, and 25
                // gathered then adds 37.
                exchange.rewards.Add(new ResourceQuestElement(type, (int)(factor * _model[type])));
            }
        }

        _offlineManaManager.IncreaseManaByAds(exchange);
    }

    protected override void WhenEnabled()
    {
        if (_offlineManaManager is not { } offline)
        {
            return;
        }

        if (!_isInitialized)
        {
            // Set whether or not the increase is enabled, so the multiplier and the switch are
            // read once and later enablings only refresh.
            _isInitialized = true;
            _refillMultiplier = RemoteConfigManager.GetFloatValue(OfflineManaRemoteConfigProvider.MULTIPLIER);
            if (offline.IsIncreaseEnabled)
            {
                foreach (var type in manaTypes.Keys)
                {
                    _resources[type] = _wallet.GetResource<RegeneratedResource>(type);
                }

                offline.OnAdsManaRefillSuccess += OnRefilled;
                offline.OnAdsManaRefillFailure += SetCounters;
                offline.OnCountersRefresh += SetCounters;
            }
        }

        // Cleared first, so that the refresh shows the button open again.
        _alreadyUsed = false;
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        // Resources are filled where the handlers are added, so entries here mean that there are
        // handlers to take off.
        if (_offlineManaManager is { } offline && _resources.Count > 0)
        {
            offline.OnAdsManaRefillSuccess -= OnRefilled;
            offline.OnAdsManaRefillFailure -= SetCounters;
            offline.OnCountersRefresh -= SetCounters;
        }
    }

    private void Refresh()
    {
        // The gains and the first enabling may come in either order, and nothing is drawn until
        // both have. Past this point manaTypes has a key for First to find.
        if (_resources.Count == 0 || _model.Count == 0)
        {
            return;
        }

        string term;
        if (manaTypes.Count > 1)
        {
            // One opened bottle with a gain is enough: with gains of 0 and 40 the button serves if
            // the second bottle is open.
            _isActive = manaTypes.Keys.Any(type => _manaRefillManager.IsManaBottleOpened(type) && _model.GetValueOrDefault(type) > 0);
            term = restoreTerm;
        }
        else
        {
            _isActive = _offlineManaManager!.IsIncreaseEnabled && _model.GetValueOrDefault(manaTypes.Keys.First()) > 0;
            term = getTerm;
        }

        availableState.Active = _isActive;
        unavailableState.Active = !_isActive;
        bool adsRemoved = _adsManager.IsAdsRemoved();
        // Two decimals at most, with a point in every culture: 2 reads "2" and 2.5 reads "2.5".
        string multiplier = _refillMultiplier.ToString("0.##", CultureInfo.InvariantCulture);
        availableText.Text = unavailableText.Text = (adsRemoved ? noAdsTerm : term).GetLocalizedFormat(multiplier);
        foreach (var marker in manaTypes.Values)
        {
            marker.Active = false;
        }

        availableAdsImage.Object.Active = unavailableAdsImage.Object.Active = !adsRemoved;
        SetCounters();
    }

    private void SetCounters()
    {
        // Every call frees the button for another click, which is why this also serves as the
        // handler for a failed refill.
        _isAdsInProgress = false;
        if (_offlineManaManager is not { } offline)
        {
            return;
        }

        var (seen, cap) = (offline.SeenAdsCounter, offline.AvailableAdsCounter);
        // A cap of 0 sets no limit. With a cap of 3, two adverts seen leave the button open and
        // three close it.
        bool open = _isActive && !(cap > 0 && seen >= cap) && !_alreadyUsed;
        availableState.Active = open;
        unavailableState.Active = !open;
        string counter = string.Format(CultureInfo.InvariantCulture, COUNTER_TEMPLATE, seen, cap);
        foreach (var label in (ReadOnlySpan<Label?>)[availableCounter, unavailableCounter])
        {
            if (label is not null)
            {
                // Without a cap the counter would read like "2/0", so it is hidden.
                label.Object.Active = cap != 0;
                label.Text = counter;
            }
        }
    }

    private void OnRefilled(Quest exchange, string reason)
    {
        SetCounters();
        // The first reward's type tells whether the refill was for this button's bottles; if not,
        // the button is not marked as used.
        if (exchange.GetFirstReward is ResourceQuestElement first && manaTypes.ContainsKey(first.type))
        {
            _alreadyUsed = true;
        }

        foreach (var reward in exchange.rewards.OfType<ResourceQuestElement>())
        {
            if (manaTypes.TryGetValue(reward.type, out var marker))
            {
                marker.Active = true;
            }
        }

        // SetCounters ran before the use was noted and may have left the button open, so it is
        // closed here. It stays closed until the next enabling clears the flag.
        if (_alreadyUsed)
        {
            availableState.Active = false;
            unavailableState.Active = true;
        }
    }
}
