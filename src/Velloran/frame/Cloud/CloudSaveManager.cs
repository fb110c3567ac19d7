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

    static CloudSaveManager() => Statics.OnReset(() =>
    {
        cloudSaveClient = null;
        cloudSave = null;
        cloudAnswered = cloudIsAhead = false;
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

        if (!cloudAnswered)
        {
            Log.Warning("[Cloud Save]: The download failed, so the cloud will be asked again before anything is uploaded");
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

    /// <summary>False when the cloud's copy of the record is strictly newer than the local one.</summary>
    public static bool IsActualData(string name, SaveObject local) => local.timestamp >= CloudTimestamp(name);

    public static bool HasData(string name) => CloudTimestamp(name) > DateTime.MinValue;

    private static DateTime CloudTimestamp(string name) =>
        IsAvailable && cloudSave?.data.GetValueOrDefault(name) is { } copy ? copy.timestamp : DateTime.MinValue;
}
