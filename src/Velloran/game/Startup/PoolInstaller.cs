/*
 * Registers a pool as a function for the injector to run, so the pool is created and filled when
 * that function runs, not when BindMonoPool is called. GetPoolParent gives its members a place
 * under the pool root.
 */
namespace Lumvane.Velloran;

/// <summary>Offers pools of components as services of the main scene. The game binds none at present.</summary>
public sealed class PoolInstaller(SceneObject poolRoot, Template? mergeQuestViewTemplate = null) : Installer
{
    readonly SceneObject _poolRoot = poolRoot;
    readonly Template? _mergeQuestViewTemplate = mergeQuestViewTemplate;
    readonly Dictionary<Type, SceneObject> _poolsParents = [];

    public override void InstallBindings()
    {
    }

    public void BindMonoPool<TComponent, TPool>(Template template, int initialSize)
        where TComponent : Component
        where TPool : ComponentPool<TComponent>, new() => Bindings.Bind(injector =>
        {
            var pool = new TPool();
            pool.Fill(injector, template, GetPoolParent(typeof(TComponent)), initialSize);
            return pool;
        });

    /// <summary>
    /// Keeps one parent per component type, made on first request: two pools of Label would share
    /// the node "[pool: Label]".
    /// </summary>
    public SceneObject GetPoolParent(Type boundType)
    {
        if (!_poolsParents.TryGetValue(boundType, out var parent))
            _poolsParents[boundType] = parent = _poolRoot.Add(new SceneObject($"[pool: {boundType.Name}]"));

        return parent;
    }
}
