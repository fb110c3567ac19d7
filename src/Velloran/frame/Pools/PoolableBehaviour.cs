namespace Lumvane.Architecture;

/// <summary>Base of the pooled views.</summary>
public abstract class PoolableBehaviour<T> : Component, IPoolableBehaviour<T> where T : class
{
    public IObjectsPool<T>? pool { get; set; }

    public SceneObject transform => Object;

    public SceneObject sceneObject => Object;

    public string name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>Makes another instance of the template that this component's object came from.</summary>
    public virtual T Instantiate(SceneObject? parent) => Template.Copy(Object, parent).Get<T>()!;

    public virtual void OnLock()
    {
    }

    public virtual void OnFree()
    {
    }
}
