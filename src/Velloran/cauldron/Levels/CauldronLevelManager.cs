namespace Lumvane.Velloran.Brewing;

/// <summary>Pays the reward of each new level, and says whether the cauldron is awake.</summary>
public sealed class CauldronLevelManager : IDisposable
{
    readonly LevelRewardSettings _settings = LevelRewardSettings.Instance;
    readonly GameResourcesManager _wallet;
    readonly BoardsManager _boardsManager;
    readonly UIManager _uiManager;
    readonly RewardsQueueManager _rewardsQueue;
    readonly UnlockManager _unlockManager;
    readonly ExperienceResource _experience;
    [Inject] internal SaveManager _saveManager = null!;

    public CauldronLevelManager(
        GameResourcesManager wallet,
        BoardsManager boardsManager,
        UIManager uiManager,
        RewardsQueueManager rewardsQueue,
        UnlockManager unlockManager)
    {
        (_wallet, _boardsManager, _uiManager) = (wallet, boardsManager, uiManager);
        (_rewardsQueue, _unlockManager) = (rewardsQueue, unlockManager);
        _experience = wallet.Experience;
        _experience.OnLevelUp += ReceiveReward;
        _boardsManager.OnBoardsLoaded += AgreeBoardWithLevel;
        if (!IsFeatureUnlocked)
            unlockManager.AddHandler(_settings.unlockSettings, () => OnFeatureUnlocked?.Invoke());
    }

    public event Action<LevelReward?>? OnRewardReceived;

    public event Action? OnFeatureUnlocked;

    public bool IsFeatureUnlocked => _unlockManager.IsUnlocked(_settings.unlockSettings);

    /// <summary>
    /// Currency that the levels have paid and that waits in the level-up window: the counters hold it back until the window's claim
    /// flies it to them.
    /// </summary>
    public List<ResourceQuestElement> Waiting { get; } = [];

    public LevelReward? GetNextReward() => _settings.RewardOf(_experience.level + 1);

    /// <summary>The reward of the level that the player is on.</summary>
    public LevelReward? GetPreviousReward() => _settings.RewardOf(_experience.level);

    public void Dispose()
    {
        _experience.OnLevelUp -= ReceiveReward;
        _boardsManager.OnBoardsLoaded -= AgreeBoardWithLevel;
    }

    /// <summary>
    /// The main board and the level tell of each other, since the levels grow the board. When one of them starts afresh (its record
    /// was damaged or lost) and the other was kept, the fresh one takes up what the kept one proves: a new board grows to the size
    /// that the level has given, and a level below the one that gave the board's size rises to it.
    /// </summary>
    void AgreeBoardWithLevel()
    {
        if (_boardsManager.mainBoard is not { BoardPreset: { } preset } board)
            return;

        var growths = _settings.levels.Keys.Order().Select(level => (level, reward: RewardOf(level)))
            .Where(entry => entry.reward is { type: LevelRewardType.UpgradeBoardSize })
            .Select(entry => (entry.level, size: new GridPoint(entry.reward!.boardWidth, entry.reward.boardHeight)))
            .Where(entry => preset.upgradeSizes.Exists(upgrade => upgrade.size == entry.size))
            .ToList();
        var size = new GridPoint(board.Width, board.Height);
        if (_saveManager.WasReset<GameResourcesSaveData>() && growths.FindIndex(entry => entry.size == size) is >= 0 and var index
            && _experience.level < growths[index].level)
        {
            Log.Info("The level is raised from {0} to {1}, which gave the board its size", _experience.level, growths[index].level);
            _experience.Amount = 0;
            _experience.level = growths[index].level;
            _wallet.Dirty = true;
        }

        var due = growths.Where(entry => entry.level <= _experience.level).Select(entry => (GridPoint?)entry.size).LastOrDefault();
        if (board.IsNew && due is { } grown && grown != size)
        {
            Log.Info("The new board grows to {0} by {1}, the size that level {2} has given", grown.X, grown.Y, _experience.level);
            _boardsManager.GrowUnseen(board, grown);
        }
    }

    LevelReward? RewardOf(int level) => _settings.RewardOf(level);

    void ReceiveReward()
    {
        if (_settings.levels.Count == 0 || _settings.levels.Count + 1 < _experience.level)
            return;

        var reward = GetPreviousReward();

        // One fusion can bring two levels, the second with its craving bonus; the open window then tells of the later one.
        if (_uiManager.GetWindow(CauldronWindowType.CauldronLevelUpWindow)
            is CauldronLevelUpWindow { isShowing: true, isHiding: false } open)
            open.Refresh();
        else
            _uiManager.Show(CauldronWindowType.CauldronLevelUpWindow);

        ApplyReward(reward);
        OnRewardReceived?.Invoke(reward);
    }

    void ApplyReward(LevelReward? reward)
    {
        switch (reward?.type)
        {
            case LevelRewardType.Item:
                _rewardsQueue.AddItem(reward.item!);
                break;
            case LevelRewardType.Currency:
                if (_wallet.AddResource(reward.resource, reward.count, "LevelUpReward", CounterText.FullRepr(_experience.level)))
                {
                    _wallet.Arrivals.Expect(reward.resource, reward.count);
                    Waiting.Add(new(reward.resource, reward.count));
                }

                break;
            case LevelRewardType.UpgradeBoardSize:
                _boardsManager.UpgradeCurrentBoard(reward.boardWidth, reward.boardHeight);
                break;
        }
    }
}
