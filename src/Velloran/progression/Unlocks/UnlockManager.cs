namespace Lumvane.Velloran.Progression;

/// <summary>Decides whether an unlock rule is met, and calls a feature back once, at the moment its rule becomes true.</summary>
public sealed class UnlockManager : IItemAvailableHandler, IShared, IDisposable
{
    private readonly QuestManager _questManager;
    private readonly TutorialsManager _tutorialsManager;
    private readonly ExperienceResource _experienceResource;
    private readonly List<UnlockModel> _levelUnlockHandlers = [];
    private readonly List<UnlockModel> _chapterUnlockHandlers = [];
    private readonly List<UnlockModel> _tutorUnlockHandlers = [];

    public UnlockManager(QuestManager questManager, GameResourcesManager gameResourcesManager, TutorialsManager tutorialsManager)
    {
        _questManager = questManager;
        _tutorialsManager = tutorialsManager;
        _experienceResource = gameResourcesManager.Experience;
        _questManager.MainQuestStateUpdate += OnChapterUpdate;
        _experienceResource.OnLevelUp += OnLevelUp;
        _tutorialsManager.OnTutorialStepComplete += OnTutorPassed;
        GlobalContainer.Main.Add(this);
    }

    public void Init()
    {
    }

    public void Dispose()
    {
        _levelUnlockHandlers.Clear();
        _chapterUnlockHandlers.Clear();
        _tutorUnlockHandlers.Clear();
        _questManager.MainQuestStateUpdate -= OnChapterUpdate;
        _experienceResource.OnLevelUp -= OnLevelUp;
        _tutorialsManager.OnTutorialStepComplete -= OnTutorPassed;
    }

    /// <summary>
    /// A chapter rule is met once that chapter's reward is claimed. <see cref="UnlockType.ChapterPassed"/> is always met.
    /// </summary>
    public bool IsUnlocked(UnlockSettings? settings) => settings?.unlockType switch
    {
        UnlockType.LevelReached => _experienceResource.level >= settings.unlockLevel,
        UnlockType.ChapterUnlocked => _questManager.IsChapterPassed(settings.unlockChapterId),
        UnlockType.TutorStepPassed => _tutorialsManager.IsChainCompleted(settings.unlockTutorChainId),
        _ => true,
    };

    public bool IsItemAvailable(UnlockSettings? unlockSettings) => IsUnlocked(unlockSettings);

    /// <summary>Whether the player has not gone beyond the rule's point yet.</summary>
    public bool IsLessOrEqual(UnlockSettings? settings) => settings?.unlockType switch
    {
        UnlockType.LevelReached => settings.unlockLevel >= _experienceResource.level,
        UnlockType.ChapterUnlocked => !_questManager.IsChapterPassed(settings.unlockChapterId),
        _ => true,
    };

    /// <summary>The number of the level or chapter that the rule waits for, as the argument of a locked notice.</summary>
    public string GetUnlockNotification(UnlockSettings settings) => settings.unlockType switch
    {
        UnlockType.LevelReached => CounterText.FullRepr(settings.unlockLevel),
        UnlockType.ChapterUnlocked => CounterText.FullRepr(QuestsSettings.GetChapterIndex(settings.unlockChapterId)),
        _ => "",
    };

    /// <summary>For a rule that is still locked: a level's callback runs only on reaching exactly that level.</summary>
    public void AddHandler(UnlockSettings settings, Action callback)
    {
        var handlers = settings.unlockType switch
        {
            UnlockType.LevelReached => _levelUnlockHandlers,
            UnlockType.ChapterUnlocked => _chapterUnlockHandlers,
            UnlockType.TutorStepPassed => _tutorUnlockHandlers,
            _ => null,
        };
        handlers?.Add(new UnlockModel(settings, callback));
    }

    /// <summary>Sets up a feature's gate at start-up: readies its button and, while locked, its callback. True when it is open.</summary>
    public bool Gate(UnlockSettings rule, UnlockButton? button, Action onUnlock)
    {
        var isOpen = IsUnlocked(rule);
        if (!isOpen)
        {
            AddHandler(rule, onUnlock);
        }

        button?.Init(isOpen, [GetUnlockNotification(rule)]);
        return isOpen;
    }

    // A callback may cause the same event again, so each entry leaves the list before it runs.
    private static void Fire(List<UnlockModel> handlers, Predicate<UnlockSettings> isDue)
    {
        while (handlers.FindLast(handler => isDue(handler.settings)) is { } due)
        {
            handlers.Remove(due);
            due.callback();
        }
    }

    private void OnLevelUp() => Fire(_levelUnlockHandlers, rule => rule.unlockLevel == _experienceResource.level);

    private void OnChapterUpdate(string questId, QuestStateTX state) => Fire(_chapterUnlockHandlers, IsUnlocked);

    private void OnTutorPassed(string chainId, int stepIndex) => Fire(_tutorUnlockHandlers, IsUnlocked);
}
