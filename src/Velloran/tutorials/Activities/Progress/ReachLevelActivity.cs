namespace Lumvane.General.Tutorials;

/// <summary>Waits for a change of experience that finds the player at a level or above. It leaves the overlay for the next step.</summary>
public sealed class ReachLevelActivity : GameTutorialActivity
{
    public int goalLevel;

    [Inject, NonSerialized] readonly GameResourcesManager _resourcesManager = null!;

    public override void Dispose() => _resourcesManager.OnResourceChanged -= HandleResourceChanged;

    protected override bool TryBegin(ITutorialViewController overlay)
    {
        _resourcesManager.OnResourceChanged += HandleResourceChanged;
        overlay.Show(this);
        LockField(lockField);
        LockButtonsIfAsked(except: null);
        return true;
    }

    void HandleResourceChanged(GameResourceType type, int amount, int delta, string reason, string sourceId)
    {
        Log.Info("Tut0 reach level ");
        if (type != GameResourceType.Experience || _resourcesManager.Experience.level < goalLevel)
            return;

        RestoreButtons();
        if (lockBtns)
            Log.Info("Tut0 create item Complete UNLOCK");

        Log.Info("Tut0 reach level complete");
        Dispose();
        InvokeComplete();
    }
}
