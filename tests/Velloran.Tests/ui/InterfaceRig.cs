/*
 * Builds the interface services that the window, HUD and toast tests run on. The constructor only
 * puts content, scene and templates in place; Start then loads the settings, binds the managers,
 * runs their start-up tasks and sets the first HUD state. Between the two, a derived class can
 * replace templates or fill hudScene. Time moves only through the driver, so tests decide how far
 * a fade has got.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>The window, HUD and toast services over a bare interface scene, with plain squares for windows.</summary>
public abstract class InterfaceRig : IDisposable
{
    /// <summary>
    /// Seconds that each window or toast fade takes; wait longer than this to see its end.
    /// </summary>
    protected const float Motion = 0.3f;

    protected static readonly MultiEnum A = WindowType("A"), B = WindowType("B"), C = WindowType("C"), Early = WindowType("Early");

    /// <summary>
    /// Declared before the driver because fields are initialized in order, so the fixture is in use
    /// by the time the driver is created. The text contains trailing commas, which the content
    /// parser has to accept.
    /// </summary>
    private readonly IDisposable content = ContentLoader.UseFixture("""
        {
          "AssetsSettings": { "ModulesSettingsRefs": "*" },
          "SaveSettings": {},
          "SoundSettings": { "mixer": "Main" },
          "SoundMixer Main": {},
          "UISettings": {
            "uiSceneName": "Bare",
            "fadeSettings": { "fadeTransparency": 0.5, "orderStep": 10 },
            "Windows": { "UIWindowType.A": "A", "UIWindowType.B": "B" },
          },
          "+UISettings": {
            "Windows": { "UIWindowType.C": "C", "UIWindowType.Early": { "templateRef": "Early", "preload": true } },
          },
          "NotificationsSettings": { "spawnDelay": 1, "Notifications": { "Simple": "Toast" } },
        }
        """);

    protected readonly Driver driver = Driver.Empty();
    protected readonly AssetsManager assets = new();
    protected readonly HUDHierarchy hudScene = new();
    protected readonly UIHierarchy scene = new();
    /// <summary>
    /// The three managers are null until Start has run.
    /// </summary>
    protected UIManager ui = null!;
    protected HUDManager hud = null!;
    protected NotificationsManager toasts = null!;

    protected InterfaceRig()
    {
        Log.AddEngineTarget();
        // The name must equal uiSceneName in the fixture above.
        Scenes.Register("Bare", () => [BareScene()]);
        Templates.Register("Toast", Toast);
        foreach (var type in new[] { A, B, C, Early })
        {
            Templates.Register(type.EnumValue, Window<UIWindow>);
        }
    }

    /// <summary>
    /// Undoes the set-up in reverse, so the driver shuts down while the fixture's content is still
    /// in use.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        content.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Makes a window whose show and hide fades act on its root panel, with a 200-unit square that
    /// doubles as the close button. Type T lets a test use its own window class with the same
    /// parts.
    /// </summary>
    protected static T Window<T>() where T : UIWindow, new()
    {
        var (window, panel, close) = (new T { animationType = WindowAnimationType.TweenAnimator }, new OpacityGroup(), new Button());
        window.rootPanel = panel.Stretched().Holding(new Image().With(close).Sized(200));
        window.closeButtons = [close];
        return window.Stretched().Holding(panel).With(
            window.canvasLayer = new UICanvasLayer(),
            window.showTweenAnimation = new TweenAnimator().Fade(panel, 0, 1, Motion),
            window.hideTweenAnimation = new TweenAnimator().Fade(panel, 1, 0, Motion));
    }

    /// <summary>Runs the start-up steps, so register other templates and HUD groups before.</summary>
    protected void Start()
    {
        driver.Step();
        // The managers bound below receive these assets, so the settings have to be loaded first.
        driver.Await(assets.LoadModulesSettings());
        // UIManager and NotificationsManager are also bound by their interfaces, which lets the
        // IExecutable lookup further down find their start-up steps. HUDManager is bound only as
        // itself and adds no step there.
        var injector = SceneInjectors.Install(Scenes.Current, bindings => bindings
            .BindInstance(assets)
            .BindInstance(new SoundCoreManager(assets, new SaveManager()))
            .Bind<HUDManager>()
            .Bind<UIBubblesManager>()
            .BindInterfacesAndSelfTo<UIManager>()
            .BindInterfacesAndSelfTo<NotificationsManager>());
        injector.Initialize();
        (ui, hud, toasts) = (injector.Resolve<UIManager>(), injector.Resolve<HUDManager>(), injector.Resolve<NotificationsManager>());

        // All steps are queued before the queue starts, and the driver runs frames until they are
        // done, so a derived test never sees a half-started manager.
        var startUp = new TaskQueue();
        injector.ResolveAll<IExecutable>().ForEach(step => startUp.AddTask(step.Execute()));
        startUp.Start();
        driver.Until(() => startUp.IsDone);
        // The base state that tests rely on, for example when closing a window gives the HUD back.
        hud.SetState(HUDType.MainMerge);
    }

    private static MultiEnum WindowType(string name) => new(UIWindowType.ENUM_NAME, name);

    /// <summary>
    /// The localized text sits on the same label that both animators fade, so a toast's visibility
    /// can be read from that label's alpha.
    /// </summary>
    private static NotificationsWidget Toast()
    {
        var (toast, label) = (new NotificationsWidget(), new Label());
        return toast.Holding(label.With(toast.message = new LocalizedText())).With(
            toast.showAnimator = new TweenAnimator().Fade(label, 0, 1, Motion),
            toast.hideAnimator = new TweenAnimator().Fade(label, 1, 0, Motion));
    }

    /// <summary>
    /// Returns the rig's own scene and hudScene objects instead of new ones, so whatever a test
    /// sets on them before Start is what the managers work with.
    /// </summary>
    private UIHierarchy BareScene() => scene.With(new Canvas(), new CanvasFitter(), hudScene).Holding(
        scene.aFade = new Image().Stretched().With(scene.aFadeSort = new UICanvasLayer()),
        scene.bFade = new Image().Stretched().With(scene.bFadeSort = new UICanvasLayer()),
        scene.windowsRoot = new SceneObject("Windows").Stretched(),
        scene.notificationsLayer = new SceneObject("Toasts").Stretched());
}
