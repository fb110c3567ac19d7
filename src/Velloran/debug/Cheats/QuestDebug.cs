namespace Lumvane.Velloran.DebugTools;

/// <summary>Cheats for the free-standing quests and the chapters.</summary>
public sealed class QuestDebug : Component
{
    QuestsManager _questsManager = null!;
    UIManager _uiManager = null!;
    QuestManager _questManager = null!;
    SaveManager _saveManager = null!;

    public string chapterId = "";

    /// <summary>The empty quest that the component adds once the records are loaded.</summary>
    public Quest? EmptyQuest { get; private set; }

    [Inject]
    public void Construct(QuestsManager questsManager, UIManager uiManager, QuestManager questManager, SaveManager saveManager)
    {
        (_questsManager, _uiManager, _questManager, _saveManager) = (questsManager, uiManager, questManager, saveManager);
        _questsManager.OnNextQuest += AddToActiveQuest;
    }

    public void SetUpChapterNumber(int num)
    {
        _questsManager.currentQuest = num;
        AddToActiveQuest();
    }

    public void AddToActiveQuest()
    {
        var quests = StaticQuest.Objects;
        Log.Info("Total quest in resourses " + quests.Count);
        if (quests.Count == 0)
            return;

        int index = _questsManager.currentQuest;
        if (index >= quests.Count)
        {
            Log.Error("Quest Number More Then Collection Size. Will be setup last quest " + quests.Count);
            index = quests.Count - 1;
        }

        _questsManager.AddQuest(quests[Math.Max(0, index)].quest);
    }

    public void RefreshQuestProgressInfo() => _questsManager.RefreshTestDebug();

    /// <summary>Completes every active quest that can be paid. A copy is walked, since completing one takes it off the list.</summary>
    public void TryCloseQuest()
    {
        foreach (var quest in (_questsManager.GetActiveQuests() ?? []).ToList())
        {
            int amount = quest.requires.Count > 0 ? quest.requires[0].amount : 0;
            Log.Info("QQQQ try close quest id " + quest.ID + " amount " + amount);
            _questsManager.TryCompleteQuest(quest, "", false);
        }
    }

    public void PassChapter() => _questManager.ForceChapterOpen(chapterId);

    // The debug scene is built before the records load; a quest added then would mark an unloaded record for the autosave.
    protected override void WhenStarted() => StartRoutine(AddEmptyQuestOnceLoaded());

    protected override void WhenDestroyed()
    {
        if (_questsManager != null)
            _questsManager.OnNextQuest -= AddToActiveQuest;
    }

    IEnumerator<Wait> AddEmptyQuestOnceLoaded()
    {
        yield return Wait.Until(() => _saveManager.IsLoaded);
        EmptyQuest = new Quest();
        _questsManager.AddQuest(EmptyQuest);
    }
}
