namespace Lumvane.General.Tutorials;

/// <summary>
/// Waits until an item of a chain has room around it. A cell that a sale or the cauldron empties is noticed only at the next change, so
/// the text should ask for an item to be moved.
/// </summary>
public sealed class TutorialFreeCellActivity : GameTutorialActivity
{
    public MergeChainModel TargetChain = null!;
    public int emptyValue;

    [NonSerialized] Board? _board;
    [NonSerialized] ControlLock? _selectablesToggle;

    public override void End()
    {
        Dispose();
        _tutorialViewController?.Hide();
        if (lockBtns && _selectablesBtns == null)
            return;

        RestoreButtons();
        _selectablesToggle?.Restore();
        _mergeDragController.LockSpawnForTutor = keeplockSpawnOnEnd;
    }

    public override void Dispose()
    {
        _board?.OnAnyCellChanged -= CheckFreeCells;
        _itemsManager.OnItemDestroyed -= HandleItemDestroyed;
    }

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _board = _boardsManager.currentBoard;
        _board.OnAnyCellChanged += CheckFreeCells;
        _itemsManager.OnItemDestroyed += HandleItemDestroyed;
        if (lockBtns)
            (_selectablesBtns, _selectablesToggle) = (ControlLock.Buttons(), ControlLock.Toggles());

        overlay.Show(this);
        _mergeDragController.LockSpawnForTutor = forceLockSpawn;
        return FindCellWithRoom(TargetChain, emptyValue) == null;
    }

    void HandleItemDestroyed(EntityInstance item) => CheckFreeCells();

    void CheckFreeCells()
    {
        if (FindCellWithRoom(TargetChain, emptyValue) != null)
            InvokeComplete();
    }
}
