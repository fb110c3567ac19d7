namespace Lumvane.General.Tutorials;

/// <summary>
/// Runs the tutorial chains, one step at a time. Start conditions are tested only at the triggers: the end of start-up, a window
/// opening or closing, a new chest or an item that a chain waits for, low blue mana and the end of another chain.
/// </summary>
public sealed class TutorialsManager : ISaveEntity, IVersionMigrationHandler, IDisposable
{
    /// <summary>This much blue mana, or less, counts as none.</summary>
    public const int LowMana = 300;

    public const string NoChain = "null_chain_msg";
    public const string ManaShopChainId = "Tutorial/ManaShop/Chain01";

    static readonly string[] CreateBoneChains =
        ["Tutorial_Core_Chain04", "Tutorial_Core_Chain05", "Tutorial_Core_Chain06", "Tutorial_Core_Chain07", "Tutorial_Core_Chain08"];

    static readonly string[] ReachLevelChains =
    [
        "Tutorial_Core_Chain36_Step03", "Tutorial_Core_Chain37_Step01", "Tutorial_Core_Chain42", "Tutorial_Core_Chain43",
        "Tutorial_Core_Chain44", "Tutorial_Core_Chain45", "Tutorial_Core_Chain47", "Tutorial_ManaShop_Chain01_Step01",
    ];

    readonly SaveManager _saveManager;
    readonly UIManager _uiManager;
    readonly Injector _container;
    readonly ItemsManager _itemsManager;
    readonly GameResourcesManager _resourceManager;
    readonly MergeManager _mergeManager;
    readonly MergeBoardFXManager _mergeBoardFXManager;
    readonly TutorialsSave _saveData;
    readonly TutorialsSettings _settings = TutorialsSettings.Instance;
    readonly List<TutorialChainSettings> _chains = [];
    readonly HashSet<EntityModel> _awaitedOnBoard = [];
    TutorialChainSettings? _activeChain;
    TutorialStepData? _activeStep;
    int _activeStepIdx;
    bool _isMigrated;
    bool _isReportingStep;

    public TutorialsManager(
        SaveManager saveManager,
        UIManager uiManager,
        Injector container,
        ItemsManager itemsManager,
        GameResourcesManager resourceManager,
        MergeBoardFXManager mergeBoardFXManager,
        MergeManager mergeManager)
    {
        _saveManager = saveManager;
        _uiManager = uiManager;
        _container = container;
        _itemsManager = itemsManager;
        _resourceManager = resourceManager;
        _mergeManager = mergeManager;
        _mergeBoardFXManager = mergeBoardFXManager;
        _saveData = saveManager.Get<TutorialsSave>();
        resourceManager.OnResourceChanged += OnResChanged;
    }

    public event Action<string, int>? OnTutorialStepStart;

    public event Action<string, int>? OnTutorialStepComplete;

    /// <summary>After a step's completion has been dealt with: the next step or chain has been tried.</summary>
    public event Action? OnTutorialTryStartComplete;

    /// <summary>Whoever holds new steps back at the moment.</summary>
    public HashSet<object> LockedBy { get; } = new(ReferenceEqualityComparer.Instance);

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>Whether the record was found to be older than version tracking.</summary>
    public bool needCoreMigrate { get; private set; }

    /// <summary>True while a chain is active, even if it is waiting for its next step.</summary>
    public bool InProgress => _activeChain != null;

    /// <summary>The first activity of the active chain's current step.</summary>
    public TutorialActivity? CurrentActivity => _activeChain?.Steps.ElementAtOrDefault(_activeStepIdx)?.Activities.FirstOrDefault();

    public static bool RefusesMerges(TutorialChainSettings? chain) => CreateBoneChains.Contains(chain?.Name);

    /// <summary>The ID of the active chain, or <see cref="NoChain"/>.</summary>
    public string CurrentStep() => _activeChain?.ID ?? NoChain;

