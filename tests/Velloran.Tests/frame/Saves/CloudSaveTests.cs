/*
 * Plays out how local saves and their cloud copy are reconciled across restarts, reinstalls,
 * outages and damaged data. The usual path is Connect, which signs in and downloads, then a new
 * SavingGame, which loads its records from the local and downloaded copies, then Change, a save of
 * the store and Upload. The cloud is a file in the driver's data folder, so tests read or rewrite
 * it directly. Coins live in the purse record and pages in the diary record, which is why the two
 * can be decided separately.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumvane.Velloran.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    private static StandIn Cloud => (StandIn)OutsideServices.Current.Cloud;

    /// <summary>
    /// It lies outside the "save" folder, so a reinstall leaves it alone.
    /// </summary>
    private string CloudFile => Path.Combine(driver.DataFolder, "cloud", "default.json");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void DeletingTheSaveFolderAfterAnUploadBringsTheProgressBack()
    {
        PlayAndUpload(3, 4);
        var player = AuthManager.PlayerId;

        Reinstall();
        Connect();
        Assert.True(new SaveManager().Contains<PurseSave>());
        Assert.Equal((3, 4), new SavingGame().State);
        // The downloaded record is available to the game without having been written to the local
        // save folder.
        Assert.False(File.Exists(SavingGame.PursePath));
        Assert.Equal(player, AuthManager.PlayerId);
    }

    /// <summary>
    /// The cloud holds 3 coins and 4 pages, the local save 10 and 20. A lead of 1 for the purse and
    /// 0 for the diary therefore gives 3 coins from the cloud and 20 local pages.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 20)]
    [InlineData(0, 1, 10, 4)]
    [InlineData(-1, -1, 10, 20)]
    public void TheNewerCopyWinsRecordByRecordAndATieStaysLocal(int purseLead, int diaryLead, int coins, int pages)
    {
        var game = PlayAndUpload(3, 4).Change(10, 20);
        driver.Time.Advance(TimeSpan.FromMinutes(1));
        game.Store.Save();
        var saved = game.Purse.Record.timestamp;

        // Another device's upload: its copy of each record is stamped so many ticks after the local one.
        var cloud = JsonNode.Parse(File.ReadAllText(CloudFile))!;
        // The "O" format keeps all seven decimals of a second, so a lead of a single tick survives
        // the trip through text.
        cloud["data"]!["PurseSave"]!["timestamp"] = saved.AddTicks(purseLead).ToString("O");
        cloud["data"]!["DiarySave"]!["timestamp"] = saved.AddTicks(diaryLead).ToString("O");
        File.WriteAllText(CloudFile, cloud.ToJsonString());
        driver.Relaunch();
        Connect();

        Assert.Equal((coins, pages), new SavingGame().State);
    }

    [Fact]
    public void ProgressSavedAfterTheClockWasSetBackIsNotUndoneByTheEarlierUpload()
    {
        var game = PlayAndUpload(3, 4).Change(10, 20);
        // By the clock alone the new save would be two days older than the upload and would lose
        // to it. The test holds only if a record's stamp never falls behind the one it replaces.
        driver.Time.Advance(TimeSpan.FromDays(-2));
        game.Store.Save();
        driver.Relaunch();
        Connect();

        Assert.Equal((10, 20), new SavingGame().State);
    }

    /// <summary>
    /// After a failed download the cloud is asked again before each upload: a copy newer than what this start loaded is never
    /// overwritten, and an older one, or none, takes the uploads as usual.
    /// </summary>
    [Theory]
    [InlineData(true, false, "\"coins\":3")]
    [InlineData(false, false, "\"coins\":3")]
    [InlineData(true, true, "\"coins\":10")]
    public void AfterAFailedDownloadTheCloudIsAskedAgainAndNewerProgressIsNeverOverwritten(
        bool serviceIsDown, bool localIsNewer, string cloudHolds)
    {
        var game = PlayAndUpload(3, 4);
        // Both cases begin with 3 coins in the cloud. Either the local save moves ahead by a
        // minute and the game restarts, or the local save is wiped.
        if (localIsNewer)
        {
            driver.Time.Advance(TimeSpan.FromMinutes(1));
            game.Change(10, 20).Store.Save();
            driver.Relaunch();
        }
        else
        {
            Reinstall();
        }

        Cloud.Fails = serviceIsDown;
        // Set in every case, so when the service itself is up, the download still fails on reading
        // the file.
        driver.Files.FailWhen = (operation, path) => operation == "ReadBytes" && path == CloudFile;
        Connect();
        Assert.Contains(driver.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("download failed"));
        game = new SavingGame();
        // While the cloud cannot be read, its age is unknown, so this upload has to leave it as it
        // is.
        Upload(game);
        Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));

        Cloud.Fails = false;
        driver.Files.FailWhen = null;
        Upload(game);

        Assert.Contains(cloudHolds, File.ReadAllText(CloudFile));
        // Connecting again in the same run downloads once more, and the newer side wins as after a
        // normal start.
        Connect();
        Assert.Equal(localIsNewer ? (10, 20) : (3, 4), new SavingGame().State);
    }

    /// <summary>
    /// After a reinstall whose download failed, the blank game saves its records at once. They are newer than the cloud's progress,
    /// yet neither an upload of this run nor the next start lets them take its place: that start takes the cloud's progress, and from
    /// then on the game saves and uploads as usual.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlankGameThatHasNotYetTakenTheCloudsProgressNeverTakesItsPlace(bool downAgainAtTheNextStart)
    {
        PlayAndUpload(3, 4);
        Reinstall();
        Cloud.Fails = true;
        Connect();
        var blank = new SavingGame().Change(0, 1);
        // This stamps the nearly empty records later than the cloud's, so a comparison of
        // timestamps alone would let them win.
        blank.Store.Save();
        Cloud.Fails = false;
        Upload(blank);
        Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));

        driver.Time.Advance(TimeSpan.FromMinutes(1));
        // The state of still owing a look at the cloud has to outlast a restart: after a second
        // failed start, even newer blank records may not be uploaded.
        if (downAgainAtTheNextStart)
        {
            driver.Relaunch();
            Cloud.Fails = true;
            Connect();
            blank = new SavingGame().Change(0, 2);
            blank.Store.Save();
            Cloud.Fails = false;
            Upload(blank);
            Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));
        }

        driver.Relaunch();
        Connect();
        var game = new SavingGame();
        // The cloud wins here although its records are the older ones.
        Assert.Equal((3, 4), game.State);
        Upload(game);
        Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));

        // With the cloud's progress taken, timestamps decide again, so the later change is saved,
        // uploaded and kept after the restart.
        driver.Time.Advance(TimeSpan.FromMinutes(1));
        game.Change(5, 6).Store.Save();
        Upload(game);
        driver.Relaunch();
        Connect();
        Assert.Equal((5, 6), new SavingGame().State);
        Assert.Contains("\"coins\":5", File.ReadAllText(CloudFile));
    }

    /// <summary>A first start while the cloud is down that finds the cloud empty later is the player's progress, to upload as usual.</summary>
    [Fact]
    public void AFirstStartWhileTheCloudIsDownUploadsOnceTheCloudProvesEmpty()
    {
        Cloud.Fails = true;
        Connect();
        var game = new SavingGame().Change(7, 8);
        game.Store.Save();
        Cloud.Fails = false;
        // This upload asks the cloud first. It finds no copy, so there is no progress to protect
        // and the records go up.
        Upload(game);
        Assert.Contains("\"coins\":7", File.ReadAllText(CloudFile));

        driver.Relaunch();
        Connect();
        Assert.Equal((7, 8), new SavingGame().State);
    }

    [Fact]
    public void NothingIsUploadedBeforeTheRecordsHaveLoadedOrWhileLocked()
    {
        PlayAndUpload(3, 4);
        var before = File.ReadAllText(CloudFile);
        Reinstall();
        Connect();

        var game = new SavingGame(load: false);
        // The records are still blank at this point, and uploading them would replace real
        // progress.
        Upload(game);
        // Running the store's task loads the records, so the downloaded values are there at once.
        game.Store.Execute().Start();
        Assert.Equal((3, 4), game.State);

        game.Store.LockBy(this);
        Upload(game);
        // The store's own lock is lifted before the global one is set, so each has to stop an
        // upload by itself.
        game.Store.FreeBy(this);
        CloudSaveManager.Locked = true;
        Upload(game);

        Assert.Equal(before, File.ReadAllText(CloudFile));
    }

    /// <summary>Every try restarts the interval, also one made before the records have loaded, which uploads nothing.</summary>
    [Fact]
    public void EveryTryRestartsTheIntervalAlsoOneBeforeTheRecordsHaveLoaded()
    {
        PlayAndUpload(3, 4);
        Reinstall();
        Connect();
        SaveSettings.Instance.CloudAutosaveDelay = 2;
        var game = new SavingGame(load: false);
        var autosave = new CloudAutoSaveManager(game.Store);
        var start = Clock.UnscaledTime;
        List<double> uploads = [];
        // Frames do not land exactly on the mark, so times are rounded to the nearest half second.
        CloudSaveManager.OnCloudSaveSuccess += () => uploads.Add(Math.Round((Clock.UnscaledTime - start) * 2) / 2);
        EngineEventProvider.OnUpdate += autosave.Tick;

        driver.Seconds(1);
        // The records are not loaded, so nothing goes up, but the next try moves from second 2 to
        // second 3.
        autosave.ForceAutoSave();
        Assert.InRange(autosave.NextAutoSave, 1.95f, 2f);
        game.Store.Execute().Start();
        driver.Seconds(2.5f);
        autosave.ForceAutoSave();
        driver.Seconds(2.5f);

        // The interval runs out at 3, the forced try comes at 3.5 and restarts it, and the next
        // falls at 5.5, before the run ends at 6.
        Assert.Equal([3, 3.5, 5.5], uploads);
        Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));
    }

    [Fact]
    public void AFailedUploadKeepsTheOldCopyAndTheNextIntervalTriesAgain()
    {
        SaveSettings.Instance.CloudAutosaveDelay = 2;
        var game = PlayAndUpload(3, 4);
        var before = (File.ReadAllText(CloudFile), CloudSaveManager.LastSaveDT);
        List<string> events = [];
        CloudSaveManager.OnCloudSaveFailure += () => events.Add($"failure at {Clock.UnscaledTime:0}");
        CloudSaveManager.OnCloudSaveSuccess += () => events.Add($"success at {Clock.UnscaledTime:0}");
        EngineEventProvider.OnUpdate += new CloudAutoSaveManager(game.Change(5, 6).Store).Tick;

        // Only writing fails, so the try gets as far as replacing the file and must leave the old
        // copy and the time of the last save untouched.
        driver.Files.FailWhen = (operation, _) => operation == "WriteBytes";
        driver.Seconds(3);
        Assert.Equal(before, (File.ReadAllText(CloudFile), CloudSaveManager.LastSaveDT));
        driver.Files.FailWhen = null;
        driver.Seconds(2);

        // The failed try at 2 also restarts the two-second interval, so the next comes at 4 and
        // not in the following frame.
        Assert.Equal(["failure at 2", "success at 4"], events);
        Assert.Contains("\"coins\":5", File.ReadAllText(CloudFile));
    }

    [Fact]
    public void DeletedProgressStaysDeletedAndAFailedDeleteSaysSo()
    {
        var game = PlayAndUpload(3, 4);
        Cloud.Fails = true;
        Assert.False(driver.Await(CloudSaveManager.DeleteAll()));

        Cloud.Fails = false;
        Assert.True(driver.Await(CloudSaveManager.DeleteAll()));
        // Deleting from a cloud that is already empty counts as success; only an outage or
        // disabled cloud saving gives false.
        Assert.True(driver.Await(CloudSaveManager.DeleteAll()));
        // The local records have to go as well. The new game then starts from zero, so no copy
        // from the earlier download comes back.
        game.Store.DeleteAll();
        Assert.Equal((0, 0), new SavingGame().State);

        SaveSettings.Instance.CloudSaveEnabled = false;
        Assert.False(driver.Await(CloudSaveManager.DeleteAll()));
    }

    [Fact]
    public void ADamagedCloudCopyNeverReplacesALocalRecord()
    {
        PlayAndUpload(3, 4);
        // The purse entry carries the diary's type and a date far ahead, and the diary entry is
        // null. Neither may win, however new it claims to be.
        File.WriteAllText(CloudFile, $$"""
            { "__type": "{{typeof(CloudSaveData).FullName}}", "data": {
              "DiarySave": null, "PurseSave": { "__type": "{{typeof(DiarySave).FullName}}", "timestamp": "2999-01-01T00:00:00Z" } } }
            """);
        Connect();
        Assert.Equal((3, 4), new SavingGame().State);

        File.WriteAllText(CloudFile, "{ broken");
        // Text that cannot be parsed is not treated like an outage: the exception reaches the
        // caller. The local save still loads afterwards, and the next upload replaces the broken
        // file.
        Assert.ThrowsAny<JsonException>(Connect);
        var game = new SavingGame();
        Assert.Equal((3, 4), game.State);
        Upload(game);
        Assert.Contains("\"coins\":3", File.ReadAllText(CloudFile));
    }

    [Fact]
    public void TheClientCarriesManyKeysAtOnce()
    {
        var client = new CloudSaveClient(OutsideServices.Current.Cloud);
        Log.AddEngineTarget();

        Assert.True(driver.Await(client.Save(new Dictionary<string, object> { ["a"] = "{}", ["b"] = "[]" })));
        // Results follow the order of the keys asked for, with null in the place of a key that is
        // not stored.
        Assert.Equal(["[]", null, "{}"], driver.Await(client.Load<string>(["b", "c", "a"])));
        driver.Await(client.LoadAll());
        Assert.Contains(driver.Log, line => line.Message.EndsWith("Key: a, Value: {}"));
        driver.Await(client.DeleteAll());
        Assert.Empty(driver.Await(OutsideServices.Current.Cloud.ListKeys()));
    }

    private void Connect()
    {
        Log.AddEngineTarget();
        // Signing in comes before the cloud manager starts. Call this before creating a SavingGame
        // that should see the downloaded records.
        driver.Await(AuthManager.Init());
        driver.Await(CloudSaveManager.Init());
    }

    private SavingGame PlayAndUpload(int coins, int pages)
    {
        Connect();
        var game = new SavingGame().Change(coins, pages);
        game.Store.Save();
        Upload(game);
        return game;
    }

    private void Upload(SavingGame game)
    {
        // A fresh manager each time, forced so that no interval has to pass; the five frames let
        // the upload finish. Success is not checked here, because several tests rely on nothing
        // being uploaded.
        new CloudAutoSaveManager(game.Store).ForceAutoSave();
        driver.Step(5);
    }

    /// <summary>
    /// The folder is deleted between the two runs, while no game is open to use it.
    /// </summary>
    private void Reinstall() => driver.Relaunch(whileClosed: () => Directory.Delete(Path.Combine(driver.DataFolder, "save"), true));
}
