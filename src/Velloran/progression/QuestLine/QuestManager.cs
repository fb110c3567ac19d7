namespace Lumvane.Game.Code.TXQuests;

/// <summary>
/// The main quest line: chapters of up to four small quests, played one chapter at a time. This file holds the record and the claims;
/// the counting of progress and the cheats have one each.
/// </summary>
public sealed partial class QuestManager : ISaveEntity, IExecutable, IShared, IDisposable
{
    /// <summary>While this tutorial runs, item rewards are withheld and generators are locked.</summary>
    public const string RewardTutorialChain = "Tutorial/Core/Chain08";

    public readonly List<MainQuest> allQuests = QuestsSettings.Instance.Chapters;
    public readonly List<ChapterState> allQuestsState = [];

    /// <summary>Counted from 0; the number of chapters once the last is claimed.</summary>
    public int currentChapter;

    /// <summary>Every spell that has been levelled up at least once.</summary>
    public List<string> openedSpells = [];

    private readonly SaveManager _saveManager;
    private readonly BoardsManager _boardsManager;
    private readonly GameResourcesManager _resourcesManager;
    private readonly ChainStateManager _chainStateManager;
    private readonly ExperienceResource _experience;
    private MainQuestSave _save = new();
    private CurrentChapterState currentMainQuest = null!;

    public QuestManager(
        SaveManager saveManager, BoardsManager boardsManager, GameResourcesManager resourcesManager, ChainStateManager chainStateManager)
    {
        _saveManager = saveManager;
        _boardsManager = boardsManager;
        _resourcesManager = resourcesManager;
        _chainStateManager = chainStateManager;
        _experience = resourcesManager.Experience;
        GlobalContainer.Main.Add(this);
    }

    /// <summary>The chapter's number from 1, the quest's index, the quest and what happened to it.</summary>
    public event Action<int, int, Quest, QuestState>? OnQuestUpdate;

    /// <summary>At every refresh, for each small quest: its index, state and progress text.</summary>
    public event Action<int, QuestStateTX, string>? QuestStateUpdate;

    /// <summary>At every refresh, and when a chapter is claimed: the chapter's id and state.</summary>
    public event Action<string, QuestStateTX>? MainQuestStateUpdate;

    public event Action<CurrentChapterState>? QuestSetup;

    public event Action? AllQuestClaimed;

    public event Action<Quest>? OnQuestDone;

    /// <summary>The chapter's id and the index of the quest whose progress reached its goal.</summary>
    public event Action<string, int>? SmallQuestDone;

    public event Action<int>? SmallQuestClaimed;

    /// <summary>A small quest or a chapter was claimed: the id of its reward.</summary>
    public event Action<string>? OnQuestClaimed;

    /// <summary>The chapter's id and the id of its reward.</summary>
    public event Action<string, string>? OnMainQuestClaimed;

    /// <summary>The new chapter's number from 1.</summary>
    public event Action<int>? OnMainQuestStarted;

    public event Action<EntityModel?>? OnRewardGet;

    [Inject] public ItemsManager Items { private get; set; } = null!;

    [Inject] public UIManager Windows { private get; set; } = null!;

    [Inject] public RewardsQueueManager RewardsQueue { private get; set; } = null!;

    [Inject] public MergeManager Merges { private get; set; } = null!;

    [Inject] public NotificationsManager Notifications { private get; set; } = null!;

    [Inject] public SpellbookManager Spellbook { private get; set; } = null!;

    [Inject] public MergeDragController DragController { private get; set; } = null!;

    [Inject] public TutorialsManager Tutorials { private get; set; } = null!;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    /// <summary>Null until the record is loaded. A finished line keeps its last chapter here.</summary>
    public CurrentChapterState CurrentMainQuest => currentMainQuest;

    /// <summary>The current chapter's number from 1; one more than there are chapters when there is none.</summary>
    public int CurrentMainQuestIndex =>
        QuestsSettings.GetChapterIndex(currentMainQuest?.currentChapterId) is > 0 and var number ? number : allQuests.Count + 1;

    public bool IsLineFinished => currentChapter >= allQuests.Count;

    private bool IsRewardTutorialRunning => Tutorials.CurrentStep() == RewardTutorialChain;

    public void Init()
    {
    }

    public ITask Execute() => new ActionTask(DetectCompanions);

