namespace Lumvane.General.Tutorials;

/// <summary>Shows a registered target. It needs <c>ContinueByAnyClick</c> to complete.</summary>
public sealed class TargetUIActivity : TutorialViewActivityTarget
{
    public override void DelayedBegin()
    {
        if (RegisteredTarget is { } target)
            Overlay.Show(this, target.GOTarget);
        else
            CompleteWithoutTarget();
    }
}
