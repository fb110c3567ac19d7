/*
 * Listens for quest claims and finishes once the manager counts the chapter as passed, showing the
 * overlay only when no window is open.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Waits for a chapter's reward to be claimed.</summary>
public sealed class QuestClaimedActivity : QuestTutorialActivity
{
    public string questName = "";

    protected override string ChapterId => questName;

    public override void End()
    {
        Dispose();
        LockField(keeplockFieldOnEnd);
    }

    public override void Dispose()
    {
        // The base drops the overlay's pending start, which would otherwise still fire when the
        // windows close.
        base.Dispose();
        _questManager.OnQuestClaimed -= HandleQuestDone;
    }

    protected override bool TryWait()
    {
        _questManager.OnQuestClaimed += HandleQuestDone;
        ShowWhenWindowsAreClosed();
        LockField(lockField);
        return true;
    }

    void HandleQuestDone(string rewardId)
    {
        bool claimed = _questManager.IsChapterPassed(questName);
        Log.Info("Tut0 quest done {0}", claimed);
        if (claimed)
            Finish();
    }
}
