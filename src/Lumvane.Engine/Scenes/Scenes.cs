using System.Reflection;

namespace Lumvane.Engine;

/// <summary>Loads and unloads scenes, and searches those that are loaded.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<IEnumerable<ISceneNode>>> layouts = [];
    static readonly List<Scene> loaded = [];
    static readonly Queue<Action> pending = [];

    static Scenes() => Statics.OnReset(() =>
    {
        layouts.Clear();
        loaded.Clear();
        pending.Clear();
        Persistent = NewPersistentScene();
        Built = null;
    });

    /// <summary>A scene's objects exist but none of their callbacks has run.</summary>
    public static event Action<Scene>? Built;

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds the objects that survive a change of scene.</summary>
    public static Scene Persistent { get; private set; } = NewPersistentScene();

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Current => loaded.Count > 0 ? loaded[0] : Persistent;

    /// <summary>The roots of every loaded scene, then the persistent ones.</summary>
    public static IEnumerable<SceneObject> Roots => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Registers a scene, or replaces the layout of one.</summary>
    public static void Register(string name, Func<IEnumerable<ISceneNode>> layout) => layouts[name] = layout;

    public static bool Exists(string name) => layouts.ContainsKey(name);

    public static IReadOnlyCollection<string> Names => layouts.Keys;

    /// <summary>Builds a scene's objects without loading them, as a check of the content would look at them.</summary>
    public static List<ISceneNode> BuildDetached(string name) => [.. layouts[name]()];

    /// <summary>Brings a detached object to life as a root of the current scene.</summary>
    public static T Add<T>(T root) where T : ISceneNode => Current.Add(root);

    /// <summary>Makes an object a root that survives changes of scene.</summary>
    public static T Keep<T>(T root) where T : ISceneNode => Persistent.Add(root);

    /// <summary>Loads a scene at the start of the next frame, so the caller may belong to the scene that goes.</summary>
    /// <param name="name">The name that the scene is registered under.</param>
    /// <param name="mode">Whether the loaded scenes stay.</param>
    /// <param name="prepare">Runs on the built scene before <see cref="Built"/>.</param>
    public static Task<Scene> Load(string name, SceneMode mode = SceneMode.Single, Action<Scene>? prepare = null)
    {
        var done = new TaskCompletionSource<Scene>();
        pending.Enqueue(() =>
        {
            try
            {
                done.SetResult(LoadNow(name, mode, prepare));
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    public static Scene LoadNow(string name, SceneMode mode = SceneMode.Single, Action<Scene>? prepare = null)
    {
        if (!layouts.TryGetValue(name, out var layout))
            throw new KeyNotFoundException($"There is no scene '{name}'.");

        if (mode == SceneMode.Single)
            Unload([.. loaded]);

        var scene = new Scene(name);
        loaded.Add(scene);
        foreach (var root in layout())
            scene.Add(root);

        prepare?.Invoke(scene);
        SceneInjectors.Inject(scene);
        Built?.Invoke(scene);
        scene.GoLive();
        return scene;
    }

    /// <summary>All the scenes hear of it before any loses an object, since the services of one may use the objects of another.</summary>
    public static void Unload(params Scene[] scenes)
    {
        foreach (var scene in scenes)
            scene.AnnounceUnloading();

        foreach (var scene in scenes)
        {
            scene.DestroyObjects();
            loaded.Remove(scene);
        }
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Roots
        .Where(root => root.Active)
        .Select(root => root.Name == name ? root : root.FindChild(name, includeInactive: false))
        .FirstOrDefault(match => match != null);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.Active)
        .Select(root => root.FindBelow<T>(includeInactive))
        .FirstOrDefault(match => match != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal static void RegisterAll(Assembly assembly)
    {
        foreach (var (name, layout) in LayoutAttribute.FindAll<SceneAttribute, IEnumerable<ISceneNode>>(assembly))
            Register(name, layout);
    }

    /// <summary>Puts other work on scenes in line with the pending loads.</summary>
    internal static void Defer(Action change) => pending.Enqueue(change);

    internal static void LoadPending()
    {
        for (int left = pending.Count; left > 0; left--)
            pending.Dequeue()();
    }

    internal static void UnloadEverything() => Unload([.. loaded, Persistent]);

    static Scene NewPersistentScene()
    {
        var scene = new Scene("Persistent");
        scene.GoLive();
        return scene;
    }
}
