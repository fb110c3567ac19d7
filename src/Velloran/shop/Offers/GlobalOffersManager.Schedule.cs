/*
 * Decides which offers may join the queue, and remembers when they were shown. An offer passes
 * three gates: IsGloballyAvailable for all pop-ups, then in Pick the interval of its kind, then
 * its own cap, interval and promotion. RecordShow stamps all three levels, and a daily timer
 * clears the counts. Load has to run before any pick, since it fills the offers, the kinds and the
 * two global intervals.
 */
namespace Lumvane.Velloran.Shop;

// Which offers may be picked now, and the record of those that were shown.
public sealed partial class GlobalOffersManager
{
    /// <summary>
    /// A time of day, not a length of wait.
    /// </summary>
    private static readonly TimeSpan ResetTime = TimeSpan.FromHours(3);

    private readonly OffersRemoteConfigProvider? _remoteConfigProvider = RemoteConfigManager.GetProvider<OffersRemoteConfigProvider>();
    private readonly Dictionary<string, GlobalOffer> _offers = [];
    private readonly Dictionary<OfferGroup, GlobalOfferGroup> _groups = [];
    private GlobalOffersSave _saveData = new();
    private float _globalMinInterval;
    private float _globalInactivityInterval;
    private Timer? _dailyCooldown;
    private DateTime _globalSeenDT;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public void Load()
    {
        _saveData = _saveManager.Get<GlobalOffersSave>();
        _globalSeenDT = _saveData.lastSeenTime;
        foreach (var kind in _settings.offerTypes)
        {
            _groups[kind.type] = new(kind, _saveData.GetGroupByID(kind.type.ToString()), _remoteConfigProvider?.GetGroupById(kind.type));
        }

        foreach (var offer in _settings.globalOffers)
        {
            _offers[offer.id] = new(offer, _saveData.GetOfferByID(offer.id), _remoteConfigProvider?.GetOfferById(offer.id));
        }

        // Comes after the offers are built, because ResetDay walks through them. With no timer
        // saved, the first one is armed here.
        if (_saveData.cooldown is { } saved)
        {
            _dailyCooldown = TimeOfDayTimer.Restore(saved, ResetDay);
        }
        else
        {
            ArmReset();
        }

        ApplyRemoteConfig();
    }

    public void Save()
    {
        _saveData.lastSeenTime = _globalSeenDT;
        _saveData.cooldown = _dailyCooldown?.Save();
        // The lists are built anew from the dictionaries, because an entry that Load had to create
        // is not in the loaded lists and would otherwise be lost.
        _saveData.groups = [.. _groups.Values.Select(group => group.Save)];
        _saveData.offers = [.. _offers.Values.Select(offer => offer.Save)];
        _saveManager.Set(_saveData);
    }

    /// <summary>
    /// Reads only the two global intervals again; offers and kinds keep the config objects that
    /// Load gave them.
    /// </summary>
    public void ApplyRemoteConfig()
    {
        _globalMinInterval = Read(OffersRemoteConfigProvider.GLOBAL_MIN_INTERVAL, _settings.globalInterval);
        _globalInactivityInterval = Read(OffersRemoteConfigProvider.GLOBAL_INACTIVITY_INTERVAL, _settings.inactivityInterval);

        static float Read(string key, float fallback)
        {
            try
            {
                return RemoteConfigManager.GetFloatValue(key);
            }
            catch (KeyNotFoundException)
            {
                return fallback;
            }
        }
    }

    /// <summary>
    /// The limit itself counts as passed, so an interval of 0 never holds anything back. A time
    /// that was never set is DateTime.MinValue, which lies centuries ago and so counts as long
    /// past.
    /// </summary>
    private static bool HasPassed(float seconds, DateTime since) => (Clock.UtcNow - since).TotalSeconds >= seconds;

    private bool IsGloballyAvailable()
    {
        // While anything waits in the queue nothing more is picked, so one trigger cannot pile its
        // offers on those of another.
        if (_offersToShow.Count > 0)
        {
            return false;
        }

        var isDue = HasPassed(_globalMinInterval, _globalSeenDT);
        if (!isDue)
        {
            Log.Info("Skip offer show since {0} global interval hasn't passed since {1} ", _globalMinInterval, _globalSeenDT);
        }

        return isDue;
    }

    /// <summary>Queues every offer of the kind that may be shown, unless the kind itself was shown too lately.</summary>
    private void Pick(OfferGroup kind, GlobalOfferEvent trigger)
    {
        // The kind must be among the offer types of the settings, or this lookup throws.
        var (interval, lastSeen) = (_groups[kind].Interval, _groups[kind].Save.lastSeenTime);
        if (!HasPassed(interval, lastSeen))
        {
            Log.Info("Picking offer passed since interval {0} for type {1} hasn't passed: last seen {2}", interval, kind, lastSeen);
            return;
        }

        var candidates = _offers.Values.Where(offer => offer.Enabled && offer.Group == kind && offer.Settings.triggerEvents.Contains(trigger));
        foreach (var offer in candidates.OrderBy(offer => offer.Priority))
        {
            var (seenCount, seenAt) = (offer.Save.seenCount, offer.Save.lastSeenTime);
            // With a cap of 2, an offer seen twice is skipped until the reset; a cap of 0 keeps it
            // out altogether.
            if (seenCount >= offer.DailyCap)
            {
                Log.Info("Skip picking {0} since {1} seenCount >= {2} capping", offer.ID, seenCount, offer.DailyCap);
            }
            else if (!HasPassed(offer.Interval, seenAt))
            {
                Log.Info("Skip picking {0} since {1} offer interval haven't passed: last seen {2}", offer.ID, offer.Interval, seenAt);
            }
            else if (_promotionsManager.IsPromoActive(offer.ID))
            {
                _offersToShow.Add(offer.Settings);
                Log.Info("Picked {0} with priority {1}", offer.ID, offer.Priority);
            }
        }
    }

    private void RecordShow(OfferGroup kind, string id)
    {
        Log.Info($"Received shown callback for {id}, updating last seen DT and counter");
        // One and the same moment goes to the offer, its kind and the global time, so all three
        // intervals start together.
        _globalSeenDT = _offers[id].Save.lastSeenTime = _groups[kind].Save.lastSeenTime = Clock.UtcNow;
        _offers[id].Save.seenCount++;
        Dirty = true;
    }

    private void ArmReset()
    {
        _dailyCooldown = TimeOfDayTimer.Start(ResetTime, ResetDay);
        Dirty = true;
    }

    /// <summary>
    /// Forgets the time of each offer as well as its count, so an offer's own interval does not
    /// reach past the reset. The times of the kinds and the global time stay, and can still hold it
    /// back. The timer is then armed for the next day.
    /// </summary>
    private void ResetDay()
    {
        foreach (var offer in _offers.Values)
        {
            (offer.Save.seenCount, offer.Save.lastSeenTime) = (0, DateTime.MinValue);
        }

        ArmReset();
    }
}
