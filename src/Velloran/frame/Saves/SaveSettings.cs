namespace Lumvane.Architecture;

/// <summary>How often progress is written to disk and to the cloud.</summary>
public class SaveSettings
{
    // PENDING(SingletonSettingsAsset): derive from SingletonSettingsAsset<SaveSettings> and drop this property.
    public static SaveSettings Instance { get; } = new() { AutosaveDelay = 3, CloudSaveEnabled = true, CloudAutosaveDelay = 60 };

    /// <summary>Seconds of real time between two passes over the changed records.</summary>
    public float AutosaveDelay;

    public bool CloudSaveEnabled;

    /// <summary>Seconds of real time between two uploads.</summary>
    public float CloudAutosaveDelay;
}
