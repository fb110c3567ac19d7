/*
 * Keeps the table of offers on sale and the record behind it. Load restores the daily timer, the
 * groups and the queue, in that order, since offers may carry that timer and the queue is checked
 * against the groups. From then on a pick follows when a group is switched on, its own countdown
 * ends or the day ends, and one that finds an offer goes through OnGroupPicked into
 * _activePromotions and Announce. Purchases arrive through OnBuyItem, which takes the offer out of
 * the table again.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>The limited offers: which are on sale, what has been bought, and the record. Switching groups on has a file of its own.</summary>
public sealed partial class PromotionsManager : IDisposable, ISaveEntity, IShared, IRemoteConfigurable
{
    private static readonly TimeSpan EndOfDay = new(23, 59, 59);

    private readonly SaveManager _saveManager;
    private readonly QuestManager _questManager;
    private readonly ExperienceResource _experience;
    private readonly PremiumShopManager _premiumShopManager;
    private readonly TutorialsManager _tutorialsManager;
    private readonly MergeManager _mergeManager;
    private readonly ItemsManager _itemsManager;
    private readonly BoardsManager _boardsManager;
    private readonly PromotionsSettings _settings = PromotionsSettings.Instance;
    private readonly OffersRemoteConfigProvider? _remoteConfigProvider = RemoteConfigManager.GetProvider<OffersRemoteConfigProvider>();
    private readonly Dictionary<string, PromotionGroup> _promoGroupsByID = [];
    /// <summary>
    /// By group id. A group that is on but has nothing to sell is missing here, so presence means
    /// an offer rather than IsActive.
    /// </summary>
    private readonly Dictionary<string, Promotion> _activePromotions = [];
    /// <summary>
    /// Goods bought in any group, repeats included; pools with oneTimeBuy leave them out, even when
    /// another group sold them.
    /// </summary>
    private readonly List<string> _boughtPromotions = [];
    private PromotionsSave _saveData = new();
    private Timer? _dailyTimer;

    public PromotionsManager(
        SaveManager saveManager,
        QuestManager questManager,
        GameResourcesManager wallet,
        PremiumShopManager premiumShopManager,
        TutorialsManager tutorialsManager,
        MergeManager mergeManager,
        ItemsManager itemsManager,
        BoardsManager boardsManager)
    {
        (_saveManager, _questManager, _experience, _premiumShopManager) = (saveManager, questManager, wallet.Experience, premiumShopManager);
        (_tutorialsManager, _mergeManager, _itemsManager, _boardsManager) = (tutorialsManager, mergeManager, itemsManager, boardsManager);
        GlobalContainer.Main.Add(this);
        _settings.Init();
        _questManager.MainQuestStateUpdate += OnChapterUpdate;
        _experience.OnLevelUp += OnLevelUp;
        _tutorialsManager.OnTutorialStepComplete += OnTutorialStepComplete;
        _premiumShopManager.OnBuyItem += OnBuyItem;
        _boardsManager.OnBoardViewsSet += OnBoardViewsSet;
    }

    /// <summary>The set of active promotions, or the offer of one of them, has changed.</summary>
    public event Action? OnPromotionUpdate;

    /// <summary>A group that a chapter switches on has been considered, whether or not it went on.</summary>
    public event Action? OnPromoChapterActivated;

    /// <summary>A good has been bought from an offer window.</summary>
    public event Action<PremiumShopItem, Quest>? OnPromotionBuy;

    public PromotionsSettings Settings => _settings;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public void Init()
    {
    }

    public void ApplyRemoteConfig()
    {
        // Each group takes its remote values once, as it loads.
    }

    public bool IsPromoBought(string itemId) => _boughtPromotions.Contains(itemId);

    public bool IsPromoActive(string groupId) => _activePromotions.ContainsKey(groupId);

    public Promotion GetActivePromoByID(string groupId) => _activePromotions[groupId];

    public PromotionGroup GetGroupByID(string groupId) => _promoGroupsByID[groupId];

    /// <summary>The live table, by group id.</summary>
    public IReadOnlyDictionary<string, Promotion> GetActivePromotions() => _activePromotions;

    public void PromotionBuy(PremiumShopItem item, Quest exchange) => OnPromotionBuy?.Invoke(item, exchange);

    /// <summary>A group that still waits for its board item is left waiting.</summary>
    public void DeactivateGroup(PromotionGroup group)
    {
        group.OnPromotionUpdate -= OnGroupPicked;
        if (group.IsActive)
        {
            // Out of the table before the announcement, as board items look there to learn that
            // their promotion has ended.
            _activePromotions.Remove(group.ID);
            group.Deactivate();
            Log.Info($"{group.ID} Deactivated!");
            Announce();
        }
    }

    public void Load()
    {
        // Only without an earlier record are chapters caught up below; later runs rely on the
        // saved state and on new events.
        var existed = _saveManager.Contains<PromotionsSave>();
        _saveData = _saveManager.Get<PromotionsSave>();
        if (_saveData.dailyTimer is { } saved)
        {
            _dailyTimer = TimeOfDayTimer.Restore(saved, OnDailyTimerEnd);
        }
        else
        {
            ArmDailyTimer();
        }

        _settings.promotions.ForEach(LoadGroup);

        // The record holds the live entries and queue, so that a save after the tables are gone still writes them.
        _saveData.items = [.. _promoGroupsByID.Values.Select(group => group.Save)];
        LoadQueue(_saveData.activationQueue);
        if (!existed)
        {
            CatchUpOnChapters();
        }
    }

    public void Save()
    {
        _saveData.dailyTimer = _dailyTimer?.Save();
        _saveManager.Set(_saveData);
    }

    public void Dispose()
    {
        foreach (var group in _promoGroupsByID.Values)
        {
            group.Dispose();
        }

        _promoGroupsByID.Clear();
        _activePromotions.Clear();
        // A new list instead of Clear, because the old one belongs to the record and a later save
        // must still write it.
        _activationQueue = [];
        _questManager.MainQuestStateUpdate -= OnChapterUpdate;
        _experience.OnLevelUp -= OnLevelUp;
        _tutorialsManager.OnTutorialStepComplete -= OnTutorialStepComplete;
        _premiumShopManager.OnBuyItem -= OnBuyItem;
        _boardsManager.OnBoardViewsSet -= OnBoardViewsSet;
        _mergeManager.OnItemMerge -= OnItemMerge;
        _dailyTimer?.Dispose();
    }

    private void LoadGroup(PromotionGroupSettings settings)
    {
        var save = _saveData.GetSaveByID(settings.id);
        _boughtPromotions.AddRange(save.boughts);
        var group = _promoGroupsByID[settings.id] = new PromotionGroup(settings, save, _remoteConfigProvider?.GetOfferById(settings.id));
        // No offer was on sale, as after a purchase, so there is neither a countdown nor a table
        // entry to restore, though the group may still be active.
        if (string.IsNullOrWhiteSpace(save.currentPromoId))
        {
            return;
        }

        if (save is { isActive: true, timer: { } countdown })
        {
            // Goes through the manager's pick rather than the group's, because OnGroupPicked is
            // not attached after a load and the group's pick alone would not reach the table. The
            // first such pick attaches it.
            group.Follow(new Timer(), () => PickNextPromo(group)).Load(countdown);
        }

        if (settings.promotionLootbox.items.Find(offer => offer.item.itemId == save.currentPromoId) is { } current)
        {
            settings.promotionLootbox.currentPromotion = current;
            _activePromotions[group.ID] = OfferOf(group);
        }
    }

    /// <summary>
    /// Needs a current pick. A custom timer type takes the group's countdown, null if it has none;
    /// other types share the daily timer.
    /// </summary>
    private Promotion OfferOf(PromotionGroup group) =>
        new(group.CurrentPromotion!, group.Settings, group.Settings.timerType == TimerType.Custom ? group.timer : _dailyTimer);

    private void PickNextPromo(PromotionGroup group)
    {
        // Detached during the pick, since the group raises this event itself and the offer would
        // be entered and announced twice. It is attached again for the picks that the group's own
        // countdown makes.
        group.OnPromotionUpdate -= OnGroupPicked;
        group.PickNextPromo();
        if (group is { IsActive: true, CurrentPromotion: not null })
        {
            OnGroupPicked(group.ID, group);
            group.OnPromotionUpdate += OnGroupPicked;
        }
    }

    // A pick that found nothing leaves the table as it is.
    private void OnGroupPicked(string groupId, PromotionGroup group)
    {
        if (group.CurrentPromotion is not null)
        {
            _activePromotions[groupId] = OfferOf(group);
            Announce();
        }
    }

    private void Announce()
    {
        OnPromotionUpdate?.Invoke();
        Dirty = true;
    }

    private void ArmDailyTimer()
    {
        _dailyTimer = TimeOfDayTimer.Start(EndOfDay, OnDailyTimerEnd);
        Dirty = true;
    }

    private void OnDailyTimerEnd()
    {
        // Armed first, so that daily offers picked below carry the new timer and not the one that
        // just ended.
        ArmDailyTimer();
        foreach (var group in _promoGroupsByID.Values)
        {
            if (group.IsActive && group.Settings.activationEvents.Contains(TriggerEvent.DailyTimerEnd))
            {
                PickNextPromo(group);
            }
        }
    }

    // A good counts for its promotion wherever it was bought. The group stays active, and offers nothing until its next pick.
    private void OnBuyItem(PremiumShopItem item, Quest exchange)
    {
        // Copied to a list because the loop removes entries from the table. Several groups may
        // sell the same good, and each records it.
        foreach (var group in _activePromotions.Where(entry => entry.Value.ID == item.itemId).Select(entry => GetGroupByID(entry.Key)).ToList())
        {
            group.Boughts.Add(item.itemId);
            _boughtPromotions.Add(item.itemId);
            // Clears the saved current offer, so that a restart does not bring the bought one
            // back.
            group.SwitchOfferOff();
            _activePromotions.Remove(group.ID);
            Announce();
            // With a limit of 2, the second entry in Boughts switches the group off; a limit of -1
            // never does.
            if (group.IsBoughtOut)
            {
                DeactivateGroup(group);
            }
        }
    }

    /// <summary>
    /// Hands the countdown to the views once they are set, for groups with an offer on sale; an
    /// item absent from the current board is passed over.
    /// </summary>
    private void OnBoardViewsSet()
    {
        foreach (var group in _activePromotions.Values.Select(promotion => promotion.GroupSettings).Where(group => group.HasBoardItem))
        {
            _boardsManager.currentBoard.FindInstanceByModel(group.fieldObject!)?.GetBehaviour<MergeItemPromotionBehaviour>()?.RefreshTimer();
        }
    }
}
