/*
 * Works out afresh whether the hint should show when a tutorial step starts, when a step's
 * completion has been dealt with and when a chapter's reward is claimed, and sends the answer
 * through OnHintShow. The constructor subscribes to those events; the task from Execute readies
 * the view and sends the first answer. If the end condition is already met then, the manager
 * unsubscribes.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Decides whether the main screen says what to do next: after the guided start, and never during a tutorial.</summary>
public sealed class HintManager : IExecutable, IDisposable
{
    readonly TutorialsManager _tutorialsManager;
    readonly QuestManager _questManager;
    readonly UnlockManager _unlockManager;
    readonly HintSettings _settings;

    public HintManager(
        AssetsManager assetsManager, TutorialsManager tutorialsManager, QuestManager questManager, UnlockManager unlockManager)
    {
        (_tutorialsManager, _questManager, _unlockManager) = (tutorialsManager, questManager, unlockManager);
        _settings = assetsManager.GetModuleSettings<HintSettings>();
        tutorialsManager.OnTutorialStepStart += OnTutorialComplete;
        tutorialsManager.OnTutorialTryStartComplete += Refresh;
        questManager.OnMainQuestClaimed += OnChapterComplete;
    }

    public event Action<bool>? OnHintShow;

    bool IsOver => _unlockManager.IsUnlocked(_settings.endCondition);

    public ITask Execute() => new ActionTask(HandleButtonDetection);

    /// <summary>
    /// IsChainCompleted is also true of a chain that is still running, so InProgress must be tested
    /// as well.
    /// </summary>
    public bool NeedShow() => !_tutorialsManager.InProgress && _tutorialsManager.IsChainCompleted(_settings.startCondition) && !IsOver;

    public void Dispose()
    {
        _tutorialsManager.OnTutorialStepStart -= OnTutorialComplete;
        _tutorialsManager.OnTutorialTryStartComplete -= Refresh;
        _questManager.OnMainQuestClaimed -= OnChapterComplete;
    }

    void HandleButtonDetection()
    {
        // Init subscribes the view to OnHintShow, so it has to precede Refresh or the view would
        // miss the first answer.
        Scenes.FindFirst<HintView>(includeInactive: true)?.Init();
        Refresh();
        if (IsOver)
            Dispose();
    }

    void OnTutorialComplete(string chainId, int stepIndex) => Refresh();

    void OnChapterComplete(string chapterId, string rewardId) => Refresh();

    void Refresh() => OnHintShow?.Invoke(NeedShow());
}
