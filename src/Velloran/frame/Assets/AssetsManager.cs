/*
 * Resolves keys to catalogue locations and starts loads, downloads and scene changes from them.
 * InitializeAsync comes first, then LoadModulesSettings, which fills the table that
 * GetModuleSettings reads. GetLocation picks between ordinary and alternative assets and caches
 * its choice, so ABGroup should be set before a key is first asked for. Watch attaches the
 * callback and wraps each operation in a typed handle. Dispose releases the settings and scenes
 * held here and empties the caches.
 */
namespace Lumvane.Architecture;

/// <summary>The game's gateway to the catalogue: module settings, assets by key or reference, downloads and scenes.</summary>
public sealed partial class AssetsManager : IDisposable
{
    public const string SETTINGS_KEY = "AssetsSettings";

    private const string MissingSettings = "Not found module settings: {0}";

    /// <summary>The folder of alternative assets that is in force; empty for none.</summary>
    public string ABGroup = "";

    /// <summary>
    /// Static, so it outlives any one manager; the reset hook below clears it, so that a later
    /// Dispose doesn't release an operation from before the reset.
    /// </summary>
    private static Operation? _initHandle;

    private readonly Dictionary<Type, ModuleSettings> _modulesSettings = [];
    private readonly Dictionary<string, AssetLocation> _cachedLocations = [];
    private readonly Dictionary<string, OperationHandle<Scene>> _sceneInstances = [];
    private AssetsSettings? _settings;

    static AssetsManager() => Statics.OnReset(() => _initHandle = null);

    public AssetsManager() => SpriteAtlas.Requested += HandleAtlasRequested;

    /// <summary>Finds module settings without a manager, and so before start-up has loaded them.</summary>
    public static T GetModuleSettingsInEditor<T>() where T : ModuleSettings
    {
        // False sorts before true, so ordinary locations come first and an alternative one is
        // taken only when no ordinary one has the type.
        var location = ContentLoader.Get<AssetsSettings>(SETTINGS_KEY).ModulesSettingsRefs
            .SelectMany(reference => Catalogue.Locate(reference.RuntimeKey, reference.ObjectType))
            .OrderBy(IsAlternative)
            .FirstOrDefault(candidate => candidate.ResourceType == typeof(T));
        return location is null ? ReportMissing<T>() : Catalogue.Load<T>(location).Result!;
    }

    public Task InitializeAsync()
    {
        var operation = Catalogue.Initialize();
        _initHandle = operation;
        return operation.Task;
    }

    public async Task LoadModulesSettings(Action<float>? onProgressChanged = null)
    {
        onProgressChanged?.Invoke(0);
        _settings = await LoadAssetAsync<AssetsSettings>(SETTINGS_KEY).Task;
        var references = _settings.ModulesSettingsRefs;
        foreach (var reference in references)
        {
            var settings = await LoadAssetAsync(reference).Task;
            // Keyed by the runtime class, not the reference's declared type. Add throws on a
            // second settings object of the same class, and so on a second call before Dispose.
            _modulesSettings.Add(settings.GetType(), settings);
        }

        for (var done = 1; done <= references.Count; done++)
        {
            onProgressChanged?.Invoke((float)done / references.Count);
        }

        // With no references the loop above doesn't run, and this call alone brings the progress
        // to 1.
        onProgressChanged?.Invoke(1);
    }

    /// <summary>The settings of exactly this class. Their absence is a content error: it is logged, and the result is null.</summary>
    public T GetModuleSettings<T>() where T : ModuleSettings => (T?)_modulesSettings.GetValueOrDefault(typeof(T)) ?? ReportMissing<T>();

    public async Task DownloadAssets(List<IAssetPreloader> preloaders, bool blocking, Action<float>? onProgressChanged = null)
    {
        onProgressChanged?.Invoke(0);
        var download = Catalogue.Download(preloaders
            .SelectMany(preloader => preloader.GetAssetToLoad(blocking))
            .Select(reference => GetLocation(reference.RuntimeKey, reference.ObjectType)));
        // Polls once a frame, so the callback gets a value per frame until the download is done.
        while (!download.IsDone)
        {
            onProgressChanged?.Invoke(download.PercentComplete);
            await Clock.NextFrame();
        }

        download.Release();
        onProgressChanged?.Invoke(1);
    }

    /// <summary>The first request for a key decides its location for all later ones, whatever type they ask for.</summary>
    public AssetLocation? GetLocation(string key, Type type)
    {
        if (_cachedLocations.TryGetValue(key, out var cached))
        {
            return cached;
        }

        type = Catalogue.StoredType(type);
        // With a group in force, a GUID key is first turned into the primary key of its first
        // location, so that the search covers whatever is filed under that primary key. A GUID
        // that finds nothing is searched for as it stands.
        var hasGroup = !string.IsNullOrEmpty(ABGroup);
        var searchKey = hasGroup && Guid.TryParse(key, out _) && Catalogue.Locate(key, type) is [{ PrimaryKey.Length: > 0 } first, ..]
            ? first.PrimaryKey
            : key;
        var locations = Catalogue.Locate(searchKey, type);
        // A miss is not cached, so a later request for the key searches again.
        if (locations.Count == 0)
        {
            Log.Error("Cant find location for key: {0} and type: {1}", key, type);
            return null;
        }

        // Given "Art/icon" and "Art/AB1/icon", group "AB1" picks the second and no group picks the
        // first. If no location fits, the first found is used, so an asset that has no alternative
        // still loads.
        return _cachedLocations[key] =
            locations.Find(location => hasGroup ? location.InternalId.Contains(ABGroup) : !IsAlternative(location)) ?? locations[0];
    }

