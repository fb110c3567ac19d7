namespace Lumvane.General.Tutorials;

/// <summary>An activity that points at a piece of the interface. Leave <c>lockBtns</c> off: with it, the base's end does nothing.</summary>
public abstract class TutorialViewActivityTarget : TutorialViewActivity
{
    public ITutorialTargetSettings TargetSettings = null!;

    [Inject, NonSerialized] readonly TutorialUITargetsManager _targetsManager = null!;

    protected static ITutorialViewController Overlay => GlobalContainer.Main.Get<ITutorialViewController>();

    protected string TargetText => TargetSettings.First?.ToString() ?? "";

    protected IUITarget? RegisteredTarget => _targetsManager.GetTarget(TargetSettings.First as MultiEnumBinding);

    public override void End()
    {
        base.End();
        Overlay.Hide();
    }

    /// <summary>A step without its target is passed over, so that it cannot hold the player up.</summary>
    protected void CompleteWithoutTarget()
    {
        Log.Error("Cant find target in {0}", _stepName);
        InvokeComplete();
    }
}
