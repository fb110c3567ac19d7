namespace Lumvane.Subsystem.UI;

/// <summary>
/// Opens and closes the windows. Open windows form a stack of which only the top can be closed; a window is built once and then kept.
/// </summary>
public sealed class UIManager(
    HUDManager hudManager,
    UIBubblesManager bubblesManager,
    AssetsManager assetsManager,
    Injector injector) : IExecutable, IAssetPreloader, IDisposable
{
    private readonly UISettings _settings = assetsManager.GetModuleSettings<UISettings>();
    private readonly List<UIWindow> _windows = [];
    private readonly List<object> _blockers = [];
    private readonly List<(MultiEnum Type, IModel? Model)> _queue = [];
    private readonly List<Action> _afterBlockers = [];
    private UIHierarchy _hierarchy = null!;
    private WindowFades? _fades;
    private DummyTask _instantiationTask = null!;

    // While all windows are being closed: the requests to show one that the listeners have made meanwhile.
    private List<Action>? _heldRequests;

    public event Action? UILoaded;

    public event Action<UIWindow>? OnWindowOpened;

    public event Action<UIWindow, int>? OnTabSwitched;

    public event Action<UIWindow, WindowCloseStatus>? OnWindowClosed;

    public event Action? OnAllWindowsClosed;

    public UIWindow? activeWindow { get; private set; }

    public bool isLockShowing { get; private set; }

    public bool IsSomeWindowShowing => _windows.Count > 0;

    private Dictionary<MultiEnum, UIWindowSettings> Table => _settings.windows ?? [];

    private UIWindow? Top => _windows.Count > 0 ? _windows[^1] : null;

    public ITask Execute()
    {
        var loading = new LoadingSceneTask(_settings.uiSceneName, SceneMode.Additive);
        loading.OnComplete += HandleSceneLoaded;
        loading.OnComplete += hudManager.HandleSceneLoaded;
        loading.OnComplete += bubblesManager.HandleSceneLoaded;
        _instantiationTask = new DummyTask();

        var queue = new TaskQueue();
        queue.AddTask(loading);
        queue.AddTask(_instantiationTask);
        return queue;
    }

    public List<IReferencedAsset> GetAssetToLoad(bool blocking) =>
    [
        .. Table.Values.Where(row => row.preload == blocking).Select(row => row.templateRef),
        .. _settings.bubbles.Values.Where(_ => blocking),
    ];

    public void HandleSceneLoaded()
    {
        _hierarchy = UIHierarchy.Find();
        _fades = _settings.fadeSettings is { } fadeSettings ? new WindowFades(_hierarchy, fadeSettings) : null;
        _fades?.ClearFadeState();
        EngineEventProvider.StartRoutine(Preload());
    }

    /// <summary>The window of a type; with <paramref name="init"/> it is built if need be. An unknown type throws.</summary>
    public UIWindow? GetWindow(MultiEnum type, bool init = false)
    {
        var row = Table[type];
        if (init && row.instance is null)
        {
            InitWindow(type, row).rootPanel.Active = false;
        }

        return row.instance;
    }

    /// <summary>Opens a window on top of the others. While there is a blocker the request waits, without its tab and scroll page.</summary>
    public void Show(MultiEnum type, IModel? model = null, int tabIndex = 0, int scroll = 0)
    {
        if (_heldRequests is not null)
        {
            _heldRequests.Add(() => Show(type, model, tabIndex, scroll));
            return;
        }

        if (isLockShowing)
        {
            Log.Warning("Window showing is LOCKED");
            return;
        }

        UIWindow window;
        try
        {
            window = GetWindow(type, init: true)!;
        }
        catch (Exception exception)
        {
            Log.Info("UIManager exception Showing the window {0}: {1}", type.EnumValue, exception);
            return;
        }

        if (window.isShowing)
        {
            Log.Warning("Window {0} already showing!", type.EnumValue);
        }
        else if (_blockers.Count > 0)
        {
            _queue.Add((type, model));
        }
        else
        {
            Open(window, model, tabIndex, scroll);
        }
    }

    /// <summary>Closes a window if it is the top one, and tells whether it did.</summary>
    public bool Hide(MultiEnum type, bool instant = false)
    {
        if (GetWindow(type) is not { } window || window != Top || _heldRequests is not null)
        {
            return false;
        }

        _windows.RemoveAt(_windows.Count - 1);
        activeWindow = Top;
        if (window.changeHUDState)
        {
            hudManager.PopState();
        }

        window.Hide(instant);
        OnWindowClosed?.Invoke(window, window.closeStatus);

        // A listener may have opened another window by now.
        _fades?.FadeOut(activeWindow, window);
        if (_windows.Count == 0)
        {
            OnAllWindowsClosed?.Invoke();
        }

        return true;
    }

    /// <summary>
    /// Closes every window, bottom first. Listeners of <see cref="OnWindowClosed"/> still see <see cref="activeWindow"/>, and whatever
    /// they ask to show opens afterwards. <paramref name="clearHUD"/> pops one HUD state for each window, pushed by it or not.
    /// </summary>
    public void CloseAllWindows(bool clearHUD)
    {
        if (_heldRequests is not null)
        {
            return;
        }

        var held = _heldRequests = [];
        try
        {
            foreach (var window in _windows)
            {
                window.Hide(instant: true);
                OnWindowClosed?.Invoke(window, window.closeStatus);
                if (clearHUD)
                {
                    hudManager.PopState();
                }
            }
        }
        finally
        {
            _heldRequests = null;
        }

        activeWindow = null;
        _windows.Clear();
        _fades?.ClearFadeState();
        OnAllWindowsClosed?.Invoke();
        held.ForEach(request => request());
    }

    public void AddBlocker(object blocker)
    {
        if (!_blockers.Contains(blocker))
        {
            _blockers.Add(blocker);
        }
    }

    /// <summary>
    /// When the last blocker leaves, the waiting windows open, latest first, so that the one that waited longest is on top.
    /// </summary>
    public void RemoveBlocker(object blocker)
    {
        _blockers.Remove(blocker);
        if (_blockers.Count > 0)
        {
            return;
        }

        // A window that opens may replay the rest of the queue itself.
        for (var i = _queue.Count - 1; i >= 0; i = Math.Min(i, _queue.Count) - 1)
        {
            var request = _queue[i];
            _queue.Remove(request);
            Show(request.Type, request.Model);
        }

        var waiting = _afterBlockers.ToArray();
        _afterBlockers.Clear();
        Array.ForEach(waiting, request => request());
    }

    /// <summary>Runs a change of windows at once, or, while there is a blocker, once the last one has left.</summary>
    public void WhenUnblocked(Action request)
    {
        if (_blockers.Count > 0)
        {
            _afterBlockers.Add(request);
        }
        else
        {
            request();
        }
    }

    public void LockWindowShowing() => isLockShowing = true;

    public void FreeWindowShowing() => isLockShowing = false;

    public void InvokeTabSwitch(UIWindow window, int tabIndex) => OnTabSwitched?.Invoke(window, tabIndex);

    /// <summary>The pooled list rows hold this game's services, and must not outlive them in a restart.</summary>
    public void Dispose() => ViewModelPoolsManager.Dispose();

    private void Open(UIWindow window, IModel? model, int tabIndex, int scroll)
    {
        _windows.Add(window);
        if (window.changeHUDState)
        {
            hudManager.PushState(window.hudState);
        }

        window.SetModel(model);
        if (window.isTabbed)
        {
            window.activeTab = tabIndex;
        }

        window.Show();
        if (window.isTabbed && scroll != 0)
        {
            ((UITabbedWindow)window).SetScroll(scroll);
        }

        // In showing, the window may already have opened another one over itself, or closed again.
        if (window == Top)
        {
            _fades?.FadeIn(activeWindow == window ? null : activeWindow, window);
            activeWindow = window;
        }
        else if (_windows.Contains(window))
        {
            _fades?.Cover(window.canvasLayer);
        }
        else
        {
            return;
        }

        OnWindowOpened?.Invoke(window);
    }

    private IEnumerator<Wait> Preload()
    {
        var handled = 0;
        foreach (var (type, row) in Table)
        {
            if (row is { preload: true, instance: null })
            {
                EngineLog.Guard(() => InitWindow(type, row).Hide(instant: true));
            }

            _instantiationTask.SetProgress((float)++handled / Table.Count);
            yield return Wait.Frame;
        }

        // The queue has yet to start the task, and starting it would undo its completion.
        if (handled == 0)
        {
            yield return Wait.Frame;
        }

        _instantiationTask.Complete();
        UILoaded?.Invoke();
    }

    private UIWindow InitWindow(MultiEnum type, UIWindowSettings row)
    {
        var parameters = new InstantiationParameters(_hierarchy.windowsRoot, false) { Prepare = injector.Inject };
        var window = assetsManager.InstantiateAsync<UIWindow>(row.templateRef.RuntimeKey, parameters).WaitForCompletion()
            ?? throw new InvalidOperationException($"The template \"{row.templateRef}\" cannot be built.");
        window.Object.Name = type.EnumValue;
        window.type = type;
        row.instance = window;
        window.InitRoot();
        return window;
    }
}
