namespace Lumvane.Architecture;

/// <summary>How often progress is written to disk and to the cloud.</summary>
public class SaveSettings : SingletonSettingsAsset<SaveSettings>
{
    /// <summary>Seconds of real time between two passes over the changed records.</summary>
    public float AutosaveDelay;

    public bool CloudSaveEnabled;

    /// <summary>Seconds of real time between two uploads.</summary>
    public float CloudAutosaveDelay;
}
