namespace Lumvane.General.Tutorials;

/// <summary>
/// Waits for taps on one item, which stays usable when the rest of the board is blocked. It locks nothing itself. An item that
/// leaves the board before it is tapped enough (a hen that lays its last egg) ends the step, since nothing else could.
/// </summary>
public sealed class ClickOnMergeItemActivity : GameTutorialActivity
{
    public ItemSelect itemSelect = new();
    public int tapCount = 1;

    [NonSerialized] MergeItemBaseBehaviour? _behaviour;
    [NonSerialized] int _taps;

    public override bool HoleFramesOneItem => true;

    public override void End()
    {
        Dispose();
        _tutorialViewController?.Hide();
    }

    public override void Dispose()
    {
        _itemsManager.OnItemDestroyedSource -= HandleItemDestroyed;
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
        _itemsManager.OnItemDestroyedSource += HandleItemDestroyed;

        // Framed as by a first tap, the item answers the player's very first tap.
        _mergeDragController.SelectForTap(item);
        overlay.Show(this, item.viewObject);
        return true;
    }

    void HandleItemDestroyed(EntityInstance item, string reason)
    {
        // A board upgrade takes every item off and puts it back.
        if (item != _behaviour?.entity || reason == ItemsManager.UnloadReason)
            return;

        End();
        InvokeComplete();
    }

    void HandleClick()
    {
        if (_taps-- > 0)
            return;

        Dispose();
        InvokeComplete();
    }
}
