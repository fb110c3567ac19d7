namespace Lumvane.General.Tutorials;

/// <summary>Activities that run together until all that require completion have completed.</summary>
public sealed class TutorialStepSettings : SettingsAsset
{
    /// <summary>While this is false the chain waits, unsaved, for the next trigger.</summary>
    public Condition? StartCondition;

    public List<TutorialActivity> Activities = [];
}
