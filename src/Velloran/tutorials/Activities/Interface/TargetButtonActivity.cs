namespace Lumvane.General.Tutorials;

/// <summary>Locks every button and toggle but the named one, and waits for that to be pressed. It must be active at the begin.</summary>
public sealed class TargetButtonActivity : TutorialViewActivityTarget
{
    /// <summary>Also locks the reward queue's button.</summary>
    public bool forceLockMainStorage;

    [NonSerialized] ControlLock? _selectablesBtns;
    [NonSerialized] ControlLock? _selectablesToggle;

    public override void DelayedBegin()
    {
        (_selectablesBtns, _selectablesToggle) = (ControlLock.Buttons(TargetText), ControlLock.Toggles(TargetText));
        if (forceLockMainStorage)
            ControlLock.SetInteractable(ControlLock.TakeRewardButton, false);

        if (Overlay.IsObjectSeen(TargetText))
            Overlay.Show(this, TargetText, _selectablesBtns, _selectablesToggle);
        else
            CompleteWithoutTarget();

        if (HasCompleted)
            return;

        LockField(lockField);
        _mergeDragController.LockSpawnForTutor = forceLockSpawn;
    }

    public override void End()
    {
        base.End();
        if (_selectablesBtns == null)
            return;

        _selectablesBtns.Restore();
        _selectablesToggle!.Restore();
        if (forceLockMainStorage)
            ControlLock.SetInteractable(ControlLock.TakeRewardButton, true);

        LockField(keeplockFieldOnEnd);
        _mergeDragController.LockSpawnForTutor = keeplockSpawnOnEnd;
    }
}
