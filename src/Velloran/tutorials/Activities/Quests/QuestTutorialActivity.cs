namespace Lumvane.General.Tutorials;

/// <summary>Waits for progress in a chapter, unless that is already over. It leaves the overlay for the next step.</summary>
public abstract class QuestTutorialActivity : GameTutorialActivity
{
    [Inject, NonSerialized] protected readonly QuestManager _questManager = null!;

    protected abstract string ChapterId { get; }

    public override void Dispose() => _uiManager.OnAllWindowsClosed -= StartOnWnClose;

    protected sealed override bool TryBegin(ITutorialViewController overlay) => !_questManager.IsChapterPassed(ChapterId) && TryWait();

    /// <inheritdoc cref="GameTutorialActivity.TryBegin"/>
    protected abstract bool TryWait();

    protected void ShowWhenWindowsAreClosed()
    {
        if (_uiManager.activeWindow == null)
            StartOnWnClose();
        else
            _uiManager.OnAllWindowsClosed += StartOnWnClose;
    }

    protected void Finish()
    {
        Dispose();
        RestoreButtons();
        InvokeComplete();
    }

    void StartOnWnClose()
    {
        _uiManager.OnAllWindowsClosed -= StartOnWnClose;
        _tutorialViewController!.Show(this);
    }
}
