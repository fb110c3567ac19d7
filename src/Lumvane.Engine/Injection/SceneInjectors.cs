namespace Lumvane.Engine.Injection;

/// <summary>Gives every scene that has installers an injector, and runs its hooks for as long as the scene is loaded.</summary>
public static class SceneInjectors
{
    private static readonly List<(Scene Scene, Injector Injector)> Running = [];
    private static readonly Dictionary<Scene, Action<Bindings>?> HandedOver = [];

    static SceneInjectors() => Statics.OnReset(() =>
    {
        Running.Clear();
        HandedOver.Clear();
        Installed = null;
    });

    /// <summary>Raised when an installer has run, for a tool to bind services of its own after the installer's.</summary>
    public static event Action<Installer, Bindings>? Installed;

    /// <summary>The injector of the first loaded scene that has one. It also injects added scenes that have no installer.</summary>
    public static Injector? Main => Running.Count > 0 ? Running[0].Injector : null;

    /// <summary>Builds an injector for a scene that is already loaded, as if the scene had an installer.</summary>
    public static Injector Install(Scene scene, Action<Bindings> install)
    {
        var injector = new Injector(install);
        Running.Add((scene, injector));
        scene.Unloading += () =>
        {
            injector.Dispose();
            Running.Remove((scene, injector));
        };
        return injector;
    }

    internal static void HandOver(Scene scene, Action<Bindings>? bindings) => HandedOver[scene] = bindings;

    internal static void Inject(Scene scene)
    {
        HandedOver.Remove(scene, out var install);
        foreach (var installer in scene.FindAll<Installer>())
        {
            install += installer.InstallInto;
            install += bindings => Installed?.Invoke(installer, bindings);
        }

        // Services may add objects of their own to the scene while they are built, and inject those themselves.
        var roots = scene.Roots.ToList();
        if ((install is null ? Main : Install(scene, install)) is { } injector)
        {
            roots.ForEach(injector.Inject);
        }
    }

    internal static void Initialize()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Injector.Initialize();
        }
    }

    internal static void Tick()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Injector.Initialize();
            Running[i].Injector.Tick();
        }
    }
}
