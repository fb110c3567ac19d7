namespace Lumvane.Architecture;

/// <summary>Uploads the store's whole cache at a fixed interval of real time.</summary>
public class CloudAutoSaveManager(SaveManager saveManager) : ITicked
{
    private readonly SaveSettings settings = SaveSettings.Instance;
    private float nextAutoSave = SaveSettings.Instance.CloudAutosaveDelay;

    /// <summary>Seconds until the next upload; negative when it is overdue.</summary>
    public float NextAutoSave => nextAutoSave - Clock.UnscaledTime;

    public void Tick()
    {
        if (nextAutoSave < Clock.UnscaledTime)
        {
            ForceAutoSave();
        }
    }

    /// <summary>
    /// Uploads now, and the next upload comes an interval later. Until the records have loaded the cache would replace the player's
    /// progress with next to nothing, so then, as while saving is locked, the try uploads nothing.
    /// </summary>
    public void ForceAutoSave()
    {
        nextAutoSave = Clock.UnscaledTime + settings.CloudAutosaveDelay;
        if (saveManager.IsLoaded && saveManager.LockedBy.Count == 0)
        {
            Upload().Forget();
        }
    }

    private async Task Upload()
    {
        try
        {
            await CloudSaveManager.SaveAll(saveManager.SaveData.data);
        }
        catch (Exception)
        {
            // The next interval tries again.
        }
    }
}