    /// <summary>A chain counts as passed from the moment it starts.</summary>
    public bool IsChainCompleted(string? chainId) => IsChainFullyCompleted(chainId) || (InProgress && _activeChain!.ID == chainId);

    public bool IsChainFullyCompleted(string? chainId) => _saveData.completed.Contains(chainId!);

    /// <summary>The cauldron takes only the first skeleton.</summary>
    public bool IsFuseSkelet() => _activeChain?.Name == "Tutorial_Core_Chain38";

    /// <summary>The cauldron refuses chickens and spiders, and no bonus or promotion lands on the board.</summary>
    public bool IsChickenTutorial() => _activeChain?.Name == "Tutorial_Chiken_Chain01";

    /// <summary>The cauldron takes only skeletons.</summary>
    public bool IsReachLevel() => ReachLevelChains.Contains(_activeChain?.Name);

    /// <summary>Merges are refused.</summary>
    public bool IsCreateBone() => RefusesMerges(_activeChain);

    /// <summary>Whether the lesson about mana is over. If it has yet to start, this is a trigger.</summary>
    public bool IsManaRefillStepCompleted()
    {
        if (!IsChainCompleted(ManaShopChainId))
            TryStartTutorial();

        return IsChainFullyCompleted(ManaShopChainId);
    }

    public void LockBy(object owner) => LockedBy.Add(owner);

    /// <summary>Starts nothing by itself; the next trigger does.</summary>
    public void FreeBy(object owner) => LockedBy.Remove(owner);

    public void Load()
    {
        _chains.AddRange(_settings.Chains.Where(chain => !IsChainFullyCompleted(chain.ID)));
        foreach (var chain in _chains)
        {
            chain.StartCondition?.IterateInDepth(condition =>
            {
                if (condition is ItemOnFieldCondition { model: { } model })
                    _awaitedOnBoard.Add(model);
            });
        }
    }

    /// <summary>A trigger from outside the manager, which starts nothing before the manager's own first try.</summary>
    public void TryStartIfRunning()
    {
        if (_isMigrated && _settings.isAllowTutor)
            TryStartTutorial();
    }

    public void Save() => _saveManager.Set(_saveData);

    public void Migrate(string? oldVersion, string newVersion)
    {
        _isMigrated = true;
        needCoreMigrate = string.IsNullOrEmpty(oldVersion) && _chains.Count < _settings.Chains.Count;
        bool needChickenMigrate = !string.IsNullOrEmpty(oldVersion) && VersionMigrationManager.IsNewVersion(oldVersion, newVersion);
        Log.Info(
            "TutorialManager Migrated from {0} to {1} Need core migration:  {2} Need chicken migration:  {3}",
            oldVersion, newVersion, needCoreMigrate, needChickenMigrate);
        if (!_settings.isAllowTutor)
            return;

        foreach (var chain in _settings.Chains.Where(chain => needCoreMigrate && chain.ID.Contains("Core")))
            MarkFinished(chain);

        foreach (var chain in _settings.Chains.Where(chain => needChickenMigrate && chain.ID.Contains("Chiken")))
        {
            MarkFinished(chain);
            EngineLog.Info("REMOVED CHICKEN TUTOR");
        }

        if (needCoreMigrate || needChickenMigrate)
            SaveNow();

        TryStartTutorial();
        _uiManager.OnWindowOpened += HandleWindowOpened;
        _uiManager.OnWindowClosed += HandleWindowClosed;
        _itemsManager.OnItemCreated += TryStartOnItemCreated;
    }

    public void TryStartTutorial()
    {
        if (LockedBy.Count > 0 || _activeStep != null || _isReportingStep)
            return;

        if (_activeChain != null)
        {
            TryStartStep(_activeChain, _activeStepIdx);
            return;
        }

        foreach (var chain in _chains)
        {
            bool isDue = (chain.StartCondition?.Check(_container) ?? true) || chain.skipLocked;
            if (isDue && (TryStartStep(chain, 0) || chain.skipLocked))
                break;
        }

        if (_activeStep == null) _mergeBoardFXManager.LockMissClickEffect(false);
    }

