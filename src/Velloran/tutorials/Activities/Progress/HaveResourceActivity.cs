/*
 * Completes once the manager's total for the resource reaches the goal: TryBegin checks it up
 * front and subscribes only if it falls short, and the handler checks again on each change.
 */
namespace Lumvane.General.Tutorials;

/// <summary>Waits until the player owns so much of a resource. It leaves the overlay for the next step.</summary>
public sealed class HaveResourceActivity : GameTutorialActivity
{
    public GameResourceType _resourceType;

    /// <summary>The amount to reach.</summary>
    public int goalLevel;

    [Inject, NonSerialized] readonly GameResourcesManager _resourcesManager = null!;

    bool HasEnough => _resourcesManager.GetAmount(_resourceType) >= goalLevel;

    public override void Dispose() => _resourcesManager.OnResourceChanged -= HandleResourceChanged;

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        if (HasEnough)
            return false;

        _resourcesManager.OnResourceChanged += HandleResourceChanged;
        overlay.Show(this);
        LockField(lockField);
        ControlLock.SetInteractable(ControlLock.QuestsButton, true);
        return true;
    }

    void HandleResourceChanged(GameResourceType type, int amount, int delta, string reason, string sourceId)
    {
        Log.Info("Tut0 reach level ");
        // The total is read anew and the event's amount ignored. With a goal of 100, a total of 99
        // keeps waiting and 100 completes.
        if (type != _resourceType || !HasEnough)
            return;

        Log.Info("Tut0 reach level complete");
        // Unsubscribes first, as the next step may begin inside InvokeComplete.
        Dispose();
        InvokeComplete();
    }
}
