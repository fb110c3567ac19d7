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

    // A toast under the loading screen would be gone before anybody could read it, and one under a sheet's dimmer, while the player
    // answers its question, as good as unread.
    private bool IsBoardInSight => (_screens is null
        || _screens is { LoadingScreen: { } loading, SwitchScreen: { } switching } && !loading.Object.Active && !switching.Object.Active)
        && Scenes.Find(ServiceSheets.RootName) is not { ActiveInHierarchy: true };

    public void Tick()
    {
        if (nextAutosave < Clock.UnscaledTime)
        {
            ForceAutosave();
        }

        if (!IsFailing)
        {
            told = false;
        }
        else if (!told && IsBoardInSight)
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