    public void Load()
    {
        _save = _saveManager.Get<MainQuestSave>(QuestLineFlaw);
        currentChapter = _save.currentChapter;
        RaiseLevelToClaimedChapters();
        openedSpells = _save.openedSpells;
        allQuestsState.Clear();
        allQuestsState.AddRange(allQuests.Select((chapter, index) => new ChapterState
        {
            currentChapterId = chapter.Name,
            mainQuestState = index < currentChapter ? QuestStateTX.Claimed : QuestStateTX.Open,
        }));
        if (IsLineFinished)
        {
            currentMainQuest = new CurrentChapterState(allQuests[^1], new ChapterState { currentChapter = allQuests.Count });
        }
        else
        {
            LoadCurrentChapter();
        }

        GigaMonsterCheck();
        Subscribe();
        SetupQuests();
    }

    /// <summary>A chapter past the end of the line or one that it does not have, or a chapter kept without room for its quests.</summary>
    public string? QuestLineFlaw(MainQuestSave record)
    {
        if (record.currentChapter > allQuests.Count)
        {
            return $"chapter {record.currentChapter + 1} is past the {allQuests.Count} of the quest line";
        }

        if (record.currentChapterId is { } id && !allQuests.Exists(chapter => chapter.Name == id))
        {
            return $"chapter '{id}' is none of the quest line's";
        }

        return record.progress?.Length != MainQuest.MaxSmallQuests || record.state?.Length != MainQuest.MaxSmallQuests
            ? $"the chapter keeps {record.progress?.Length ?? 0} progresses and {record.state?.Length ?? 0} states of its quests"
            : null;
    }

    /// <summary>
    /// A claimed chapter that asked for a level was claimed at it, and levels never go back: a wallet that lost its level to damage
    /// takes up the lowest level that the chapters behind the player prove.
    /// </summary>
    private void RaiseLevelToClaimedChapters()
    {
        if (!_saveManager.WasReset<GameResourcesSaveData>())
        {
            return;
        }

        var proven = allQuests.Take(currentChapter).SelectMany(chapter => chapter.smallQuests)
            .Where(quest => quest.type == QuestTypeTX.ReachCauldronLevel).Select(quest => quest.goalValue).DefaultIfEmpty(1).Max();
        proven = Math.Min(proven, Math.Max(1, _experience.progressionSteps.Length));
        if (_experience.level < proven)
        {
            Log.Info("The level is raised from {0} to {1}, which the claimed chapters prove", _experience.level, proven);
            _experience.Amount = 0;
            _experience.level = proven;
            _resourcesManager.Dirty = true;
        }
    }

    public void Save()
    {
        _save.currentChapter = currentChapter;
        if (!IsLineFinished)
        {
            _save.currentChapterId = allQuests[currentChapter].Name;
        }

        _save.openedSpells = openedSpells;
        Array.Copy(currentMainQuest.progress, _save.progress, currentMainQuest.smallQuests.Count);
        Array.Copy(currentMainQuest.smallQuestsState, _save.state, currentMainQuest.smallQuests.Count);
        _save.mainQuestState = currentMainQuest.mainQuestState;
        _saveManager.Set(_save);
    }

    public int CurrentChapter() => currentChapter + 1;

    /// <summary>Whether the chapter's reward has been claimed. False until the record is loaded.</summary>
    public bool IsChapterPassed(string? chapterId) => FindState(chapterId)?.mainQuestState == QuestStateTX.Claimed;

    public bool IsChapterDone(string? chapterId) => FindState(chapterId)?.mainQuestState == QuestStateTX.Done;

    public bool IsQuestDone(string chapterId, int questNum) =>
        IsChapterDone(chapterId)
        || (currentMainQuest?.currentChapterId == chapterId && currentMainQuest.smallQuestsState[questNum] == QuestStateTX.Done);

    public bool IsAnyRewardAvaible() =>
        !IsLineFinished
        && (currentMainQuest.UsedStates.Contains(QuestStateTX.Done) || !currentMainQuest.UsedStates.Contains(QuestStateTX.Open));

    public QuestStateTX[] GetCurrentQuestsStates() => currentMainQuest.smallQuestsState;

    public string QuestProgress(Quest quest, int progress) => quest.type == QuestTypeTX.ReachCauldronLevel
        ? $"{CounterText.FullRepr(_experience.level)}/{CounterText.FullRepr(quest.goalValue)}"
        : $"{CounterText.ShortRepr(Math.Min(progress, quest.goalValue))}/{CounterText.ShortRepr(quest.goalValue)}";

    /// <summary>How much of a small quest of the current chapter is done, from 0 to 1.</summary>
    public float QuestShare(int index)
    {
        var quest = currentMainQuest.smallQuests[index];
        var reached = quest.type == QuestTypeTX.ReachCauldronLevel ? _experience.level : currentMainQuest.progress[index];
        return reached >= quest.goalValue ? 1 : (float)reached / quest.goalValue;
    }

