using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Architecture;

/// <summary>Keeps one pool for each template, with the idle items under a hidden root that survives changes of scene.</summary>
public sealed class PoolsContainer(string name) : IDisposable
{
    private readonly SceneObject _root = Scenes.Keep(new SceneObject($"[{name}]") { Active = false });
    private readonly List<SceneObject> _poolRoots = [];
    private readonly Dictionary<SceneObject, IObjectsPool> _poolsByTemplate = [];

    /// <summary>Locking neither moves nor shows an item: the caller parents it where it is to appear.</summary>
    public static ObjectsPool<T> CreatePool<T>(T template, SceneObject parent, Action<T>? CreationHandler = null)
        where T : IPoolableBehaviour<T> => new(
        itemCreator: () =>
        {
            var copy = template.Instantiate(parent);
            copy.name = template.name;
            CreationHandler?.Invoke(copy);
            return copy;
        },
        handleLock: item => item.OnLock(),
        handleFree: item =>
        {
            item.transform.SetParent(parent);
            item.OnFree();
        });

    /// <summary>The pool of a template, given as a component of its prototype. Only the first request's handler is used.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public IObjectsPool<T>? GetOrCreatePool<T>(T? template, Action<T>? CreationHandler = null) where T : class, IPoolableBehaviour<T>
    {
        if (template is null)
        {
            return null;
        }

        if (!_poolsByTemplate.TryGetValue(template.sceneObject, out var pool))
        {
            var poolRoot = _root.Add(new SceneObject($"[pool: {template.name}]"));
            _poolRoots.Add(poolRoot);
            pool = _poolsByTemplate[template.sceneObject] = CreatePool(template, poolRoot, CreationHandler);
        }

        return (IObjectsPool<T>)pool;
    }

    [return: NotNullIfNotNull(nameof(template))]
    public IObjectsPool<T>? GetOrCreatePool<T>(Template? template, Action<T>? CreationHandler = null)
        where T : class, IPoolableBehaviour<T> =>
        template is null ? null : GetOrCreatePool(template.Prototype.Require<T>(), CreationHandler);

    public void Dispose()
    {
        foreach (var pool in _poolsByTemplate.Values)
        {
            pool.Dispose();
        }

        _poolRoots.ForEach(poolRoot => poolRoot.Destroy());
        _root.Destroy();
    }
}
