namespace Lumvane.General.Tutorials;

/// <summary>
/// Points at an item of a chain, and waits for a touch of the board after which a named object, part of the selection's panel, is on
/// screen. It leaves the overlay for the next step.
/// </summary>
public sealed class SelectItemActivity : GameTutorialActivity
{
    public MergeChainModel TargetChain = null!;

    /// <summary>How many empty cells the item must have around it to be pointed at.</summary>
    public int emptyValue;

    public string TargetBtnName = "";
    public bool lockSpawn;

    /// <summary>Taps select an item but do not work it.</summary>
    public bool lockClick;

    [Inject, NonSerialized] readonly MergeScreenModel _mergeScreenModel = null!;

    public override void End()
    {
        RestoreButtons();
        _mergeDragController.LockSpawnForTutor = _mergeDragController.LockClickForTutor = false;
        Dispose();
        _mergeDragInput.PositionEnable();
    }

    public override void Dispose() => _mergeDragInput.DragBegin -= OnSomeCellSelect;

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _mergeDragInput.DragBegin += OnSomeCellSelect;
        if (FindCellWithRoom(TargetChain, emptyValue) is { } cell)
            overlay.Show(this, cell.item!.viewObject);

        if (lockField)
            _mergeDragInput.PositionDisable();
        else
            _mergeDragInput.PositionEnable();

        LockButtonsIfAsked();
        (_mergeDragController.LockSpawnForTutor, _mergeDragController.LockClickForTutor) = (lockSpawn, lockClick);
        if (_mergeScreenModel.selectedItem is { } selected && TargetChain.items.Contains(selected.model))
            OnSomeCellSelect(Vector2.Zero, isClick: true);

        return true;
    }

    void OnSomeCellSelect(Vector2 screenCoordinate, bool isClick)
    {
        Log.Info("Tut0 select item looks for {0}", TargetBtnName);
        if (!_tutorialViewController!.IsObjectSeen(TargetBtnName))
            return;

        Log.Info("Tut0 select item Complete ");
        InvokeComplete();
    }
}
