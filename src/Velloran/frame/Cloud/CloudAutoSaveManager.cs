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

    /// <summary>Uploads now. Until the records have loaded the cache would replace the player's progress with next to nothing, so
    /// before that nothing happens, and the upload that was due comes on the first frame after.</summary>
    public void ForceAutoSave()
    {
        if (!saveManager.IsLoaded)
        {
            return;
        }

        nextAutoSave = Clock.UnscaledTime + settings.CloudAutosaveDelay;
        if (saveManager.LockedBy.Count == 0)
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
