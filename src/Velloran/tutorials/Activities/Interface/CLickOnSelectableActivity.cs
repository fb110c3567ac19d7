namespace Lumvane.General.Tutorials;

/// <summary>Waits for a registered button to be pressed, or a registered toggle to be switched on. It locks nothing.</summary>
public sealed class CLickOnSelectableActivity : TutorialViewActivityTarget
{
    [NonSerialized] UITargetSelectable? _targetSelectable;

    public override void DelayedBegin()
    {
        _targetSelectable = RegisteredTarget as UITargetSelectable;
        if (_targetSelectable == null)
        {
            CompleteWithoutTarget();
            return;
        }

        _targetSelectable.Target.Enabled = true;
        _targetSelectable.OnInteract += Overlay.OnClick;
        Overlay.Show(this, _targetSelectable.GOTarget);
    }

    public override void End()
    {
        _targetSelectable?.OnInteract -= Overlay.OnClick;
        base.End();
    }
}
