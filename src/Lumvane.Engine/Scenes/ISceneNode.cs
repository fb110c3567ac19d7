namespace Lumvane.Engine;

/// <summary>A scene object, or a component standing for the object it is on. Layouts take either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
