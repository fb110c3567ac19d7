namespace Lumvane.Engine.Assets;

/// <summary>Where a new instance goes: under a parent and, if given, at a world position and rotation.</summary>
public readonly record struct InstantiationParameters(SceneObject? Parent, bool InWorldSpace = false)
{
    public InstantiationParameters(Vector3 position, Vector3 rotation, SceneObject? parent)
        : this(parent, InWorldSpace: true) => Pose = (position, rotation);

    public (Vector3 Position, Vector3 Rotation)? Pose { get; }

    /// <summary>Runs on the instance before any of its callbacks, which is the moment to inject it.</summary>
    public Action<SceneObject>? Prepare { get; init; }
}
