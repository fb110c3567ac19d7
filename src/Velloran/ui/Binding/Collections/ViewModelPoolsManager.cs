namespace Lumvane.Subsystem.UI;

/// <summary>The pools of list rows, one for each template, shared by every list of the running game.</summary>
public static class ViewModelPoolsManager
{
    private static PoolsContainer? _poolsContainer;

    static ViewModelPoolsManager() => Statics.OnReset(() => _poolsContainer = null);

    public static void Init() => _poolsContainer ??= new PoolsContainer("pools-mvvm");

    /// <summary>Destroys the idle rows, which hold the services of the game that is ending.</summary>
    public static void Dispose()
    {
        _poolsContainer?.Dispose();
        _poolsContainer = null;
    }

    public static IObjectsPool<ViewModel> GetOrCreatePool(Template template)
    {
        Init();
        return _poolsContainer!.GetOrCreatePool<ViewModel>(template, HandleViewModelInitialized);
    }

    private static void HandleViewModelInitialized(ViewModel instance) => instance.Init();
}
