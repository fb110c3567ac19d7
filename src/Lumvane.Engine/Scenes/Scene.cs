namespace Lumvane.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>Raised while the scene's objects are still whole.</summary>
    public event Action? Unloading;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>False while the scene is being built, and again once it is unloaded.</summary>
    public bool IsLive { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public T Add<T>(T root) where T : ISceneNode
    {
        root.Object.MakeRootOf(this);
        return root;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.FindAllBelow(found, includeInactive);
        }

        return found;
    }

    public override string ToString() => Name;

    internal void GoLive()
    {
        IsLive = true;
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();
    }

    internal void AnnounceUnloading()
    {
        var listeners = Unloading;
        Unloading = null;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener);
    }

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            RootList[0].Destroy();

        Lifecycle.FinishDestroyed();
        IsLive = false;
    }
}
