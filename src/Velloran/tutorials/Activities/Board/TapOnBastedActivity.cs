namespace Lumvane.General.Tutorials;

/// <summary>Waits for taps on the item of a model, such as the cat. It leaves the overlay for the next step.</summary>
public sealed class TapOnBastedActivity : GameTutorialActivity
{
    public EntityModel catModel = null!;
    public int tapValue;

    /// <summary>The taps counted so far.</summary>
    public int value;

    public bool lockSpawn;

    [NonSerialized] EntityInstance? item;

    public override void Dispose() => item?.AsItem().OnClick -= HandleClick;

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        item = _boardsManager.currentBoard.FindInstanceByModel(catModel);
        if (item == null)
            return false;

        item.AsItem().OnClick += HandleClick;
        overlay.Show(this, item.viewObject);
        LockField(lockField);
        LockButtonsIfAsked();
        _mergeDragController.LockSpawnForTutor = lockSpawn;
        return true;
    }

    void HandleClick()
    {
        if (++value < tapValue)
            return;

        RestoreButtons();
        _mergeDragController.LockSpawnForTutor = false;
        InvokeComplete();
    }
}
