namespace Lumvane.General.Tutorials;

/// <summary>
/// Blocks the board but for two items, and waits for the first to be destroyed. That is inside the merge, before its result exists, so
/// a following step that wants the result needs a delay. It leaves the overlay for that step.
/// </summary>
public sealed class MergeTwoItemActivity : GameTutorialActivity
{
    public ItemSelect firstItem = new();
    public ItemSelect secondItem = new();

    [NonSerialized] EntityInstance? _first;
    [NonSerialized] MergeItemBaseBehaviour? _fBehaviour;
    [NonSerialized] MergeItemBaseBehaviour? _sBehaviour;

    public override void End()
    {
        Dispose();
        if (_fBehaviour != null)
            BlockOthers(false);
    }

    public override void Dispose() => _itemsManager.OnItemDestroyed -= HandleItemDestroyed;

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _container.Inject(firstItem);
        _container.Inject(secondItem);
        _first = firstItem.FindItem();
        if (_first == null || secondItem.FindItem(_first) is not { } second)
            return false;

        (_fBehaviour, _sBehaviour) = (_first.AsItem(), second.AsItem());
        BlockOthers(true);
        _itemsManager.OnItemDestroyed += HandleItemDestroyed;
        overlay.Show(this, _first.viewObject, second.viewObject);
        return true;
    }

    void BlockOthers(bool blocked)
    {
        _fBehaviour!.ForceInteractive = _sBehaviour!.ForceInteractive = blocked;
        _mergeDragController.Interactive = !blocked;
    }

    void HandleItemDestroyed(EntityInstance item)
    {
        if (item != _first)
            return;

        End();
        InvokeComplete();
    }
}
