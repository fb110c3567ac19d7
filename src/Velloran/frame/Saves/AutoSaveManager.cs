namespace Lumvane.Architecture;

/// <summary>
/// Runs the store's save pass at a fixed interval of real time. What the disk refuses is retried at the next interval; the player
/// hears of it once the board is in sight, and again only after the disk has taken everything in between.
/// </summary>
public class AutoSaveManager(SaveManager saveManager) : ITicked
{
    public const string CannotSaveTerm = "saves/cannot-write";

    private readonly SaveSettings settings = SaveSettings.Instance;
    private float nextAutosave;
    private bool told;

    /// <summary>Whether the disk refuses the progress, so that what was done since the last good pass would be lost.</summary>
    public bool IsFailing => saveManager.Refusal != null;

    [Inject(Optional = true)]
    internal NotificationsManager? _notifications { get; set; }

    [Inject(Optional = true)]
    internal ScreensManager? _screens { get; set; }

    [Inject(Optional = true)]
    internal TutorialsManager? _tutorials { get; set; }

    // A toast under the loading screen would be gone before anybody could read it, one under a sheet's dimmer, while the player
    // answers its question, as good as unread, and one during a lesson would cover the cat's words. The next lesson may follow the
    // last at once, so the board must have been in plain sight for a moment first.
    private const float QuietSeconds = 1;
    private float quietSince;

    private bool IsBoardInSight => _tutorials is not { InProgress: true }
        && (_screens is null
            || _screens is { LoadingScreen: { } loading, SwitchScreen: { } switching } && !loading.Object.Active && !switching.Object.Active)
        && Scenes.Find(ServiceSheets.RootName) is not { ActiveInHierarchy: true };

    public void Tick()
    {
        if (nextAutosave < Clock.UnscaledTime)
        {
            ForceAutosave();
        }

        if (!IsBoardInSight)
        {
            quietSince = Clock.UnscaledTime;
        }

        if (!IsFailing)
        {
            told = false;
        }
        else if (!told && Clock.UnscaledTime - quietSince >= QuietSeconds)
        {
            told = true;
            _notifications?.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = CannotSaveTerm });
        }
    }

    public void ForceAutosave()
    {
        nextAutosave = Clock.UnscaledTime + settings.AutosaveDelay;
        saveManager.Save();
    }
}
