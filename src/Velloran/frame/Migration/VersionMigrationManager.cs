namespace Lumvane.Architecture;

/// <summary>Remembers which version ran last and hands it, with the running one, to every migration handler on each start.</summary>
public class VersionMigrationManager(SaveManager saveManager, List<IVersionMigrationHandler> handlers)
    : ISaveEntity, IExecutable, IDisposable
{
    private VersionMigrationSaveData saveData = null!;
    private string? currentVersion;

    public bool Dirty { get; set; }

    public bool SaveAllowed => true;

    public bool CloudSaveNeeded => true;

    public bool IsFirstLaunch { get; private set; }

    public string? Version
    {
        get => currentVersion;
        set
        {
            currentVersion = value;
            Save();
        }
    }

    /// <summary>Versions are two to four dotted integers; a missing part counts lower than any present one.</summary>
    public static bool IsNewVersion(string? oldVersion, string newVersion) =>
        string.IsNullOrEmpty(oldVersion) || System.Version.Parse(newVersion) > System.Version.Parse(oldVersion);

    public void Load()
    {
        // The board's owner has already put its record into the cache, so only the stamp tells whether it was ever written.
        IsFirstLaunch = saveManager.Get<MergeSaveData>().timestamp == DateTime.MinValue;
        saveData = saveManager.Get<VersionMigrationSaveData>();

        // A damaged version would make the handlers' comparison throw on every start.
        currentVersion = System.Version.TryParse(saveData.version, out _) ? saveData.version : null;
    }

    public void Save()
    {
        saveData.version = currentVersion;
        saveManager.Set(saveData);
    }

    public ITask Execute() => new ActionTask(Migrate);

    public void Dispose() => handlers.Clear();

    // A disk that refuses the record must not stop the start: it stays dirty, and the autosave writes it once the disk takes it.
    private void Migrate()
    {
        handlers.ForEach(handler => handler.Migrate(currentVersion, App.Version));
        currentVersion = App.Version;
        saveManager.SaveNow(this);
    }
}
