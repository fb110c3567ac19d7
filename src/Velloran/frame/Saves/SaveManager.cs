namespace Lumvane.Architecture;

/// <summary>
/// The record store. It hands out each record once, from its file or from the cloud, whichever is newer; the owner changes that
/// object in place and hands it back to be written.
/// </summary>
public class SaveManager : IExecutable, IDisposable
{
    public const string SAVE_DIRECTORY_NAME = "save";
    public const string SAVE_FILE_EXT = ".json";

    // Unreadable files that could not be set aside yet. Nothing may be written over them.
    private readonly HashSet<string> unreadable = [];

    private readonly List<string> resetRecords = [];

    // Whether every record that a blank game took from the cloud is on disk, so that the next start finds the progress without the cloud.
    private bool takenWritten = true;

    // Set once the player's progress has been wiped: the game restarts, and nothing of the old cache may bring the folder back.
    private bool wiped;

    // Set when the save folder had to be made again: the files of the records that were not changed since went with the old one.
    private bool folderRemade;

    // While an owner saves under the guard, a refusal is kept here and its remaining records are still written.
    private bool guarding;
    private bool ownerRefused;

    // What the disk refused since the last write that it took, each cause told once.
    private readonly HashSet<(Type, int)> toldCauses = [];

    // Owners whose own save at once was refused. Some are never saved by a pass otherwise, so the passes write them until it is done.
    private readonly HashSet<ISaveEntity> owed = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every owner of a record, in binding order.</summary>
    [Inject]
    public IReadOnlyList<ISaveEntity> entities { get; set; } = [];

    /// <summary>Every record handed out so far.</summary>
    public SaveData SaveData { get; } = new();

    /// <summary>Whoever forbids saving at the moment.</summary>
    public HashSet<object> LockedBy { get; } = [];

    /// <summary>Whether the start-up task has loaded every owner. Until then there is nothing that is safe to save or upload.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The disk's first refusal since it last took every record that was asked of it, or none. The progress made meanwhile lives only
    /// in memory, and in the cloud copy when there is one.
    /// </summary>
    public Exception? Refusal { get; private set; }

    public static string GetDirectoryPath(string name) => Path.Combine(App.DataFolder, name);

    public static string GetFilePath(string name) => Path.Combine(GetDirectoryPath(SAVE_DIRECTORY_NAME), name + SAVE_FILE_EXT);

    /// <summary>
    /// The one record of its class; a new one, with the minimum date, when there is none that can be read. A file that cannot be read,
    /// or that holds what no game can reach, is set aside, and the cloud's copy takes its place when it has a sound one; without one
    /// the record starts afresh, and <see cref="ResetRecords"/> names it. An owner whose rules need the content gives them as
    /// <paramref name="flaw"/>, which names what is wrong or returns null; it is asked only on the first read.
    /// </summary>
    public T Get<T>(Func<T, string?>? flaw = null) where T : SaveObject, new()
    {
        var name = typeof(T).Name;
        if (SaveData.data.TryGetValue(name, out var cached))
        {
            return (T)cached;
        }

        var local = ReadFile(GetFilePath(name), flaw, out var damaged);
        var record = local ?? new T();
        CloudSaveManager.NoteLoaded(name, record);
        if (CloudCopy(name, flaw) is { } copy && (damaged || !CloudSaveManager.IsActualData(name, record)))
        {
            record = copy;
            if (CloudSaveManager.IsBlankUntaken)
            {
                KeepTaken(record);
            }
        }
        else if (damaged)
        {
            resetRecords.Add(name);
        }

        SaveData.data[name] = record;
        return record;
    }

    /// <summary>The records that were damaged, had no sound cloud copy, and so started afresh in this run, in the order they were read.</summary>
    public IReadOnlyList<string> ResetRecords => resetRecords;

    /// <summary>Whether the record of that class was damaged and started afresh in this run.</summary>
    public bool WasReset<T>() where T : SaveObject => resetRecords.Contains(typeof(T).Name);

