namespace Lumvane.Architecture;

/// <summary>
/// Runs the store's save pass at a fixed interval of real time. A pass that the disk refuses is retried at the next interval; the
/// player hears of it once, and again only after a pass has gone through in between.
/// </summary>
public class AutoSaveManager(SaveManager saveManager) : ITicked
{
    public const string CannotSaveTerm = "saves/cannot-write";

    private readonly SaveSettings settings = SaveSettings.Instance;
    private float nextAutosave;
    private bool failing;

    /// <summary>Whether the last pass was refused by the disk, so that what was done since the last good pass would be lost.</summary>
    public bool IsFailing => failing;

    [Inject(Optional = true)]
    internal NotificationsManager? _notifications { get; set; }

    public void Tick()
    {
        if (nextAutosave < Clock.UnscaledTime)
        {
            ForceAutosave();
        }
    }

    public void ForceAutosave()
    {
        nextAutosave = Clock.UnscaledTime + settings.AutosaveDelay;
        try
        {
            saveManager.Save();
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (failing)
            {
                return;
            }

            failing = true;
            Log.Error("The progress cannot be saved: {0}", exception.Message);
            _notifications?.CreateMessage(NotificationWidgetType.Simple, new() { ["description"] = CannotSaveTerm });
        }
    }
}
