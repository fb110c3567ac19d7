namespace Lumvane.General.Tutorials;

/// <summary>Waits for taps on one item, which stays usable when the rest of the board is blocked. It locks nothing itself.</summary>
public sealed class ClickOnMergeItemActivity : GameTutorialActivity
{
    public ItemSelect itemSelect = new();
    public int tapCount = 1;

    [Inject, NonSerialized] readonly MergeSelectionController _selectionController = null!;
    [NonSerialized] MergeItemBaseBehaviour? _behaviour;
    [NonSerialized] int _taps;

    public override void End()
    {
        Dispose();
        _tutorialViewController?.Hide();
    }

    public override void Dispose()
    {
        _behaviour?.OnClick -= HandleClick;
        _behaviour?.ForceInteractive = false;
    }

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _container.Inject(itemSelect);
        if (itemSelect.FindItem() is not { } item)
            return false;

        _taps = tapCount - 1;
        _behaviour = item.AsItem();
        _behaviour.OnClick += HandleClick;
        _behaviour.ForceInteractive = true;
        if (_behaviour.CurrentCell is { } cell)
            _selectionController.SelectCell(_mergeDragController.CurrentBoardView.ViewOf(cell), showFX: true);

        overlay.Show(this, item.viewObject);
        return true;
    }

    void HandleClick()
    {
        if (_taps-- > 0)
            return;

        Dispose();
        InvokeComplete();
    }
}
