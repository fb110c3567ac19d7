namespace Lumvane.General.Tutorials;

/// <summary>A piece of the interface that a tutorial step can find by an identifier.</summary>
public interface IUITarget
{
    MultiEnum EnumValue { get; }

    SceneObject GOTarget { get; }
}
