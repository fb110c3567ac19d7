/*
 * Carries out the cheats behind the panel's buttons. CheatLayouts fills the public lists and
 * controls, Construct receives the game's services, and the handlers set in the other half of the
 * class keep the value fields up to date. A button method then reads those fields, checks that its
 * index or date is usable, and calls a service; an unusable choice does nothing. Board items go
 * through Spawn, and notification dates through TryMakeTime.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>
/// The cheat panel: resources, board items, merge points, quests, levels, windows, offers, notifications, language and the
/// service switches, each through the game's own services. While it is open the board cannot be dragged.
/// </summary>
public sealed partial class CheatsTX : Component
{
    public const string Reason = "Cheats";
    /// <summary>
    /// Goes with experience, whether from SwitchLevel or AddExperience; Reason goes with AddCoins
    /// and with spawned items.
    /// </summary>
    const string LevelReason = "Cheat";

    /// <summary>Every glyph that the game's font must draw, to check it at a glance.</summary>
    public const string sympbols =
        "!\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~" +
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюя«»„“”‘’—–…№€£¥₽";

    /// <summary>
    /// Indexed by the language dropdown, so the order must stay that of CheatLayouts.LanguageNames.
    /// </summary>
    static readonly DeviceLanguage[] Languages =
    [
        DeviceLanguage.English, DeviceLanguage.Russian, DeviceLanguage.Korean,
        DeviceLanguage.Japanese, DeviceLanguage.ChineseTraditional, DeviceLanguage.ChineseSimplified,
    ];

    GameResourcesManager _resources = null!;
    ItemsManager _items = null!;
    MergeBonusesManager _mergeBonuses = null!;
    QuestManager _questManager = null!;
    IMergeDragInput _dragInput = null!;
    UIManager _uiManager = null!;
    PromotionsManager _promotions = null!;
    PushNotificationManager _pushes = null!;
    StatsManager _stats = null!;

    // Designer data.
    public List<EntityModel> mimics = [];
    /// <summary>
    /// Holds only the currency chains, despite its general name; the other kinds are in the lists
    /// below.
    /// </summary>
    public List<MergeChainModel> chains = [];
    public List<MergeChainModel> chainsSourceAndPools = [];
    public List<MergeChainModel> chainsMonsters = [];
    public List<MergeChainModel> chainsBonusItem = [];
    public LevelRewardSettings LevelRewardSettings = null!;
    public QuestsSettings QuestsSettings = null!;

    // Panel objects.
    public SceneObject fpsPanel = null!;
    public OpacityGroup canvasGroup = null!;
    public SceneObject remoteConfigMenu = null!;
    public Label remoteConfigText = null!;
    public SceneObject statsMenu = null!;
    public Label statsText = null!;
    public SceneObject symbolPanel = null!;
    public Label symbolsText = null!;
    public Toggle fpsToggle = null!;
    public Toggle[] freeResToggles = [];
    public Dropdown mimicDropdown = null!, windowDropdown = null!, promoDropdown = null!, monstersDropdown = null!, bonusItemDropdown = null!,
        currencyDropdown = null!, sourceAndPoolsDropdown = null!, levelDropdown = null!, chapterDropdown = null!, resourceDropdown = null!,
        languageDropdown = null!, currencyLevelDropdown = null!, sourceAndPoolsLevelDropdown = null!, monstersLevelDropdown = null!;
    public TextInput coinsInput = null!, mergePointInput = null!, expInput = null!, questPointsInput = null!, dayInput = null!,
        monthInput = null!, yearInput = null!, hourInput = null!, minInput = null!, msgInput = null!;

    // Values.
    public GameResourceType resourceType = GameResourceType.None;
    public int coinsValue = 1;
    /// <summary>
    /// Item indexes counted from 0, so "LvL 1" is stored as 0. They belong to the currency, source
    /// and creature rows in that order.
    /// </summary>
    public int size, sizeSourceAndPools, sizeMonsters;
    public int chainsSourceAndPoolsIndex, chainsMonstersIndex, chainsBonusItemIndex;
    /// <summary>
    /// These start at 0, the first option of each dropdown, so a button works before any choice is
    /// made.
    /// </summary>
    public int currentMimic, currentQuest, currentLevel, currentLang, currentWindow, currentPromo;
    public int mergePointValue = 1, expValue = 1, quetsPoints = 1;
    public int day, month, year, hour, min;
    public string msg = "";
    public DateTime time;

    /// <summary>
    /// The window dropdown is filled from this list, so currentWindow is an index into it.
    /// </summary>
    readonly List<MultiEnum> _windowsList = [FeedbackWindowType.RateUsWindow, FeedbackWindowType.FeedbackWindow];
    readonly List<Promotion> _promotionsList = [];

    /// <summary>
    /// Has to run before the panel starts or is enabled: WhenStarted reads the promotions and
    /// WhenEnabled disables the drag input.
    /// </summary>
    [Inject]
    public void Construct(
        GameResourcesManager resources,
        ItemsManager items,
        MergeBonusesManager mergeBonuses,
        QuestManager questManager,
        IMergeDragInput dragInput,
        UIManager uiManager,
        PromotionsManager promotions,
        PushNotificationManager pushes,
        StatsManager stats)
    {
        (_resources, _items, _mergeBonuses, _questManager, _dragInput) = (resources, items, mergeBonuses, questManager, dragInput);
        (_uiManager, _promotions, _pushes, _stats) = (uiManager, promotions, pushes, stats);
    }

    public IReadOnlyList<Promotion> Promotions => _promotionsList;

    public void AddCoins()
    {
        if (resourceType == GameResourceType.None)
            return;

        // A negative amount can take away no more than the player has: with 30 held, -50 becomes
        // -30 and leaves 0. Experience is passed on uncapped. The capped number stays in
        // coinsValue.
        if (resourceType != GameResourceType.Experience)
            coinsValue = Math.Max(coinsValue, -_resources.GetAmount(resourceType));

        _resources.AddResource(resourceType, coinsValue, Reason, "AddCoins", false);
        Log.Info("{0} changed to {1}", resourceType, _resources.GetAmount(resourceType));
    }

    public void SetFreeResources(bool on) => _resources.freeResources = on;

    public void SetFreeMana(bool on)
    {
        Log.Info("Cheats FreeRes 0 gr " + _resources.freeMana + " c " + on);
        _resources.freeMana = on;
        Log.Info("Cheats FreeRes  1 gr " + _resources.freeMana + " c " + on);
    }

    public void AddOnFieldCurrency() => Spawn(chains, currencyDropdown.Value, size);

    public void AddOnFieldSourceAndPools() => Spawn(chainsSourceAndPools, chainsSourceAndPoolsIndex, sizeSourceAndPools);

    public void AddOnFieldMonsters() => Spawn(chainsMonsters, chainsMonstersIndex, sizeMonsters);

    /// <summary>
    /// The bonus row has no level dropdown, so it spawns the chain's first item.
    /// </summary>
    public void AddBonusItem() => Spawn(chainsBonusItem, chainsBonusItemIndex, 0);

    public void AddMergePoints()
    {
        // Also covers an empty list, where index 0 is not below a count of 0 and nothing happens.
        if (currentMimic < mimics.Count)
            _mergeBonuses.AddMergePoints(mimics[currentMimic], mergePointValue);
    }

    public void PassQuest()
    {
        if (currentQuest < QuestsSettings.Chapters.Count)
            _questManager.ForceChapterOpen(QuestsSettings.Chapters[currentQuest].Name);
    }

    public void AddQuestPoint(int num)
    {
        // Zero adds nothing and is skipped; a negative number is passed on. The num argument
        // counts from 0, one less than the button's caption.
        if (quetsPoints != 0)
            _questManager.CheatAddProgress(num, quetsPoints);
    }

    /// <summary>Brings the player to the chosen level, one level's experience at a time, so that every level-up is announced.</summary>
    public void SwitchLevel()
    {
        var experience = _resources.Experience;

        // A level beyond the experience table could never be reached.
        int target = Math.Min(currentLevel + 2, experience.progressionSteps.Length);
        // A player at or above the target is first put one level below it with no experience, so
        // the loop still makes one real level-up. From level 8 to "Level_5", index 3 gives target
        // 5, the level is set to 4, and one pass leads to 5.
        if (experience.level >= target)
        {
            experience.level = target - 1;
            experience.Amount = 0;
        }

        while (experience.level < target)
        {
            int before = experience.level;
            // Adds just what the current level lacks: with a capacity of 100 and 30 held, 70.
            // Capacity is read again on each pass because the level has changed.
            _resources.AddResource(GameResourceType.Experience, experience.Capacity - experience.Amount, LevelReason, "SwitchLevel", false);
            // If the added experience did not raise the level, another pass would not either, and
            // the loop would never end.
            if (experience.level == before)
                break;
        }
    }

    public void AddExperience() => _resources.AddResource(GameResourceType.Experience, expValue, LevelReason, "AddExperience", false);

    public void ShowStats()
    {
        // Makes one line for each stat except None, with numbers written the same way in every
        // device language.
        var lines = _stats.GetStats()
            .Where(stat => stat.Key != PlayerStatType.None)
            .Select(stat => string.Create(CultureInfo.InvariantCulture, $"{stat.Key} {_stats.CalculateTotalValue(stat.Key, 100)}"));
        statsText.Text = string.Join("\n", lines);
        statsMenu.Active = true;
    }

    public void SetFpsPanel(bool on) => fpsPanel.Active = on;

    public void ShowWindow()
    {
        if (currentWindow < _windowsList.Count)
            _uiManager.Show(_windowsList[currentWindow]);
    }

    public void ShowPromo()
    {
        if (currentPromo >= _promotionsList.Count)
            return;

        var promotion = _promotionsList[currentPromo];
        // The offer takes the timer that FillPromotions gave the promotion, so opening the window
        // does not start a new one.
        _uiManager.Show(OfferWindowType.OfferWindow, new OfferModel(promotion.Settings.item, promotion.Timer, promotion.Settings.isExistingItem));
    }

    public void ShowSymbols()
    {
        symbolsText.Text = sympbols;
        symbolPanel.Active = true;
    }

    /// <summary>Stops every upload and empties the player's cloud copy; the records on the device stay.</summary>
    public async Task DeleteCloudSave()
    {
        // The lock comes before the deletion, so that no upload can put a save back while the
        // copies are being removed. It is set even when the cloud is unavailable, and it is not
        // released here afterwards.
        CloudSaveManager.Locked = true;
        if (CloudSaveManager.IsAvailable)
            await CloudSaveManager.DeleteAll();
    }

    public void OnResetConsentClick() => OutsideServices.Current.Consent.Reset();

    public void ShowRemoteConfigWindow()
    {
        remoteConfigText.Text = RemoteConfigManager.DisplayAllKeys();
        remoteConfigMenu.Active = true;
    }

    public void AddPushToSheldule()
    {
        // A date that the calendar does not have, such as the 31st of September, schedules nothing.
        if (!TryMakeTime(out var when))
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"There is no date {day}.{month}.{year} {hour}:{min}; no notification is scheduled"));
            return;
        }

        time = when;
        // No notification object means that nothing is scheduled, though time has already taken
        // the new date.
        if (_pushes.CreateNotification() is not { } notification)
            return;

        notification.Title = notification.Body = msg;
        notification.Group = PushNotificationManager.ChannelId;
        notification.DeliveryTime = time;
        _pushes.ScheduleNotification(notification);
    }

    public void CancelAllPendingLocalNotifications()
    {
        Log.Info("@@@ Push CancelAllPendingLocalNotifications");
        _pushes.CancelAllNotifications();
    }

    public void SetLanguage(int index)
    {
        // The index is stored even when it is outside the table; only the language change is
        // skipped then.
        currentLang = index;
        if (index >= 0 && index < Languages.Length)
            Localizer.SetLanguage(Languages[index]);
    }

    bool TryMakeTime(out DateTime when)
    {
        when = default;
        // Year and month are tested first because DaysInMonth throws when either is out of range.
        // The day is then compared with that month's real length: 29 February passes in 2024 and
        // fails in 2023.
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour is < 0 or > 23 || min is < 0 or > 59)
            return false;

        when = new DateTime(year, month, day, hour, min, 0, DateTimeKind.Local);
        return true;
    }

    /// <summary>
    /// Shared by the four board rows. A chain out of range or without items spawns nothing. The
    /// item is picked at random in place only, not in kind, and the spawn's result is not checked.
    /// </summary>
    void Spawn(List<MergeChainModel> list, int chain, int level)
    {
        if (chain < 0 || chain >= list.Count || list[chain].items.Count == 0)
            return;

        var items = list[chain].items;
        // The level may have been chosen for a longer chain, so it is capped again: index 6 in a
        // chain of 3 items gives index 2, the last.
        _items.TrySpawnItemToRandomCell(items[Math.Min(level, items.Count - 1)], Reason);
    }
}
