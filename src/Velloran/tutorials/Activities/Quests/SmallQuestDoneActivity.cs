namespace Lumvane.General.Tutorials;

/// <summary>Waits for a quest to reach its goal. A quest for a level never reports that, so this must not wait for one.</summary>
public sealed class SmallQuestDoneActivity : QuestTutorialActivity
{
    public string chapter = "";
    public int smallQuestIndex;

    protected override string ChapterId => chapter;

    public override void Dispose()
    {
        base.Dispose();
        _questManager.SmallQuestDone -= HandleQuestDone;
    }

    protected override bool TryWait()
    {
        if (_questManager.GetCurrentQuestsStates()[smallQuestIndex] != QuestStateTX.Open)
        {
            Log.Info("Tut0 small quest done activity SKIP on start {0}  {1}", chapter, smallQuestIndex);
            return false;
        }

        _questManager.SmallQuestDone += HandleQuestDone;
        ShowWhenWindowsAreClosed();
        LockField(lockField);
        Log.Info("Tut0 small quest done activity start ");
        return true;
    }

    void HandleQuestDone(string chapterId, int index)
    {
        Log.Info("Tut0 small quest done {0} index {1}", chapterId, index);
        if (chapterId == chapter && index == smallQuestIndex)
            Finish();
    }
}
