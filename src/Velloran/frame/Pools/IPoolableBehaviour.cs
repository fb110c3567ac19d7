namespace Lumvane.Architecture;

/// <summary>A component that a <see cref="PoolsContainer"/> can copy, lend out and take back.</summary>
public interface IPoolableBehaviour<out T>
{
    SceneObject transform { get; }

    SceneObject sceneObject { get; }

    string name { get; set; }

    void OnLock();

    void OnFree();

    T Instantiate(SceneObject? parent);
}
