namespace Lumvane.Architecture;

/// <summary>A queue of idle items with optional hooks. It has no upper bound and does not know the items on loan.</summary>
public class ObjectsPool<T>(
    Func<T>? itemCreator = null,
    Action<T>? handleLock = null,
    Action<T>? handleFree = null,
    Action<T>? itemDisposer = null,
    Action? dispose = null) : IObjectsPool<T>
{
    public Func<T>? Creator = itemCreator;
    public Action<T>? LockHandler = handleLock;
    public Action<T>? FreeHandler = handleFree;
    public Action<T>? Disposer = itemDisposer;
    public Action? FinalDispose = dispose;

    private readonly Queue<T> _pool = new();

    public static ObjectsPool<U> CreateObjectsPool<U>() where U : new() => new(() => new U());

    /// <param name="template">A component of a template's prototype.</param>
    /// <param name="parent">Where the copies are made.</param>
    public static ObjectsPool<U> CreateSceneObjectsPool<U>(U template, SceneObject? parent = null) where U : Component =>
        new(() => Template.Copy(template.Object, parent).Require<U>());

    /// <summary>The oldest idle item, or a new one. A new one gets no lock hook, so the creator must make it ready for use.</summary>
    public virtual T Lock()
    {
        if (!_pool.TryDequeue(out var item))
        {
            return Creator is null ? default! : Creator();
        }

        LockHandler?.Invoke(item);
        return item;
    }

    public virtual void Free(T item)
    {
        FreeHandler?.Invoke(item);
        _pool.Enqueue(item);
    }

    public virtual void Init(int count)
    {
        for (var i = 0; i < count && Creator is not null; i++)
        {
            _pool.Enqueue(Creator());
        }
    }

    public virtual void Dispose()
    {
        while (_pool.TryDequeue(out var item))
        {
            Disposer?.Invoke(item);
        }

        FinalDispose?.Invoke();
    }
}