    public bool Contains<T>() where T : SaveObject
    {
        var name = typeof(T).Name;
        return SaveData.data.ContainsKey(name) || App.Files.FileExists(GetFilePath(name)) || CloudSaveManager.HasData(name);
    }

    /// <summary>
    /// Stamps the record and replaces its file in one step. A save folder that went away while the game ran (a cleaner, a sync
    /// client) is made again, and the next pass writes every record into it; after <see cref="DeleteAll"/> it is not, and the write
    /// fails. A stamp never goes back: after the clock was set back, a new save must still count as newer than the copy that it
    /// replaces, in the cloud as on disk. While an owner saves under the guard of a pass, or of <see cref="SaveNow"/>, a refusal is
    /// kept for that owner and its other records are still written; otherwise the file system's error reaches the caller.
    /// </summary>
    public void Set(SaveObject record)
    {
        if (!guarding)
        {
            Write(record);
            return;
        }

        try
        {
            Write(record);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Refuse(exception);
        }
    }

    /// <summary>
    /// Saves one owner now, whatever the lock. A disk that refuses leaves it dirty, so that a later pass writes it once the disk
    /// takes it again, even for an owner that passes otherwise leave alone; the refusal is told as a pass's is. False when something
    /// was refused.
    /// </summary>
    public bool SaveNow(ISaveEntity entity)
    {
        var (wasGuarding, wasRefused) = (guarding, ownerRefused);
        (guarding, ownerRefused) = (true, false);
        try
        {
            entity.Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Refuse(exception);
        }
        finally
        {
            guarding = wasGuarding;
        }

        var saved = !ownerRefused;
        entity.Dirty = !saved;
        if (saved)
        {
            owed.Remove(entity);
        }
        else
        {
            owed.Add(entity);
        }
        ownerRefused = wasRefused || !saved;
        return saved;
    }

    /// <summary>Saves every dirty owner, unless saving is locked.</summary>
    public void Save()
    {
        if (LockedBy.Count == 0)
        {
            SaveDirty();
        }
    }

    /// <summary>Saves every dirty owner even though the next tutorial chain may already hold the lock.</summary>
    public void SaveOnTutorialChainFinish() => SaveDirty();

    public void LockBy(object owner) => LockedBy.Add(owner);

    public void FreeBy(object owner) => LockedBy.Remove(owner);

    /// <summary>Deletes the save folder but leaves the cache, so the caller must restart the game.</summary>
    public void DeleteAll()
    {
        wiped = true;
        App.Files.DeleteFolder(GetDirectoryPath(SAVE_DIRECTORY_NAME));
    }

    public ITask Execute() => new ActionTask(Load);

    /// <summary>The last save of a game that ends. A disk that refuses it was told by the autosave of the focus lost on the way out.</summary>
    public void Dispose() => Save();

    private void Load()
    {
        // A disk that refuses even the folder still lets the game start: the records are read from what there is, and the folder is
        // made by the first write that the disk takes.
        try
        {
            App.Files.CreateFolder(GetDirectoryPath(SAVE_DIRECTORY_NAME));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Refuse(exception);
        }

        foreach (var entity in entities)
        {
            entity.Load();
        }

        CloudSaveManager.NoteTaken(takenWritten);
        IsLoaded = true;
    }

    /// <summary>Each dirty owner on its own, so that one record that the disk refuses costs no other.</summary>
    private void SaveDirty()
    {
        if (!IsLoaded)
        {
            return;
        }

        var refused = false;
        foreach (var entity in entities)
        {
            if (entity.Dirty && (entity.SaveAllowed || owed.Contains(entity)))
            {
                refused |= !SaveNow(entity);
            }
        }

        refused |= !WriteWhatTheFolderLost();
        if (!refused)
        {
            Refusal = null;
            toldCauses.Clear();
        }
    }