    /// <summary>Tells the views all there is to show.</summary>
    public void SetupQuests()
    {
        if (!IsLineFinished)
        {
            QuestSetup?.Invoke(currentMainQuest);
        }

        RefreshQuestsStatus();
    }

    public void TryClaimQuest(int index)
    {
        if (IsLineFinished || currentMainQuest.smallQuestsState[index] != QuestStateTX.Done)
        {
            return;
        }

        var quest = currentMainQuest.smallQuests[index];
        TakeReward(quest.rewardType, quest.rewardModel);
        currentMainQuest.smallQuestsState[index] = QuestStateTX.Claimed;
        OnQuestUpdate?.Invoke(CurrentMainQuestIndex, index, quest, QuestState.Claimed);
        CheckMainQuestDone();
        OnQuestClaimed?.Invoke(quest.rewardModel?.ID ?? "");
        SmallQuestClaimed?.Invoke(index);
    }

    public void TryClaimMainQuest()
    {
        if (IsLineFinished || !currentMainQuest.AreAllQuestsClaimed)
        {
            return;
        }

        var claimed = currentMainQuest;
        var rewardId = claimed.rewardModel?.ID ?? "";
        PassChapter(allQuestsState[currentChapter], rewardId);
        Merges.AddAvaibleGigaMonsters(rewardId);
        currentChapter++;
        TakeReward(claimed.rewardType, claimed.rewardModel);
        if (!IsLineFinished)
        {
            EnterCurrentChapter();
            AnnounceSmallQuests();
            AnnounceChapter();
            CheckSpellQuest();
        }

        GigaMonsterCheck();
        OnQuestClaimed?.Invoke(rewardId);
    }

    private ChapterState? FindState(string? chapterId) => allQuestsState.Find(state => state.currentChapterId == chapterId);

    private void LoadCurrentChapter()
    {
        EnterCurrentChapter();
        if (_save.currentChapterId is null)
        {
            AnnounceSmallQuests();
        }

        try
        {
            Array.Copy(_save.progress, currentMainQuest.progress, currentMainQuest.smallQuests.Count);
            Array.Copy(_save.state, currentMainQuest.smallQuestsState, currentMainQuest.smallQuests.Count);
            UpdateChapterState();
        }
        catch (ArgumentException)
        {
            // A damaged record costs the chapter's progress, not the start of the game.
            Log.Info("QQQq exeption on load");
            (_save.progress, _save.state) = (new int[MainQuest.MaxSmallQuests], new QuestStateTX[MainQuest.MaxSmallQuests]);
        }
    }

    private void EnterCurrentChapter() =>
        currentMainQuest = new CurrentChapterState(allQuests[currentChapter], allQuestsState[currentChapter]);

    private void AnnounceSmallQuests()
    {
        foreach (var (index, quest) in currentMainQuest.smallQuests.Index())
        {
            OnQuestUpdate?.Invoke(CurrentMainQuestIndex, index, quest, QuestState.InProgress);
        }
    }

    private void AnnounceChapter()
    {
        OnMainQuestStarted?.Invoke(CurrentMainQuestIndex);
        QuestSetup?.Invoke(currentMainQuest);
    }

    // The state comes first: the gates that listen ask whether the chapter is passed.
    private void PassChapter(ChapterState chapter, string rewardId)
    {
        chapter.mainQuestState = QuestStateTX.Claimed;
        OnMainQuestClaimed?.Invoke(chapter.currentChapterId, rewardId);
        MainQuestStateUpdate?.Invoke(chapter.currentChapterId, QuestStateTX.Claimed);
    }

    private void UpdateChapterState() =>
        currentMainQuest.mainQuestState = allQuestsState[currentChapter].mainQuestState =
            currentMainQuest.AreAllQuestsClaimed ? QuestStateTX.Done : QuestStateTX.Open;

    private void CheckMainQuestDone()
    {
        UpdateChapterState();
        Dirty = true;
        RefreshQuestsStatus();
    }

    private void TakeReward(RewartTypeTX type, EntityModel? model)
    {
        if (type == RewartTypeTX.Item && model is null)
        {
            Log.Warning("TX Quest null reward item");
            return;
        }

        if (IsRewardTutorialRunning)
        {
            DragController.LockSpawnForTutor = true;
        }
        else if (type == RewartTypeTX.Item)
        {
            RewardsQueue.AddItem(model!);
        }

        Dirty = true;
        OnRewardGet?.Invoke(model);
    }

    private void GigaMonsterCheck()
    {
        foreach (var chapter in allQuests.Take(currentChapter))
        {
            if (chapter.rewardModel is { isGigaStage: true } giga)
            {
                Merges.AddAvaibleGigaMonsters(giga.ID);
            }
        }

        CheckQuest(QuestTypeTX.OwnItem);
    }
}
