namespace Lumvane.Architecture;

/// <summary>
/// Mirrors the player's records to the cloud. The copy is downloaded once at start-up, and the store compares it with the local file
/// record by record.
/// </summary>
public static class CloudSaveManager
{
    public const string SAVE_KEY = "default";

    private static ICloudSaveClient? cloudSaveClient;
    private static CloudSaveData? cloudSave;

    // Until the cloud has said what it holds, an upload could replace the player's progress with a blank game.
    private static bool cloudAnswered;

    // Once the cloud is found to hold newer progress than this start loaded, it is left alone until the next start takes it in.
    private static bool cloudIsAhead;

    // The stamp of each record as this start first read it, before any save of its own.
    private static readonly Dictionary<string, DateTime> loadedStamps = [];

    // A blank game began while the cloud could not be asked, and has not yet taken the cloud's progress. Its records are newer than
    // that progress, but must never take its place: until the cloud has been asked, its copy wins and nothing is uploaded over it.
    // The note beside the records keeps this across starts, until the progress is taken and on disk, or the cloud proves empty.
    private static bool blankUntaken;

    /// <summary>The name of the note, in the save folder, that a blank game has not yet taken the cloud's progress.</summary>
    public const string BlankNoteName = "cloud-not-taken.txt";

    static CloudSaveManager() => Statics.OnReset(() =>
    {
        cloudSaveClient = null;
        cloudSave = null;
        cloudAnswered = cloudIsAhead = blankUntaken = false;
        loadedStamps.Clear();
        Locked = false;
        OnCloudSaveSuccess = null;
        OnCloudSaveFailure = null;
    });

    public static event Action? OnCloudSaveSuccess;
    public static event Action? OnCloudSaveFailure;

    /// <summary>While true, uploads are skipped.</summary>
    public static bool Locked { get; set; }

    public static bool IsAvailable => AuthManager.IsAuthorized && SaveSettings.Instance.CloudSaveEnabled;

    /// <summary>The records of the cloud copy; empty when there is none.</summary>
    public static Dictionary<string, SaveObject> Data => cloudSave?.data ?? [];

    /// <summary>When the cloud copy was uploaded, in UTC.</summary>
    public static DateTime? LastSaveDT => cloudSave?.timestamp;

    /// <summary>Downloads the cloud copy. Fails when the value that arrives cannot be read as a record.</summary>
    public static async Task Init()
    {
        cloudIsAhead = false;
        loadedStamps.Clear();
        if (!IsAvailable)
        {
            return;
        }

        var client = cloudSaveClient = new CloudSaveClient(OutsideServices.Current.Cloud);
        cloudSave = null;
        cloudAnswered = false;
        try
        {
            cloudSave = await client.Load<CloudSaveData>(SAVE_KEY);
        }
        finally
        {
            cloudAnswered = !client.LastLoadFailed;
        }

        blankUntaken = App.Files.FileExists(BlankNotePath);
        if (!cloudAnswered)
        {
            Log.Warning("[Cloud Save]: The download failed, so the cloud will be asked again before anything is uploaded");
            if (!blankUntaken && !HoldsRecords())
            {
                NoteBlank();
            }
        }
        else if (blankUntaken && !HoldsProgress(cloudSave))
        {
            ForgetBlank();
        }
    }

    /// <summary>
    /// Whether this start runs on a blank game that has not yet taken the cloud's progress: then the cloud's copy of each record wins
    /// over the local one, however new, and the store writes each copy that it takes.
    /// </summary>
    public static bool IsBlankUntaken => blankUntaken;

    /// <summary>
    /// The store took the cloud's progress and wrote it beside the blank game's records, or could not write all of it: only in the first
    /// case is the note forgotten, so that a start that could not keep the progress takes it again.
    /// </summary>
    public static void NoteTaken(bool written)
    {
        if (blankUntaken && cloudAnswered && written)
        {
            ForgetBlank();
        }
    }

    private static string BlankNotePath => Path.Combine(SaveManager.GetDirectoryPath(SaveManager.SAVE_DIRECTORY_NAME), BlankNoteName);

    private static bool HoldsRecords()
    {
        var folder = SaveManager.GetDirectoryPath(SaveManager.SAVE_DIRECTORY_NAME);
        return App.Files.FolderExists(folder) && App.Files.ListFiles(folder, "*" + SaveManager.SAVE_FILE_EXT).Count > 0;
    }

    private static bool HoldsProgress(CloudSaveData? copy) =>
        copy?.data.Values.Any(record => record != null && record.timestamp > DateTime.MinValue) == true;

