/*
 * Runs the overlay that DebugScene lays out. WhenStarted creates the command and log handlers,
 * restores the opacity, fills the tab choice and opens the first tab. Choosing another tab
 * destroys the one on show, so the log lives in LogHandler, and a new ConsoleTab fills itself from
 * there. A message passes from LogHandler to HandleLog and on to the console tab, if that is the
 * tab on show.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>
/// The translucent overlay of debug builds: a frame-rate badge, the tab and opacity choices, and one tab at a time in a scroll
/// view. It keeps the engine log from the moment it starts.
/// </summary>
public sealed class DebugWindow : Component
{
    public const string AlphaPreference = "DebugWindowAlpha";
    const float DefaultAlpha = 0.5f;

    public int MaxLogsCount = 512;
    public Color FPSBackgroundColorForError = new(0.75f, 0.1f, 0.15f, 1);
    public Template TextTemplate = null!;
    public Template ButtonTemplate = null!;
    public Template DropDownTemplate = null!;
    public SceneObject ViewGO = null!;
    public Dropdown AlphaDropDown = null!;
    public Dropdown TabsDropDown = null!;
    public Image FPSBackground = null!;
    public OpacityGroup CanvasGroup = null!;
    public ScrollView ScrollRect = null!;
    public List<Template> Tabs = [];

    /// <summary>
    /// Starts at -1, which differs from a dropdown value of 0, so the first ToggleTab opens a tab.
    /// </summary>
    int _currentTabIndex = -1;
    ConsoleTab? _consoleTab;
    LogHandler? _logHandler;
    CommandHandler _commandHandler = null!;
    Injector _container = null!;

    [Inject]
    public void Construct(Injector container) => _container = container;

    /// <summary>
    /// The handler's own queue, not a copy; before the window has started, a new empty one.
    /// </summary>
    public Queue<DebugLogEntry> LogEntries => _logHandler?.LogEntries ?? new();

    /// <summary>The tab on show.</summary>
    public BaseDebugTab? CurrentTab { get; private set; }

    public void ToggleTab()
    {
        // Choosing the tab already on show keeps it and its state.
        if (TabsDropDown.Value == _currentTabIndex)
            return;

        _currentTabIndex = TabsDropDown.Value;
        ScrollRect.Content.DestroyChildren();
        // Cleared before the new tab is made, so that a message logged meanwhile doesn't go to the
        // destroyed console.
        _consoleTab = null;
        var tab = _container.Instantiate<BaseDebugTab>(Tabs[_currentTabIndex], ScrollRect.Content);
        CurrentTab = tab;
        tab.Init(this);
        ResetScrollPosition();
        // Set only after Init has copied the stored log. Were it set earlier, a message logged
        // before the copy would be queued twice, once live and once from the store.
        _consoleTab = tab as ConsoleTab;
    }

    public void ToggleAlpha()
    {
        // Text that is no number falls back to 0.5.
        float alpha = float.TryParse(AlphaDropDown.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out float value) ? value : DefaultAlpha;
        CanvasGroup.Alpha = alpha;
        Preferences.Set(AlphaPreference, alpha);
    }

    public void ToggleShowHide()
    {
        ViewGO.Active = !ViewGO.Active;
        AlphaDropDown.Object.Active = TabsDropDown.Object.Active = ViewGO.Active;
    }

    /// <summary>Ends the overlay and the cheat panels with it.</summary>
    public void CloseAll() => UnloadScene().Forget();

    public void ClearLogs() => _logHandler?.ClearLogs();

    public void ExecuteCommand(string command) => _commandHandler.ExecuteCommand(command);

    public void ResetScrollPosition()
    {
        // Stopped first, so that leftover movement doesn't carry the view off the position set
        // next.
        ScrollRect.StopMovement();
        ScrollRect.NormalizedPosition = new Vector2(0, 1);
    }

    public SceneObject CreateLabel(SceneObject parent) => _container.Instantiate(TextTemplate, parent);

    public SceneObject CreateButton(SceneObject parent) => _container.Instantiate(ButtonTemplate, parent);

    public SceneObject CreateDropDown(SceneObject parent) => _container.Instantiate(DropDownTemplate, parent);

    protected override void WhenStarted()
    {
        _commandHandler = new CommandHandler();
        // Messages are kept from here on, and HandleLog may run at once, so it copes with there
        // being no console tab yet.
        _logHandler = new LogHandler(MaxLogsCount, HandleLog);
        CanvasGroup.Alpha = Preferences.Get(AlphaPreference, DefaultAlpha);
        // Names are read from the templates' prototypes, without opening a tab.
        TabsDropDown.SetOptions(Tabs.Select(tab => tab.Prototype.Require<BaseDebugTab>().Name));
        TabsDropDown.OnValueChanged += _ => ToggleTab();
        AlphaDropDown.OnValueChanged += _ => ToggleAlpha();
        // Selects the option that spells the current opacity: 0.5 is found at index 1 of
        // DebugScene's list. An opacity that isn't listed gives -1.
        AlphaDropDown.SetSilently(AlphaDropDown.Options.ToList().FindIndex(option => option == Format(CanvasGroup.Alpha)));
        ToggleTab();
    }

    /// <summary>
    /// Ends the subscription to the engine log, which would otherwise go on calling this window
    /// after its end.
    /// </summary>
    protected override void WhenDestroyed() => _logHandler?.Dispose();

    // The scene goes once the click that asked for it is over.
    static async Task UnloadScene()
    {
        await Clock.NextFrame();
        // Does nothing if no scene of that name is loaded any more.
        if (Scenes.Loaded.FirstOrDefault(scene => scene.Name == DebugScene.Name) is { } scene)
            Scenes.Unload(scene);
    }

    static string Format(float alpha) => alpha.ToString(CultureInfo.InvariantCulture);

    void HandleLog(DebugLogEntry entry)
    {
        // The badge keeps this colour after ClearLogs, which empties only the stored log.
        if (entry.IsError)
            FPSBackground.Color = FPSBackgroundColorForError;

        _consoleTab?.AddNewLogEntry(entry);
    }
}
