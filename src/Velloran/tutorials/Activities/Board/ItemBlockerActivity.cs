namespace Lumvane.General.Tutorials;

/// <summary>Only the items that the step points at can be touched. Unlike <c>lockField</c>, this outlasts a window's closing.</summary>
public sealed class ItemBlockerActivity : TutorialActivity
{
    [Inject, NonSerialized] readonly MergeDragController _mergeDragController = null!;

    public override bool RequireCompletion() => false;

    public override void DelayedBegin() => _mergeDragController.Interactive = false;

    public override void End() => _mergeDragController.Interactive = true;
}
