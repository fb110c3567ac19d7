namespace Lumvane.Velloran.Progression;

/// <summary>Counts the merge points of new items into slots, each of which drops a covered reward on the board when it is full.</summary>
public sealed class MergeBonusesManager : IDisposable, ISaveEntity, IRemoteConfigurable
{
    readonly MergeBonusSettings _settings = MergeBonusSettings.Instance;
    readonly OrderedDictionary<string, MergeBonusSlotState> _slotStateById = [];
    readonly ItemsManager _itemsManager;
    readonly SaveManager _saveManager;
    readonly BoardsManager _boardsManager;
    readonly StatsManager _statsManager;
    readonly SoundCoreManager _sound;
    readonly TutorialsManager _tutorialsManager;
    readonly ExperienceResource _experience;
    MergeBonusSaveData _saveData = new();
    Timer? newDayCooldown;

    public MergeBonusesManager(
        ItemsManager itemsManager,
        GameResourcesManager wallet,
        SaveManager saveManager,
        BoardsManager boardsManager,
        StatsManager statsManager,
        SoundCoreManager sound,
        TutorialsManager tutorialsManager)
    {
        (_itemsManager, _saveManager, _boardsManager, _statsManager) = (itemsManager, saveManager, boardsManager, statsManager);
        (_sound, _tutorialsManager, _experience) = (sound, tutorialsManager, wallet.Experience);
        foreach (var slot in _settings.slotsUnlimited.Concat(_settings.slotsLimited))
            _slotStateById.Add(slot.id, new MergeBonusSlotState(slot));
        _experience.OnLevelUp += CheckAvailableSlots;
        _statsManager.OnStatChanged += UpdateLimitedSlots;
        ApplyRemoteConfig();
    }

    public event Action<MergeBonusSlotState>? OnSlotUnlocked;

    /// <summary>The slot gained points and is still short of its goal.</summary>
    public event Action<MergeBonusSlotState>? OnOrderUpdate;

    /// <summary>The slot dropped its reward, or a raised limit opened it again.</summary>
    public event Action<MergeBonusSlotState>? OnOrderComplete;

    /// <summary>The ids of the featured slots that one item brought points to.</summary>
    public event Action<List<string>>? OnSlotProgressChanged;

    /// <summary>
    /// The ids of the featured slots that one item would have fed, had their last reward not been waiting unopened on the board; raised
    /// only when that item brought no slot any points.
    /// </summary>
    public event Action<List<string>>? OnHeldSlotsFed;

    public event Action? OnNewDayBegan;

