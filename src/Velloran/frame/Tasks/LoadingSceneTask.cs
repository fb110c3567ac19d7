namespace Lumvane.Architecture;

/// <summary>A task that loads or unloads a scene.</summary>
public class LoadingSceneTask(string sceneName, SceneMode mode, bool isLoading = true) : ITask
{
    public LoadingSceneTask(Scene scene, SceneMode mode, bool isLoading = true) : this(scene.Name, mode, isLoading)
    {
    }

    public event Action? OnComplete;

    public bool IsDone { get; private set; }

    /// <summary>A scene comes or goes within one frame, so there is nothing between 0 and 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    public void Start() => Run().Forget();

    private async Task Run()
    {
        if (isLoading)
        {
            await Scenes.Load(sceneName, mode);
        }
        else
        {
            await Clock.NextFrame();
            if (Scenes.Loaded.FirstOrDefault(loaded => loaded.Name == sceneName) is { } scene)
            {
                Scenes.Unload(scene);
            }
        }

        IsDone = true;
        OnComplete?.Invoke();
    }
}
