namespace Lumvane.Architecture;

/// <summary>Runs the store's save pass at a fixed interval of real time.</summary>
public class AutoSaveManager(SaveManager saveManager) : ITicked
{
    private readonly SaveSettings settings = SaveSettings.Instance;
    private float nextAutosave;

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
        saveManager.Save();
    }
}
