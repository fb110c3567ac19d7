/*
 * Holds one Indication per type and joins it to that type's handler. Handlers report news and
 * sightings through events; OnIndicationOn and OnIndicationOff change the state, and Publish
 * passes it to the badges and marks it for saving. Some badges instead call IsAlertActive and
 * OnIndicationOff directly. Initialize must run before the other calls, since it fills the tables
 * they index by type.
 */
using Lumvane.Velloran.Indication.Save;

namespace Lumvane.Velloran.Progression;

/// <summary>
/// Knows what is new or waiting for the player. An alert is addressed by type, element and page; an empty element stands for the
/// flag of the whole type.
/// </summary>
public sealed class IndicationManager(List<IIndicationHandler> handlersList, SaveManager saveManager, AdsManager adsManager)
    : IDisposable, IInitialized, ISaveEntity
{
    public const string DEFAULT_PAGE = "default";

    private const string OffersPage = nameof(PageCategory.Offers);

    private readonly List<IIndicationHandler> _handlersList = handlersList;
    private readonly SaveManager _saveManager = saveManager;
    private readonly AdsManager _adsManager = adsManager;
    private readonly Dictionary<IndicationType, IIndicationHandler> _handlers = [];
    private readonly Dictionary<IndicationType, Indication> _indicationsByTypes = [];
    private IndicationSave? indicationSave;

    /// <summary>Something on a page has been seen.</summary>
    public event Action<IndicationType, string>? OnIndicationUpdate;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public void Initialize()
    {
        foreach (var handler in _handlersList)
        {
            // Add throws on a repeated key, so there can be only one handler per type.
            _handlers.Add(handler.IndicationType, handler);
            handler.OnIndicationOff += OnIndicationOff;
            handler.OnIndicationOn += OnIndicationOn;
            handler.OnInitialized += OnHandlerInitialized;
            var indication = new Indication(handler.IndicationType);
            indication.OnTimerElapsed += OnTimerElapsed;
            _indicationsByTypes.Add(indication.type, indication);
        }
    }

    /// <summary>
    /// The flag's address reads the type's own state; another address needs a matching element, and
    /// one that is unknown counts as inactive.
    /// </summary>
    public bool IsAlertActive(IndicationType type, string id, string page) => id == "" && page == DEFAULT_PAGE
        ? _indicationsByTypes[type].isActive
        : _indicationsByTypes[type].Find(id, page) is { isActive: true };

    public void OnIndicationOn(IndicationType type, string id, string pageId)
    {
        var indication = _indicationsByTypes[type];
        indication.isActive = true;
        // Fresh news ends the rest of an alert that was put off, so its timer must not fire later.
        indication.DropTimer();
        // An element already listed is lit again rather than added twice; a blank id sets only the
        // flag.
        if (indication.Find(id, pageId) is { } known)
        {
            known.isActive = true;
        }
        else if (!string.IsNullOrWhiteSpace(id))
        {
            indication.elements.TryAdd(pageId, []);
            indication.elements[pageId].Add(new IndicationElement(id, true));
        }

        Publish(indication);
    }

    public void OnIndicationOff(IndicationType type, string id, bool isTemporaryOff, string pageId)
    {
        var indication = _indicationsByTypes[type];
        if (string.IsNullOrWhiteSpace(id))
        {
            indication.isActive = false;
        }
        else if (indication.elements.TryGetValue(pageId, out var page))
        {
            indication.Find(id, pageId)?.isActive = false;
            // What was seen for good is removed, while what was only put off stays, inactive, for
            // the timer to light again.
            page.RemoveAll(element => !isTemporaryOff && element.ID == id);
            // With two new cards, seeing the first leaves the flag on and seeing the second turns
            // it off.
            indication.isActive = indication.elements.Keys.Any(indication.HasActiveOn);
        }
        else
        {
            EngineLog.Info($"Seems that entity id={id} page={pageId} has been generated via cheats so it doesnt have alerts");
            return;
        }

        // The rest begins only when nothing of the type is still active, and lasts 86400 seconds
        // by default.
        if (!indication.isActive && isTemporaryOff)
        {
            indication.InitializeTimer();
        }
        else if (!indication.isActive && indication.elements.Values.All(page => page.Count == 0))
        {
            // The timer goes only when no element is left, because inactive ones may still be
            // waiting for it.
            indication.DropTimer();
        }

        Publish(indication);
        OnIndicationUpdate?.Invoke(type, pageId);
    }

    public void Load()
    {
        indicationSave = _saveManager.Get<IndicationSave>();
        foreach (var (type, group) in indicationSave.groups)
        {
            var indication = _indicationsByTypes[type];
            indication.isActive = group.isActive;
            indication.elements = group.elements.ToDictionary(
                page => page.Key,
                page => page.Value.ConvertAll(saved => new IndicationElement(saved.id, saved.isActive)));
            if (group.timer is { } timer)
            {
                indication.LoadTimer(timer);
            }
        }

        // This must follow the loop, as it looks among the restored elements.
        ForgetWithdrawnVideo(RVPlacement.PremiumShopGold, "GoldGroup", nameof(RVPlacement.PremiumShopGold));
        ForgetWithdrawnVideo(RVPlacement.PremiumShopGems, nameof(RVPlacement.PremiumShopGems));
    }

    public void Save()
    {
        // Until Load has run there is nothing to write back, so an early save cannot replace
        // stored alerts with empty ones. After Dispose this also makes Save do nothing.
        if (indicationSave is null)
        {
            return;
        }

        // Seeing the last element of a page leaves an empty list behind, which is not saved.
        indicationSave.groups = _indicationsByTypes.Values.ToDictionary(indication => indication.type, indication => new IndicationGroupSave
        {
            isActive = indication.isActive,
            timer = indication.timer?.Save(),
            elements = indication.elements.Where(page => page.Value.Count > 0).ToDictionary(
                page => page.Key,
                page => page.Value.ConvertAll(element => new IndicationElementSave { id = element.ID, isActive = element.isActive })),
        });
        _saveManager.Set(indicationSave);
    }

    public void Dispose()
    {
        // The store saves once more as the game ends, which may be after this: it must get the alerts, not the emptied table. A disk
        // that refuses them was told by the autosave.
        if (Dirty)
        {
            _saveManager.SaveNow(this);
        }

        foreach (var (type, handler) in _handlers)
        {
            handler.OnIndicationOff -= OnIndicationOff;
            handler.OnIndicationOn -= OnIndicationOn;
            handler.OnInitialized -= OnHandlerInitialized;
            // A timer left running would fire into the emptied tables.
            _indicationsByTypes[type].DropTimer();
        }

        indicationSave = null;
        _handlers.Clear();
        _indicationsByTypes.Clear();
    }

    /// <summary>
    /// Badges are known only from this point, so they receive here whatever was loaded or raised
    /// before.
    /// </summary>
    private void OnHandlerInitialized(IndicationType type) => _handlers[type].SetIndication(_indicationsByTypes[type]);

    private void OnTimerElapsed(IndicationType type)
    {
        var indication = _indicationsByTypes[type];
        // The timer made for a rest repeats without end, so it is dropped after its first round.
        indication.DropTimer();
        // The handler decides whether the flag returns: for quests, only if one is still done and
        // unclaimed.
        indication.isActive = _handlers[type].IsStillActive();
        foreach (var element in indication.elements.Values.SelectMany(page => page))
        {
            element.isActive = true;
        }

        Publish(indication);
    }

    private void Publish(Indication indication)
    {
        _handlers[indication.type].SetIndication(indication);
        Dirty = true;
    }

    /// <summary>A video that the shop no longer offers has no card, so its alert could never be seen.</summary>
    private void ForgetWithdrawnVideo(RVPlacement placement, params string[] ids)
    {
        var isWithdrawn = RVKeys.Of(placement).GetDayLimit(_adsManager.IsAdsRemoved()) < 1;
        if (isWithdrawn && ids.Any(id => IsAlertActive(IndicationType.PremiumShop, id, OffersPage)))
        {
            // One active id is enough to clear them all; an id without an element changes nothing.
            Array.ForEach(ids, id => OnIndicationOff(IndicationType.PremiumShop, id, false, OffersPage));
        }
    }
}
