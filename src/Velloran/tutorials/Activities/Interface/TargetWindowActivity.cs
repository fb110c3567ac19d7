namespace Lumvane.General.Tutorials;

/// <summary>
/// Waits for the named button that leads into a window. The hole and the arrow begin in the middle of the screen, so their offsets
/// must place them. With the target "fake" it locks nothing and waits for the cage's window to open by any way.
/// </summary>
public sealed class TargetWindowActivity : TutorialViewActivityTarget
{
    const string NoButton = "fake";

    public string targetWindowName = "";

    [NonSerialized] ControlLock? _selectablesBtns;
    [NonSerialized] ControlLock? _selectablesToggle;

    public override void DelayedBegin()
    {
        if (TargetText != NoButton)
        {
            (_selectablesBtns, _selectablesToggle) = (ControlLock.Buttons(TargetText), ControlLock.Toggles(TargetText));
            if (!Overlay.IsObjectSeen(TargetText))
            {
                CompleteWithoutTarget();
                return;
            }
        }

        Overlay.Show(this, TargetText, targetWindowName);
        LockField(lockField);
    }

    public override void End()
    {
        LockField(keeplockFieldOnEnd);
        base.End();
        if (_selectablesBtns == null)
            return;

        _selectablesBtns.Restore();
        ControlLock.SetInteractable("ConfirmButtonLvlUp", true);
        _selectablesToggle!.Restore();
    }
}
