/*
 * Follows one gift item and the mimic cover on it, from the drop until the cover goes.
 * OnGreedyDropped takes up the pair and starts the countdown; FindMimicOnBoard then hooks
 * UpdateFieldTimer to the one-second tick, which draws the time left and in the end leads to
 * TimerExpiredAction. A burst and a bought spin both go through DestroyCover to OnCoverDestroyed,
 * where the pair is forgotten. The timer, the pending flag and the current mimic are shared with
 * the selling of spins. Until Load has run, Save writes nothing.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>Follows the one mimic on the board until it is paid, fused or bursts. Its prizes have a file of their own.</summary>
public sealed partial class GreedyMimicManager : IDisposable, IShared, ISharedInterface, ISaveEntity
{
    const string SpunReason = "GreedySpinned";
    const string ExpiredReason = "GreedyTimerExpired";
    const float StartDelay = 2;
    const float SearchInterval = 0.25f;

    readonly ItemsManager _itemsManager;
    readonly UnlockManager _unlockManager;
    readonly UIManager _uiManager;
    readonly SaveManager _saveManager;
    readonly PremiumShopManager _shop;
    readonly BoardsManager _boardsManager;
    readonly RewardsQueueManager _rewardsQueue;
    readonly BastetSkinManager _bastetSkins;
    readonly CauldronSkinManager _cauldronSkins;
    readonly SoundCoreManager _sound;
    readonly ExchangeManager _exchangeManager;
    readonly QuestManager _questManager;
    readonly ExperienceResource _experience;
    readonly GreedyMimicSettings _settings;
    GreedyItemsSave _saveData = new();
    Routine? _startRoutine;
    EntityInstance? currentGreedyMimic;
    EntityInstance? currentGift;
    /// <summary>
    /// Saved with the timer, and tells Load whether the stored countdown belongs to a mimic still
    /// on the board.
    /// </summary>
    bool isMimicOnField;

    public GreedyMimicManager(
        AssetsManager assetsManager,
        ItemsManager itemsManager,
        UnlockManager unlockManager,
        UIManager uiManager,
        SaveManager saveManager,
        PremiumShopManager shop,
        BoardsManager boardsManager,
        RewardsQueueManager rewardsQueue,
        BastetSkinManager bastetSkins,
        CauldronSkinManager cauldronSkins,
        SoundCoreManager sound,
        ExchangeManager exchangeManager,
        QuestManager questManager,
        GameResourcesManager wallet)
    {
        (_itemsManager, _unlockManager, _uiManager, _saveManager, _shop) = (itemsManager, unlockManager, uiManager, saveManager, shop);
        (_boardsManager, _rewardsQueue, _bastetSkins, _cauldronSkins) = (boardsManager, rewardsQueue, bastetSkins, cauldronSkins);
        (_sound, _exchangeManager, _questManager, _experience) = (sound, exchangeManager, questManager, wallet.Experience);
        _settings = assetsManager.GetModuleSettings<GreedyMimicSettings>();
        GlobalContainer.Main.Add(this);
        // Each handler added from here on is taken off in Dispose; the engine's static event would
        // otherwise keep a disposed manager alive.
        _itemsManager.OnItemWithCoverCreated += OnGreedyDropped;
        _itemsManager.OnItemCreatedAndSetted += OnItemPlaced;
        _itemsManager.OnCoverDestroyedSource += OnCoverDestroyed;
        _shop.OnBuyItem += OnBuyItem;
        _questManager.MainQuestStateUpdate += OnChapterUpdate;
        _experience.OnLevelUp += RefreshAvaibleItems;
        EngineEventProvider.OnApplicationFocusChanged += OnFocusChanged;
    }

    /// <summary>A new mimic has started its countdown.</summary>
    public event Action? OnGreedyRespawn;

    /// <summary>The mimic burst during play. Not raised for one whose time ran out while the game was closed.</summary>
    public event Action? OnTimerEnd;

    /// <summary>The gift went into the cauldron, mimic and all.</summary>
    public event Action? OnSacrifice;

    /// <summary>Never raised: the countdown is polled, and ends in <see cref="OnTimerEnd"/>.</summary>
    public event Action<PremiumShopGroup>? OnTimerElapsed
    {
        add { }
        remove { }
    }

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    /// <summary>The countdown of the latest mimic.</summary>
    public Timer? timer { get; private set; }

    // Never kept: cover views are pooled, and change hands when the board grows or another room is entered.
    ImageMergeCoverView? mimicView => currentGreedyMimic?.view as ImageMergeCoverView;

    public void Init()
    {
    }

    /// <summary>Gives the current mimic a countdown unless there is one.</summary>
    public void InitTimer()
    {
        if (currentGreedyMimic == null || timer != null)
            return;
        StartCountdown();
        Dirty = true;
    }

    // The board is loaded first, so its mimic is already followed, with a fresh countdown.
    public void Load()
    {
        _saveData = _saveManager.Get<GreedyItemsSave>();
        (alreadyTaken, isMimicOnField, isPending) = (_saveData.itemsID, _saveData.isMimicOnField, _saveData.isPending);
        // Needs the list just read: while alreadyTaken is null a refresh returns at once, and no
        // prize is on offer.
        RefreshAvaibleItems();
        // Started before the early return below, because an owed spin has no mimic on the board:
        // buying it destroyed the cover.
        _startRoutine = EngineEventProvider.StartRoutine(Resume());
        if (!isMimicOnField)
            return;

        // The fresh countdown gives way to the stored one, so that closing the game does not win
        // the mimic more time.
        timer?.Dispose();
        timer = new Timer();
        if (_saveData.timerSave is { } saved)
            timer.Load(saved);
        if (timer.RemainsTicks <= 0 && currentGreedyMimic != null)
            Expire();
    }

    public void Save()
    {
        // Before Load the prize list is null, and saving then would overwrite the stored record
        // with an empty one.
        if (alreadyTaken == null || timer == null)
            return;
        (_saveData.timerSave, _saveData.isMimicOnField) = (timer.Save(), isMimicOnField);
        SavePrizes();
    }

    public void Dispose()
    {
        StopFollowing();
        timer?.Dispose();
        EngineEventProvider.StopRoutine(_startRoutine);
        _itemsManager.OnItemWithCoverCreated -= OnGreedyDropped;
        _itemsManager.OnItemCreatedAndSetted -= OnItemPlaced;
        _itemsManager.OnCoverDestroyedSource -= OnCoverDestroyed;
        _shop.OnBuyItem -= OnBuyItem;
        _questManager.MainQuestStateUpdate -= OnChapterUpdate;
        _experience.OnLevelUp -= RefreshAvaibleItems;
        EngineEventProvider.OnApplicationFocusChanged -= OnFocusChanged;
    }

    IEnumerator<Wait> Resume()
    {
        yield return Wait.Seconds(StartDelay);
        // Only the pending flag is saved, not the prize drawn, so a resumed spin draws again. A
        // window already on show is left alone.
        if (isPending && _uiManager.GetWindow(MimicWindowType.GreedyMimicWindow) is not { isShowing: true })
        {
            ShowWindow();
            OnGreedyBoughtSuccess?.Invoke(GetRandomPrizes());
        }

        // A mimic on the current board may not have its view yet; asks four times a second until
        // it has, or there is nothing to wait for.
        while (!FindMimicOnBoard())
            yield return Wait.Seconds(SearchInterval);
    }

    void OnGreedyDropped(EntityInstance item, EntityInstance cover)
    {
        // Covers of other kinds raise the same event; the destroy type tells the mimic from them.
        if (cover.GetBehaviour<MergeCoverBaseBehaviour>() is not { settings.destroyType: DestroyType.ByBoughtGoodHard } mimic)
            return;

        if (isPending)
        {
            ShowWindow();
        }
        else
        {
            (currentGreedyMimic, currentGift) = (cover, item);
            mimic.OnClicked += ShowWindow;
            item.OnFusion += OnGiftFused;
            StartCountdown();
            OnGreedyRespawn?.Invoke();
        }

        isMimicOnField = Dirty = true;
    }

    void StartCountdown()
    {
        // Without a positive countdown an earlier timer stays as it is; if there was none, the
        // mimic neither ticks nor bursts.
        if (_settings.timerSettings.countdown <= 0)
            return;
        timer?.Dispose();
        timer = new Timer(_settings.timerSettings.countdown);
    }

    void OnItemPlaced(EntityInstance item, BoardCell cell)
    {
        if (item.model == _settings.giftModel)
            FindMimicOnBoard();
    }

    /// <summary>Starts the countdown on the board, in whichever room. False while the mimic on show has yet to get its view.</summary>
    bool FindMimicOnBoard()
    {
        // True here means there is nothing to wait for: no countdown, no gift, or a gift without a
        // cell, for which OnItemPlaced searches again.
        if (timer == null || currentGift?.AsItem().CurrentCell is not { } cell)
            return true;

        mimicView?.UpdateTimer(timer.RemainsTicks);
        // Removed before it is added, so that repeated searches leave a single handler.
        EngineEventProvider.OnSecondTick -= UpdateFieldTimer;
        EngineEventProvider.OnSecondTick += UpdateFieldTimer;
        isMimicOnField = Dirty = true;
        return mimicView != null || cell.board != _boardsManager.currentBoard;
    }

    void UpdateFieldTimer()
    {
        // Zero is still drawn; the burst comes on the first tick that finds less than zero.
        if (timer!.RemainsTicks >= 0)
        {
            mimicView?.UpdateTimer(timer.RemainsTicks);
        }
        else if (_uiManager.IsSomeWindowShowing)
        {
            // Reached every second while a window is open, hence the removal first: one closing
            // must not burst the mimic several times.
            _uiManager.OnWindowClosed -= OnWindowClosed;
            _uiManager.OnWindowClosed += OnWindowClosed;
        }
        else
        {
            TimerExpiredAction();
        }
    }

    void OnWindowClosed(UIWindow window, WindowCloseStatus status)
    {
        _uiManager.OnWindowClosed -= OnWindowClosed;
        TimerExpiredAction();
    }

    void TimerExpiredAction()
    {
        // The spin may have been bought, or the cover destroyed, while the burst waited for a
        // window to close.
        if (currentGreedyMimic == null || isPending)
            return;
        // The effect needs the cover's behaviour, so it comes before Expire, which leads to the
        // current mimic being cleared.
        currentGreedyMimic.GetBehaviour<MergeCoverBaseBehaviour>()!.LaunchExplotionFX();
        Expire();
        OnTimerEnd?.Invoke();
    }

    void Expire()
    {
        // With this reason OnCoverDestroyed leaves the gift on the board, uncovered.
        _itemsManager.DestroyCover(currentGreedyMimic, ExpiredReason);
        _sound.TryPlayOne(SoundSlot.CoreMimicExplosion);
    }

    void OnCoverDestroyed(EntityInstance cover, string reason)
    {
        // Unloading a board takes the cover away without ending the mimic, so the pair and its
        // countdown are kept.
        if (reason == ItemsManager.UnloadReason || cover != currentGreedyMimic)
            return;

        var gift = currentGift!;
        // Must come before the fields are cleared, since it reaches its subscriptions through
        // them.
        StopFollowing();
        (currentGreedyMimic, currentGift) = (null, null);
        // A paid spin uses up the gift as well. Its fusion handler is already off, so OnSacrifice
        // cannot follow from this.
        if (reason == SpunReason)
            _itemsManager.DestroyItem(gift, "GreedyRecieved");
        isMimicOnField = false;
        Dirty = true;
    }

    /// <summary>
    /// May be called with nothing followed: null fields are skipped, and removing an absent handler
    /// does nothing.
    /// </summary>
    void StopFollowing()
    {
        currentGreedyMimic?.GetBehaviour<MergeCoverBaseBehaviour>()!.OnClicked -= ShowWindow;
        currentGift?.OnFusion -= OnGiftFused;
        EngineEventProvider.OnSecondTick -= UpdateFieldTimer;
        _uiManager.OnWindowClosed -= OnWindowClosed;
    }

    void ShowWindow() => _uiManager.Show(MimicWindowType.GreedyMimicWindow);

    void OnGiftFused() => OnSacrifice?.Invoke();

    /// <summary>
    /// The running clock does not mark the record by itself, so a gain or loss of focus does, to
    /// have the time left stored again.
    /// </summary>
    void OnFocusChanged(bool hasFocus) => Dirty = true;
}
