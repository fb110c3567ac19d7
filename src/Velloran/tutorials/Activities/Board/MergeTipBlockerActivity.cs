namespace Lumvane.General.Tutorials;

/// <summary>No pair of items bounces for attention during the step.</summary>
public sealed class MergeTipBlockerActivity : TutorialActivity
{
    [Inject, NonSerialized] readonly MergeTipController _mergeTipController = null!;

    public override bool RequireCompletion() => false;

    public override void DelayedBegin() => _mergeTipController.Enabled = false;

    public override void End() => _mergeTipController.Enabled = true;
}