    // A folder made again holds only what was written since; every other record that this run holds goes back into it.
    private bool WriteWhatTheFolderLost()
    {
        if (!folderRemade)
        {
            return true;
        }

        foreach (var (name, record) in SaveData.data)
        {
            if (!App.Files.FileExists(GetFilePath(name)))
            {
                try
                {
                    Write(record);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Refuse(exception);
                    return false;
                }
            }
        }

        folderRemade = false;
        return true;
    }

    private void Write(SaveObject record)
    {
        var path = GetFilePath(record.GetType().Name);
        var folder = Path.GetDirectoryName(path)!;
        if (!wiped && !App.Files.FolderExists(folder))
        {
            App.Files.CreateFolder(folder);
            folderRemade = IsLoaded;
        }

        if (unreadable.Contains(path))
        {
            SetAside(path);
        }

        record.timestamp = Clock.UtcNow > record.timestamp ? Clock.UtcNow : record.timestamp;
        var temporary = path + ".tmp";
        App.Files.WriteBytes(temporary, SaveCreationConverter.Instance.WriteUtf8(record).Span);
        App.Files.Move(temporary, path);
    }

    // The warning reaches the log of a release build too, once for each cause until the disk takes every record again.
    private void Refuse(Exception exception)
    {
        ownerRefused = true;
        Refusal ??= exception;
        if (toldCauses.Add((exception.GetType(), exception.HResult)))
        {
            EngineLog.Unfiltered(() => Log.Warning("The progress cannot be saved: {0}", exception.Message));
        }
    }

    /// <summary>The file's record when it is one that a game could have written; otherwise null, and damaged when there was a file.</summary>
    private T? ReadFile<T>(string path, Func<T, string?>? ownFlaw, out bool damaged) where T : SaveObject
    {
        damaged = false;
        if (!App.Files.FileExists(path))
        {
            return null;
        }

        damaged = true;
        try
        {
            var record = SaveCreationConverter.Instance.Read<T>(App.Files.ReadText(path));
            if (record?.GetType() != typeof(T))
            {
                throw new InvalidDataException($"It holds no {typeof(T).Name}.");
            }

            if (FindFlaw((T)record, ownFlaw) is not { } flaw)
            {
                damaged = false;
                return (T)record;
            }

            EngineLog.Unfiltered(() => Log.Warning("The save file {0} holds what no game can reach and is set aside: {1}", Path.GetFileName(path), flaw));
        }
        catch (Exception exception)
        {
            EngineLog.Unfiltered(() => Log.Warning("The save file {0} cannot be read and is set aside: {1}", Path.GetFileName(path), exception.Message));
        }

        try
        {
            SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unreadable.Add(path);
        }

        return null;
    }

    /// <summary>The cloud's copy of the record, unless it has none or its copy holds what no game can reach.</summary>
    private static T? CloudCopy<T>(string name, Func<T, string?>? ownFlaw) where T : SaveObject
    {
        if (!CloudSaveManager.HasData(name) || CloudSaveManager.Data[name] is not { } copy || copy.GetType() != typeof(T))
        {
            return null;
        }

        if (FindFlaw((T)copy, ownFlaw) is not { } flaw)
        {
            return (T)copy;
        }

        EngineLog.Unfiltered(() => Log.Warning("The cloud's copy of {0} holds what no game can reach and is not taken: {1}", name, flaw));
        return null;
    }

    // The blank game's own file is older in truth than the progress it is replaced with, and would win at the next start.
    private void KeepTaken(SaveObject record)
    {
        try
        {
            Set(record);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            takenWritten = false;
        }
    }

    private static string? FindFlaw<T>(T record, Func<T, string?>? ownFlaw) where T : SaveObject
    {
        try
        {
            // The owner's rules first: a board's size is quicker to judge than every one of its cells.
            return ownFlaw?.Invoke(record) ?? RecordCheck.FindFlaw(record);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return exception.Message;
        }
    }

    private void SetAside(string path)
    {
        if (App.Files.FileExists(path))
        {
            var freeName = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !App.Files.FileExists(name));
            App.Files.Move(path, freeName);
        }

        unreadable.Remove(path);
    }
}
