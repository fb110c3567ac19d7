/*
 * Waits for the claim of one quest, picked by its index among the current quests, and passes over
 * the wait if it is already claimed.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Waits for a quest to be claimed. Without <c>lockBtns</c> it frees every button for good.</summary>
public sealed class SmallQuestClaimActivity : QuestTutorialActivity
{
    public string chapter = "";
    public int smallQuestIndex;

    protected override string ChapterId => chapter;

    public override void End()
    {
        Dispose();
        LockField(keeplockFieldOnEnd);
    }

    public override void Dispose()
    {
        base.Dispose();
        _questManager.SmallQuestClaimed -= HandleQuestDone;
    }

    protected override bool TryWait()
    {
        // The index must lie within the current quests' states; the chapter's name plays no part
        // in this lookup.
        if (_questManager.GetCurrentQuestsStates()[smallQuestIndex] == QuestStateTX.Claimed)
        {
            Log.Info("Tut0 small quest claim activity SKIP on start {0}  {1}", chapter, smallQuestIndex);
            return false;
        }

        _questManager.SmallQuestClaimed += HandleQuestDone;
        ShowWhenWindowsAreClosed();
        LockField(lockField);
        // The storage button is left out altogether. With lockBtns the condition holds only for
        // the offline mana window's close button, without it for every button.
        var buttons = ControlLock.Of(
            ControlLock.Lockable<Button>().Where(button => button.Name != ControlLock.StorageButton),
            button => !lockBtns || button.Name == ControlLock.CloseOfflineManaButton);
        // Kept only when locking, so that without lockBtns there is no lock here to restore later.
        _selectablesBtns = lockBtns ? buttons : null;
        Log.Info("Tut0 small quest claim activity start ");
        return true;
    }

    void HandleQuestDone(int index)
    {
        Log.Info("Tut0 small quest claim index {0}", index);
        if (index == smallQuestIndex)
            Finish();
    }
}
