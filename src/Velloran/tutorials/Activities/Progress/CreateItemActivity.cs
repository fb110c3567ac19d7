/*
 * Counts matching items through the item manager's creation event and reports completion when the
 * count reaches the goal. TryBegin subscribes first, then shows the overlay at once or, if a
 * window is open, when all windows have closed. Reaching the goal and lacking two items for the
 * arrow both go through Finish, which unsubscribes before it reports.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Waits until so many items of a model have been made. The overlay steps aside while a window is open.</summary>
public sealed class CreateItemActivity : GameTutorialActivity
{
    public ItemCollect goalItem = new();
    public bool lockSpawn;

    /// <summary>The arrow joins two items of this model. With an arrow but without two of them, the activity completes at once.</summary>
    public EntityModel? mergeTarget;

    /// <summary>The items counted so far.</summary>
    public int value;

    public override void End()
    {
        _tutorialViewController?.Hide();
        RestoreButtons();
        base.End();
    }

    public override void Dispose()
    {
        _itemsManager.OnItemCreated -= HandleItemCreated;
        _uiManager.OnAllWindowsClosed -= ShowHands;
        _uiManager.OnAllWindowsClosed -= StartOnAllWinClose;
        _uiManager.OnWindowOpened -= HideHands;
    }

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _itemsManager.OnItemCreated += HandleItemCreated;
        _uiManager.OnAllWindowsClosed += ShowHands;
        _uiManager.OnWindowOpened += HideHands;
        if (_uiManager.activeWindow == null)
            StartOnAllWinClose();
        else
            _uiManager.OnAllWindowsClosed += StartOnAllWinClose;

        // StartOnAllWinClose may already have called Finish, and the step may be over, so no lock
        // may be taken from here on.
        if (HasCompleted)
            return false;

        LockField(lockField);
        LockButtonsIfAsked();
        _mergeDragController.LockSpawnForTutor = lockSpawn;
        return true;
    }

    void StartOnAllWinClose()
    {
        // Removes itself so that later closings only make the overlay visible again and don't
        // restart it.
        _uiManager.OnAllWindowsClosed -= StartOnAllWinClose;
        if (!NeedArrow)
            _tutorialViewController!.Show(this);
        else if (_boardsManager.currentBoard.FindItemsByModel(mergeTarget!) is [var first, var second, ..])
            _tutorialViewController!.Show(this, first.viewObject, second.viewObject);
        else
            Finish();
    }

    void ShowHands() => _tutorialViewController!.SetVisibility(true);

    void HideHands(UIWindow window) => _tutorialViewController!.SetVisibility(false);

    void HandleItemCreated(EntityInstance item)
    {
        Log.Info("Tut0 create item {0} goalItem.target {1}", item.model.ID, goalItem.target.ID);
        if (item.model != goalItem.target)
            return;

        // The count goes up inside this log call, so removing the call would stop the counting.
        // With a goal of 2, the first item gives 1 and waits, the second gives 2 and completes.
        Log.Info("Tut0 create item value {0} goal value {1}", ++value, goalItem.targetValue);
        if (value < goalItem.targetValue)
            return;

        Log.Info("Tut0 create item Complete ");
        RestoreButtons();
        if (lockBtns)
            ControlLock.SetInteractable(ControlLock.QuestsButton, true);

        Log.Info("Tut0 create item Complete UNLOCK");
        Finish();
    }

    void Finish()
    {
        // Handlers and the spawn lock go before the report, because the next step may begin inside
        // InvokeComplete and set its own lock.
        Dispose();
        _mergeDragController.LockSpawnForTutor = false;
        InvokeComplete();
    }
}
