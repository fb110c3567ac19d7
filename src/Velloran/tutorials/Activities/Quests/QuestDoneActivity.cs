/*
 * Checks the chapter again on each quest claim and each opened window, and finishes through the
 * base when the manager reports it done. The overlay is shown at once, even over an open window.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Waits for a claim, or a window's opening, that finds every quest of a chapter claimed.</summary>
public sealed class QuestDoneActivity : QuestTutorialActivity
{
    public string questName = "";

    protected override string ChapterId => questName;

    public override void Dispose()
    {
        // The base's Dispose is not needed here, since this class never defers the overlay until
        // the windows close.
        _questManager.OnQuestClaimed -= HandleQuestDone;
        _uiManager.OnWindowOpened -= HandleQuestDoneOnOpenWindow;
    }

    protected override bool TryWait()
    {
        _questManager.OnQuestClaimed += HandleQuestDone;
        _uiManager.OnWindowOpened += HandleQuestDoneOnOpenWindow;
        _tutorialViewController!.Show(this);
        LockField(lockField);
        LockButtonsIfAsked();
        return true;
    }

    void HandleQuestDone(string rewardId) => FinishIfDone();

    void HandleQuestDoneOnOpenWindow(UIWindow window) => FinishIfDone();

    void FinishIfDone()
    {
        bool done = _questManager.IsChapterDone(questName);
        Log.Info("Tut0 quest done {0}", done);
        if (done)
            Finish();
    }
}
