namespace Lumvane.General.Tutorials;

/// <summary>An object for a step to point at.</summary>
public sealed class UITarget : BaseUITarget<SceneObject>
{
    public override SceneObject GOTarget => Target;
}