    private static void NoteBlank()
    {
        blankUntaken = true;
        try
        {
            App.Files.CreateFolder(SaveManager.GetDirectoryPath(SaveManager.SAVE_DIRECTORY_NAME));
            App.Files.WriteBytes(BlankNotePath, "The cloud's progress has not been taken yet."u8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This start still leaves the cloud alone; only a later one would not know.
            Log.Warning("[Cloud Save]: The note that the game is blank cannot be written: {0}", exception.Message);
        }
    }

    private static void ForgetBlank()
    {
        blankUntaken = false;
        try
        {
            if (App.Files.FileExists(BlankNotePath))
            {
                App.Files.Delete(BlankNotePath);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next start asks the cloud again and takes what it holds, which is this start's own progress by then.
        }
    }

    public static async Task SaveAll(Dictionary<string, SaveObject> saveObjects)
    {
        if (!IsAvailable || Locked || (!cloudAnswered && !await AskAgain()))
        {
            return;
        }

        var upload = new CloudSaveData { timestamp = Clock.UtcNow, data = saveObjects };
        if (await cloudSaveClient!.Save(SAVE_KEY, upload))
        {
            cloudSave = upload;
            OnCloudSaveSuccess?.Invoke();
            Log.Info("[Cloud Save]: Saved {0} keys", saveObjects.Count);
        }
        else
        {
            OnCloudSaveFailure?.Invoke();
            Log.Info("Failed to save cloud data");
        }
    }

    /// <summary>
    /// Writes what an upload would send and lets it go. The first write of a record class compiles its code, and the first upload
    /// writes every class at once, often in the frame of a purchase; done while nobody is looking, that frame finds it all ready.
    /// </summary>
    public static void RehearseUpload(Dictionary<string, SaveObject> saveObjects)
    {
        if (!IsAvailable)
        {
            return;
        }

        try
        {
            SaveCreationConverter.Instance.Write(new CloudSaveData { timestamp = Clock.UtcNow, data = saveObjects });
        }
        catch (Exception)
        {
            // The upload meets the same fault, and deals with it.
        }
    }

    /// <summary>Notes the record as this start read it from its file, which is what an upload would replace the cloud's copy with.</summary>
    public static void NoteLoaded(string name, SaveObject local) => loadedStamps.TryAdd(name, local.timestamp);

    /// <summary>
    /// After a failed download: downloads again, and lets uploads go ahead only when the cloud holds no record newer than the one that
    /// this start read. A newer one came from another device and would have won at the start, so it must not be overwritten.
    /// </summary>
    private static async Task<bool> AskAgain()
    {
        if (cloudIsAhead || cloudSaveClient is not { } client)
        {
            return false;
        }

        CloudSaveData? copy = null;
        try
        {
            copy = await client.Load<CloudSaveData>(SAVE_KEY);
        }
        catch (Exception)
        {
            // A copy that cannot be read is no progress to keep, as at the start.
        }

        if (client.LastLoadFailed)
        {
            return false;
        }

        if (blankUntaken && HoldsProgress(copy))
        {
            cloudIsAhead = true;
            Log.Info("[Cloud Save]: The cloud holds progress that this blank game has not taken, so it is left alone until the next start");
            return false;
        }

        if (blankUntaken)
        {
            ForgetBlank();
        }

        foreach (var (name, record) in copy?.data ?? [])
        {
            if (record != null && loadedStamps.TryGetValue(name, out var loaded) && record.timestamp > loaded)
            {
                cloudIsAhead = true;
                Log.Warning(
                    "[Cloud Save]: The cloud holds newer progress than this start loaded, so nothing will be uploaded until the next start");
                return false;
            }
        }

        cloudAnswered = true;
        return true;
    }

    /// <summary>True when the cloud holds nothing of the player's any more.</summary>
    public static async Task<bool> DeleteAll()
    {
        if (!IsAvailable || cloudSaveClient == null || !await cloudSaveClient.Delete(SAVE_KEY))
        {
            return false;
        }

        cloudSave = null;
        return true;
    }

    /// <summary>False when the cloud's copy of the record is strictly newer than the local one, or the local one is a blank game's.</summary>
    public static bool IsActualData(string name, SaveObject local) =>
        !(blankUntaken && HasData(name)) && local.timestamp >= CloudTimestamp(name);

    public static bool HasData(string name) => CloudTimestamp(name) > DateTime.MinValue;

    private static DateTime CloudTimestamp(string name) =>
        IsAvailable && cloudSave?.data.GetValueOrDefault(name) is { } copy ? copy.timestamp : DateTime.MinValue;
}
