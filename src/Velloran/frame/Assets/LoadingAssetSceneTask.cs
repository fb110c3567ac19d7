/*
 * Start asks the asset manager to load or unload the scene and keeps the returned handle, from
 * which IsDone and Progress are read.
 */
namespace Lumvane.Architecture;

/// <summary>A task that loads or unloads a scene through the asset manager.</summary>
public sealed class LoadingAssetSceneTask(AssetsManager manager, string sceneName, SceneMode loadSceneMode, bool isLoading = true) : ITask
{
    private OperationHandle<Scene>? _loadingOperation;

    public event Action? OnComplete;

    /// <summary>
    /// Before Start there is no handle, so this is false and Progress is 0.
    /// </summary>
    public bool IsDone => _loadingOperation is { IsDone: true };

    public float Progress => _loadingOperation?.PercentComplete ?? 0;

    public void Start() => _loadingOperation = isLoading
        ? manager.LoadSceneAsync(sceneName, loadSceneMode, Complete)
        : manager.UnloadSceneAsync(sceneName, Complete, autoReleaseHandle: true);

    private void Complete() => OnComplete?.Invoke();
}
