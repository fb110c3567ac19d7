/*
 * Runs the start-up as one chain of awaited steps, since later steps build on earlier ones:
 * sign-in and the cloud save, remote values, consent, assets and module settings, then the main
 * scene. SignInAndDownloadSave swallows its failures so that the chain goes on without the cloud,
 * and FetchRemoteValues reports the outcome of the fetch to analytics.
 */
namespace Lumvane.Velloran;

/// <summary>Brings the static services up in their order while the bar fills, and then loads the main scene.</summary>
public sealed class Preloader(string mainSceneName) : Component
{
    readonly string _mainSceneName = mainSceneName;
    readonly NotificationSharedStatus _notificationSharedStatus = new();
    AssetsManager _assetsManager = null!;
    SceneLoader _sceneLoader = null!;

    [Inject]
    public void Construct(SceneLoader sceneLoader, AssetsManager assetsManager) => (_sceneLoader, _assetsManager) = (sceneLoader, assetsManager);

    protected override void WhenEnabled() => GlobalContainer.Main.Add(_notificationSharedStatus);

    protected override void WhenStarted() => StartUp().Forget();

    static async Task SignInAndDownloadSave()
    {
        // One try spans all the calls, so a failed step skips the rest: CloudSaveManager.Init does
        // not run unless AuthManager.Init has finished.
        try
        {
            var backEnd = OutsideServices.Current.BackEnd;
            await backEnd.Initialize("production");
            EngineLog.Info($"Gaming services initialised: {backEnd.IsInitialized}");
            await AuthManager.Init();
            await CloudSaveManager.Init();
        }
        catch (Exception)
        {
            // The game starts on its local records alone.
        }
    }

    static async Task FetchRemoteValues()
    {
        const string FetchEvent = "techFirebaseFetch";
        AnalyticManager.Event(FetchEvent, new Dictionary<string, object> { ["stage"] = 0 });
        await RemoteConfigManager.Init();
        // Reading the status may throw; a stage 1 event is then still sent, with "Failure" as its
        // status.
        try
        {
            ReportFetched(OutsideServices.Current.RemoteConfig.LastFetchStatus.ToString());
        }
        catch (Exception)
        {
            ReportFetched("Failure");
        }

        static void ReportFetched(string status) =>
            AnalyticManager.Event(FetchEvent, new Dictionary<string, object> { ["status"] = status, ["stage"] = 1 });
    }

    async Task StartUp()
    {
        Log.AddEngineTarget();
        Localizer.Init();
        Localizer.SetDefaultLanguage();
        LoadingProgressManager.Init();
        await AnalyticManager.Init(AnalyticTarget.AnalyticsSdk | AnalyticTarget.Debug);
        AnalyticManager.Event("techEngineStart");

        await SignInAndDownloadSave();
        await FetchRemoteValues();
        // Asked only now, because the answer comes from the remote values fetched above.
        if (RemoteConfigManager.GetBoolValue("google_consent_enabled"))
            await ConsentScreenManager.Init();

        LoadingProgressManager.SetProgress(0.65f);
        await _assetsManager.InitializeAsync();
        LoadingProgressManager.SetProgress(0.7f);
        await _assetsManager.LoadModulesSettings();
        LoadingProgressManager.SetProgress(0.8f);
        await LoadingProgressManager.ProgressFilled(0.8f);

        // Binds the same AssetsManager, with its settings already loaded, into the main scene,
        // where the constructor of FPSManager reads its settings from it at once.
        _sceneLoader.Load(_mainSceneName, SceneMode.Single, bindings => bindings.BindInstance(_assetsManager)).Forget();
        LoadingProgressManager.SetProgress(0.85f);
    }
}
