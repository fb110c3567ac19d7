namespace Lumvane.Subsystem.UI;

/// <summary>Shows an object exactly while a toggle is on.</summary>
public class ToggleListener : ToggleFollower
{
    public SceneObject ManagedObject = null!;

    protected override void Apply(bool isOn) => ManagedObject.Active = isOn;
}