    /// <summary>
    /// The manager keeps no list of these loads, so the caller has to give the asset back through
    /// ReleaseAsset.
    /// </summary>
    public OperationHandle<T> LoadAssetAsync<T>(string key, Action<T>? onComplete = null) where T : class =>
        Watch(Catalogue.Load<T>(GetLocation(key, typeof(T))), onComplete);

    public OperationHandle<T> LoadAssetAsync<T>(ReferencedAsset<T> aRef, Action<T>? onComplete = null) where T : class =>
        LoadAssetAsync(aRef.RuntimeKey, onComplete);

    public OperationHandle<T> LoadAssetAsync<T>(IReferencedAsset reference, Action<T>? onComplete = null) where T : class =>
        LoadAssetAsync(reference.RuntimeKey, onComplete);

    /// <summary>
    /// Blocks until the load is done. The handle is dropped, so the asset is released by the object
    /// itself.
    /// </summary>
    public T? LoadAssetSync<T>(string key) where T : class => LoadAssetAsync<T>(key).WaitForCompletion();

    public T? LoadAssetSync<T>(ReferencedAsset<T> aRef) where T : class => LoadAssetSync<T>(aRef.RuntimeKey);

    public void ReleaseAsset<T>(T obj) where T : class => Catalogue.Release(obj);

    public void ReleaseAsset<T>(OperationHandle<T> handle) where T : class => ((Operation)handle).Release();

    /// <exception cref="ArgumentException">The key is loaded already.</exception>
    public OperationHandle<Scene> LoadSceneAsync(string key, SceneMode mode, Action? onComplete = null)
    {
        // The key is taken from the moment loading starts until UnloadSceneAsync or Dispose, so a
        // second request is refused even while the first is still running.
        if (_sceneInstances.ContainsKey(key))
        {
            throw new ArgumentException($"The scene '{key}' is loaded already.", nameof(key));
        }

        return _sceneInstances[key] = Watch(Catalogue.LoadScene(GetLocation(key, typeof(Scene)), mode), _ => onComplete?.Invoke());
    }

    public OperationHandle<Scene>? UnloadSceneAsync(string key, Action? onComplete = null, bool autoReleaseHandle = true)
    {
        // The key is freed before the unloading has finished, so LoadSceneAsync accepts it again
        // at once.
        if (_sceneInstances.Remove(key, out var load))
        {
            return Watch(Catalogue.UnloadScene(load, autoReleaseHandle), _ => onComplete?.Invoke());
        }

        Log.Error("Scene with key " + key + " dont loaded");
        // Called although nothing was unloaded, so that a caller waiting for the callback can go
        // on; the null result tells the cases apart.
        onComplete?.Invoke();
        return null;
    }

    /// <summary>Also drops every loaded asset: settings hold live state, so the game after a soft restart reads them afresh.</summary>
    public void Dispose()
    {
        _initHandle?.Release();
        foreach (var settings in _modulesSettings.Values)
        {
            ReleaseAsset(settings);
        }

        // Scenes are released by their handles, while the settings above are released by the
        // objects themselves.
        foreach (var scene in _sceneInstances.Values)
        {
            ReleaseAsset(scene);
        }

        _modulesSettings.Clear();
        _sceneInstances.Clear();
        if (_settings is not null)
        {
            ReleaseAsset(_settings);
        }

        _cachedLocations.Clear();
        // The event is static and would otherwise keep this manager alive and answering atlas
        // requests.
        SpriteAtlas.Requested -= HandleAtlasRequested;
        ContentLoader.Unload();
    }

    private static bool IsAlternative(AssetLocation location) => location.InternalId.Contains("/AB");

    private static T ReportMissing<T>() where T : class
    {
        Log.Error(MissingSettings, typeof(T).FullName);
        return null!;
    }

    // A failed operation has logged its error and calls back with null.
    private static OperationHandle<T> Watch<T>(Operation<T> operation, Action<T>? onComplete) where T : class
    {
        // The ! only quiets the compiler: callbacks have to be ready for null.
        operation.WhenDone(result => onComplete?.Invoke(result!));
        return new OperationHandle<T>(operation);
    }

    private void HandleAtlasRequested(string tag, Action<SpriteAtlas> callback)
    {
        // Catches only what is thrown while the load is being started; a load that fails later
        // reaches the callback as null through Watch.
        try
        {
            LoadAssetAsync(tag, callback);
        }
        catch (Exception exception)
        {
            Log.Error("Sprite Atlas with name: {0} cannot be loaded from the asset system. {1}", tag, exception.Message);
        }
    }
}