    public void Dispose()
    {
        _uiManager.OnWindowOpened -= HandleWindowOpened;
        _uiManager.OnWindowClosed -= HandleWindowClosed;
        _itemsManager.OnItemCreated -= TryStartOnItemCreated;
        _resourceManager.OnResourceChanged -= OnResChanged;
        _activeStep?.OnComplete -= HandleTutorialStepComplete;
        OnTutorialStepStart = null;
        OnTutorialStepComplete = null;
    }

    bool TryStartStep(TutorialChainSettings chain, int stepIndex)
    {
        Log.Info("Tut TryStartStep  {0} step index {1}", chain.ID, stepIndex);
        if (chain.Steps.Count == 0)
            Log.Error("Tutorial chain {0} has no steps", chain.ID);

        if (stepIndex >= chain.Steps.Count)
            return false;

        var step = TutorialStepData.CreateData(_container, chain.Steps[stepIndex]);
        if (!step.CanStartStep())
            return false;

        (_activeChain, _activeStep, _activeStepIdx) = (chain, step, stepIndex);
        step.OnComplete += HandleTutorialStepComplete;
        step.StartStep();

        // The step may have completed as it began, and the chain may even be over.
        if (_activeChain == chain)
            _saveManager.LockBy(this);

        if (_activeStep != step)
            return true;

        OnTutorialStepStart?.Invoke(chain.ID, stepIndex);
        LockMerging(IsCreateBone());
        _mergeBoardFXManager.LockMissClickEffect(CurrentActivity is TutorialViewActivity { TooltipAvatar: not null });
        return true;
    }

    void HandleTutorialStepComplete()
    {
        if (_activeStep == null || _activeChain is not { } chain)
        {
            Log.Error("Tutorial step is null");
            return;
        }

        LockMerging(false);
        _activeStep.OnComplete -= HandleTutorialStepComplete;
        _activeStep = null;
        ReportStepComplete(chain);

        if (++_activeStepIdx < chain.Steps.Count)
        {
            TryStartStep(chain, _activeStepIdx);
        }
        else
        {
            MarkFinished(chain);
            (_activeChain, _activeStepIdx) = (null, 0);
            TryStartTutorial();
            _saveManager.FreeBy(this);
            SaveNow();
        }

        OnTutorialTryStartComplete?.Invoke();
    }

    // The index is still the finished step's, so a listener that pulled a trigger would start that step again.
    void ReportStepComplete(TutorialChainSettings chain)
    {
        _isReportingStep = true;
        try
        {
            OnTutorialStepComplete?.Invoke(chain.ID, _activeStepIdx);
        }
        finally
        {
            _isReportingStep = false;
        }
    }

    void LockMerging(bool locked)
    {
        _mergeManager.SwitchTutorLock(locked);
        _mergeBoardFXManager.SwitchTutorLock(locked);
    }

    void MarkFinished(TutorialChainSettings chain)
    {
        _saveData.completed.Add(chain.ID);
        _chains.Remove(chain);
    }

    void SaveNow()
    {
        Dirty = true;
        _saveManager.SaveOnTutorialChainFinish();
    }

    void HandleWindowOpened(UIWindow window) => TryStartTutorial();

    void HandleWindowClosed(UIWindow window, WindowCloseStatus closeStatus) => TryStartTutorial();

    // A lesson about an item that its chain waits for on the board comes as the item arrives, not at the next window, when the hen
    // may long have laid.
    void TryStartOnItemCreated(EntityInstance item)
    {
        if (item.model.ID.Contains("Chest") || _awaitedOnBoard.Contains(item.model))
            TryStartTutorial();
    }

    // Mana that came in while the game was closed is paid as the records load, before there is an overlay.
    void OnResChanged(GameResourceType type, int amount, int delta, string reason, string sourceId)
    {
        if (_isMigrated && type == GameResourceType.ManaBlue && _resourceManager.GetAmount(type) <= LowMana)
            TryStartTutorial();
    }
}
