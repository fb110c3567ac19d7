namespace Lumvane.Velloran;

/// <summary>Takes the main scene from its loading screen to a playable board, and saves whenever the player looks away.</summary>
public sealed class GameStarter : Component
{
    Injector _container = null!;
    ScreensManager _screensManager = null!;
    AutoSaveManager _autoSaveManager = null!;
    SaveManager _saveManager = null!;
    AssetsManager _assetsManager = null!;
    SoundCoreManager _soundCoreManager = null!;
    List<IAssetPreloader> _assetLoaders = null!;
    List<IExecutable> _executables = null!;

    [Inject]
    public void Construct(
        Injector container,
        ScreensManager screensManager,
        AutoSaveManager autoSaveManager,
        SaveManager saveManager,
        CloudAutoSaveManager cloudAutoSaveManager,
        AssetsManager assetsManager,
        SoundCoreManager soundCoreManager,
        List<IAssetPreloader> assetLoaders,
        List<IExecutable> executables)
    {
        _container = container;
        _screensManager = screensManager;
        _autoSaveManager = autoSaveManager;
        _saveManager = saveManager;
        _assetsManager = assetsManager;
        _soundCoreManager = soundCoreManager;
        _assetLoaders = assetLoaders;
        _executables = executables;
    }

    protected override void WhenStarted() => StartUp().Forget();

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            _autoSaveManager.ForceAutosave();
    }

    protected override void WhenQuitting() => Log.Info(FormattableString.Invariant($"Application ending after {Clock.Time} seconds"));

    static async Task LoadModule(string module, Func<Task> load)
    {
        Report(0);
        await load();
        Report(1);

        void Report(int stage) => AnalyticManager.Event("techModuleLoad", new Dictionary<string, object> { ["module"] = module, ["stage"] = stage });
    }

    static void ReportScreenLoad(int stage) => AnalyticManager.Event("techScreenLoad", new Dictionary<string, object> { ["stage"] = stage });

    // The cat's first line waits for the answer, so that the question and the lesson do not talk over each other.
    IEnumerator<Wait> RequestNotificationPermission()
    {
        var tutorials = _container.Resolve<TutorialsManager>();
        tutorials.LockBy(this);
        yield return Wait.For(OutsideServices.Current.Notifications.RequestPermission());
        tutorials.FreeBy(this);
        tutorials.TryStartIfRunning();
    }

    async Task StartUp()
    {
        LoadingProgressManager.SetProgress(0.9f);
        if (App.IsDebugBuild)
            await LoadModule("DebugScene", LoadDebugScene);
        else
            EngineLog.OnlyExceptions = true;

        StartRoutine(RequestNotificationPermission());
        await LoadModule("BlockingAssets", () => Download(blocking: true, "Download blocking assets progress: "));
        LoadingProgressManager.SetProgress(0.95f);
        StartLoading();
        await LoadModule("NonBlockingAssets", () => Download(blocking: false, "Download nonblocking assets progress: "));
    }

    Task LoadDebugScene()
    {
        Scenes.Load(DebugTools.DebugScene.Name, SceneMode.Additive).Forget();
        DebugTools.Cheats.container = _container;
        return Task.CompletedTask;
    }

    Task Download(bool blocking, string logLine) =>
        _assetsManager.DownloadAssets(_assetLoaders, blocking, progress => Log.Info(FormattableString.Invariant($"{logLine}{progress}")));

    void StartLoading()
    {
        _soundCoreManager.SetMusic(SoundSlot.MusicGameMerge);
        var queue = new TaskQueue();
        LoadingProgressManager.SetProgress(0.97f);
        foreach (var service in _executables)
            queue.AddTask(service.Execute());

        ReportScreenLoad(0);
        LoadingProgressManager.SetProgress(0.99f);
        queue.OnComplete += () => HandleLoadingComplete().Forget();
        queue.Start();
        _screensManager.LoadingScreen.Show();
    }

    async Task HandleLoadingComplete()
    {
        LoadingProgressManager.SetProgress(1);
        await LoadingProgressManager.ProgressFilled(1);
        EngineEventProvider.OnNextUpdate += HandleAfterLoadingComplete;
    }

    void HandleAfterLoadingComplete()
    {
        if (_saveManager.IsLoaded)
            CloudSaveManager.RehearseUpload(_saveManager.SaveData.data);

        // All that the start has built stays for the game, and the rehearsal of the upload leaves only garbage. Collected here, behind
        // the full bar, it leaves the young generation in one pause that nobody sees, instead of in the first frame that allocates
        // much, which is often the first opening of a window.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        // Then the rest of the art, so that windows and new items show without parsing their pictures.
        _screensManager.LoadingScreen.Hide(() => SpritePreloader.Parse(Sprite.Names));
        ReportScreenLoad(1);
    }
}