    /// <summary>Never raised: a slot keeps its one goal for good.</summary>
    public event Action<MergeBonusSlotState>? OnOrderAdd
    {
        add { }
        remove { }
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public bool IsFeatureLocked => _experience.level < GetFeatureUnlockLvl();

    /// <summary>Runs to the next turn of the day, when the daily guests may call again; a new one follows each turn.</summary>
    public Timer? NewDayTimer => newDayCooldown;

    IEnumerable<MergeBonusSlotState> Slots => _slotStateById.Values;

    public int GetFeatureUnlockLvl() => _settings.slotsUnlimited[0].unlockLevel;

    public MergeBonusSlotState GetSlot(string id) => _slotStateById[id];

    public MergeBonusType GetSlotType(string id) =>
        _settings.slotsLimited.Exists(slot => slot.id == id) ? MergeBonusType.Limited : MergeBonusType.Unlimited;

    /// <summary>The slots that the counter on the main screen can show.</summary>
    public List<MergeBonusSlotState> GetAvaibleSlots() =>
        [.. Slots.Where(slot => slot.config.unlockLevel <= _experience.level && !slot.config.hideOnMainView)];

    /// <summary>In percent.</summary>
    public float ProgressById(string id) => GetSlot(id).amount * 100f / MaxMergePointsByID(id);

    public int MaxMergePointsByID(string id) => Scaled(GoalOf(id).maxMergePointStat, GoalOf(id).maxMergePoint);

    public int MaxAppearById(string id) => Scaled(GoalOf(id).maxAppearStat, GoalOf(id).maxAppear);

    public bool IsLimitNotAchieved(string id) => !GoalOf(id).isLimited || MaxAppearById(id) == 0 || GetSlot(id).appear < MaxAppearById(id);

    /// <summary>A cheat: points for the open slots of one cover, even while its last reward is still on the board.</summary>
    public void AddMergePoints(EntityModel mimicModel, int value)
    {
        List<string> changed = [];
        foreach (var slot in Slots.Where(slot => slot.status == MergeBonusStatus.Unlocked && slot.config.goal.mimicModel == mimicModel))
            AddPoints(slot, value, changed);
        ReportProgress(changed);
    }

    /// <summary>Adds points outside the day's count. A full slot starts again whether or not its reward found room.</summary>
    public void UpdateOrder(MergeBonusSlotState state, int amount)
    {
        state.amount += amount;
        Dirty = true;
        if (state.amount < MaxMergePointsByID(state.config.id))
        {
            OnOrderUpdate?.Invoke(state);
            return;
        }

        TrySpawnEntity(state.config.goal.rewardModel, state.config.goal.mimicModel);
        state.amount = 0;
        OnOrderComplete?.Invoke(state);
    }

    public void CreateItem(EntityModel item, EntityModel? cover) => _itemsManager.TrySpawnItemToRandomCell(item, "Debug", [cover]);

    public void ApplyRemoteConfig()
    {
        Override<CurrencyChestRemoteConfigProvider>(
            CurrencyChestRemoteConfigProvider.RV_CHEST_CURRENCY_DAILY_LIMIT, CurrencyChestRemoteConfigProvider.RV_CHEST_CURRENCY_GOAL);
        Override<MonsterChestRemoteConfigProvider>(
            MonsterChestRemoteConfigProvider.RV_CHEST_MONSTER_DAILY_LIMIT, MonsterChestRemoteConfigProvider.RV_CHEST_MONSTER_GOAL);
    }

    public void Load()
    {
        _saveData = _saveManager.Get<MergeBonusSaveData>();
        foreach (var save in _saveData.saves)
        {
            if (!_slotStateById.TryGetValue(save.id, out var slot))
                continue;
            (slot.amount, slot.appear, slot.startBonusTaken) = (save.amount, save.appear, save.startBonusTaken);
            CloseAtLimit(slot);
        }

        if (_saveData.cooldown is { } cooldown)
        {
            var timer = ReplaceTimer();
            timer.Load(cooldown);
            timer.Resume();
        }
        else
        {
            RefreshTimer();
        }

        CheckAvailableSlots();
        _itemsManager.OnItemCreated += OnItemCreated;
        Log.Info("MBD lastSession load finish _slotStateById.Count:  {0}", _slotStateById.Count);
    }

    public void Save()
    {
        _saveData.saves =
        [
            .. Slots.Select(slot => new MergeBonusSave
            {
                id = slot.config.id,
                amount = slot.amount,
                appear = slot.appear,
                startBonusTaken = slot.startBonusTaken,
            }),
        ];
        _saveData.cooldown = newDayCooldown?.Save();
        _saveManager.Set(_saveData);
    }

    // The slots stay, because the store makes its last save after this: emptied, they would leave the last autosave standing and
    // lose what was gained since.
    public void Dispose()
    {
        Dirty = true;
        _experience.OnLevelUp -= CheckAvailableSlots;
        _itemsManager.OnItemCreated -= OnItemCreated;
        _statsManager.OnStatChanged -= UpdateLimitedSlots;
        newDayCooldown?.Dispose();
    }

    MergeBonusOrderGoalSettings GoalOf(string id) => GetSlot(id).config.goal;

    int Scaled(PlayerStatType stat, int value) => (int)MathF.Round(_statsManager.CalculateTotalValue(stat, value));

    void Override<T>(string limitKey, string goalKey) where T : MergeBonusRemoteConfigProvider
    {
        if (RemoteConfigManager.GetProvider<T>() is not { } provider || !_slotStateById.TryGetValue(provider.MergeBonusID, out var slot))
            return;
        slot.config = slot.config.DeepCopy();
        slot.config.goal.maxAppear = RemoteConfigManager.GetIntValue(limitKey);
        slot.config.goal.maxMergePoint = RemoteConfigManager.GetIntValue(goalKey);
    }

    void CheckAvailableSlots()
    {
        foreach (var slot in Slots.Where(slot => slot.status == MergeBonusStatus.Locked && slot.config.unlockLevel <= _experience.level))
        {
            slot.status = MergeBonusStatus.Unlocked;
            OnSlotUnlocked?.Invoke(slot);
        }
    }

    void OnItemCreated(EntityInstance item)
    {
        var source = item.AsItem().settings;
        if (source.mergerPoints == 0 || IsFeatureLocked)
            return;

        List<string> changed = [], held = [];
        foreach (var slot in Slots.Where(slot => slot.status == MergeBonusStatus.Unlocked))
        {
            // Chains are told apart by name; one listed twice counts twice.
            foreach (var _ in slot.config.goal.chains.Where(chain => string.Equals(chain.Name, source.chain?.Name, StringComparison.Ordinal)))
            {
                bool waiting = IsRewardWaiting(slot.config.goal);
                if (!waiting && IsLimitNotAchieved(slot.config.id))
                    AddPoints(slot, source.mergerPoints + TakeStartBonus(slot), changed);
                else if (waiting && slot.IsFeatured)
                    held.Add(slot.config.id);
                CloseAtLimit(slot);
                Dirty = true;
            }
        }

        ReportProgress(changed);

        // A merge that only held meters turned away is still told, so that the counter turns to one and says why it does not move.
        if (changed.Count == 0 && held.Count > 0)
            OnHeldSlotsFed?.Invoke(held);
    }

    /// <summary>Whether the slot's last reward still sits unopened on the board, which holds its meter where it is.</summary>
    public bool IsRewardWaiting(string id) => IsRewardWaiting(GoalOf(id));

    bool IsRewardWaiting(MergeBonusOrderGoalSettings goal) => _boardsManager.currentBoard.FindItemsByModel(goal.rewardModel)
        .Exists(item => item.AsItem().covers.Exists(cover => cover.CoverEntity.model == goal.mimicModel));

    static int TakeStartBonus(MergeBonusSlotState slot)
    {
        if (!slot.config.needStartBonus)
            return 0;
        if (slot.startBonusTaken)
        {
            Log.Info("MergePointStartBonus already taken");
            return 0;
        }

        slot.startBonusTaken = true;
        return slot.config.startBonus;
    }

    // A full slot whose reward finds no room keeps its points, and tries again with the next ones.
    void AddPoints(MergeBonusSlotState slot, int points, List<string> changed)
    {
        slot.amount += points;
        Dirty = true;
        if (slot.IsFeatured)
            changed.Add(slot.config.id);

        if (slot.amount < MaxMergePointsByID(slot.config.id))
        {
            OnOrderUpdate?.Invoke(slot);
        }
        else if (TrySpawnEntity(slot.config.goal.rewardModel, slot.config.goal.mimicModel))
        {
            slot.amount = 0;
            slot.appear++;
            CloseAtLimit(slot);
            OnOrderComplete?.Invoke(slot);
        }
    }

    void CloseAtLimit(MergeBonusSlotState slot)
    {
        if (!IsLimitNotAchieved(slot.config.id))
            slot.status = MergeBonusStatus.DayLimitAchived;
    }

    void ReportProgress(List<string> changed)
    {
        if (changed.Count > 0)
            OnSlotProgressChanged?.Invoke(changed);
    }

    bool TrySpawnEntity(EntityModel item, EntityModel? cover)
    {
        if (_tutorialsManager.IsChickenTutorial())
            return false;
        bool spawned = _itemsManager.TrySpawnItemToRandomCell(item, "MergeBonusDrop", [cover]);
        _sound.TryPlayOne((cover ?? item).spawnSound);
        Dirty = true;
        return spawned;
    }

    void UpdateLimitedSlots(PlayerStatType statType)
    {
        if (statType is not (PlayerStatType.GoblinSpawnUp or PlayerStatType.MerchantSpawnUp))
            return;
        foreach (var slot in Slots.Where(slot => slot.status == MergeBonusStatus.DayLimitAchived && IsLimitNotAchieved(slot.config.id)))
        {
            slot.status = MergeBonusStatus.Unlocked;
            OnOrderComplete?.Invoke(slot);
            Dirty = true;
        }
    }

    void HandleCooldownComplete()
    {
        RefreshDaylyNPC();
        RefreshTimer();
    }

    void RefreshDaylyNPC()
    {
        foreach (var slot in Slots.Where(slot => slot.status != MergeBonusStatus.Locked && slot.config.goal.isLimited))
        {
            (slot.appear, slot.status) = (0, MergeBonusStatus.Unlocked);
            Dirty = true;
        }

        OnNewDayBegan?.Invoke();
    }

    void RefreshTimer()
    {
        ReplaceTimer().Init(DailyReset.SecondsLeft);
        Dirty = true;
    }

    Timer ReplaceTimer()
    {
        newDayCooldown = new Timer();
        newDayCooldown.OnComplete += HandleCooldownComplete;
        return newDayCooldown;
    }
}
