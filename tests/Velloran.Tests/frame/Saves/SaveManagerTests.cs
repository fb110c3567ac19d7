/*
 * Checks what the save store puts on disk and what it reads back, above all when files are damaged
 * or file operations fail. Each test opens an empty Driver, changes records through a SavingGame,
 * and then builds a second SavingGame over the same files, whose State shows what was really
 * written. Faults are injected through driver.Files.FailWhen, which stays in force until it is set
 * back to null. The last tests cover the lock, the autosave interval and the version manager,
 * which all work on the same store.
 */
namespace Lumvane.Velloran.Tests;

public class SaveManagerTests
{
    /// <summary>
    /// PURSE and DEEP are placeholders that the test swaps for the real text. The rows go from text
    /// that is no JSON, through a missing, wrong or foreign type name, to values that don't fit
    /// their field. RichPurseSave derives from PurseSave, and even so a purse file that names it
    /// counts as damaged.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "null",
        "[1, 2]",
        "\0\0\0\0",
        """{"coins":7,"__type":"PURSE""",
        """{"coins":7}""",
        """{"coins":7,"__type":42}""",
        """{"coins":7,"__type":"System.IO.FileInfo, System.Private.CoreLib"}""",
        """{"coins":"seven","__type":"PURSE"}""",
        """{"coins":99999999999,"__type":"PURSE"}""",
        """{"coins":7,"timestamp":"yesterday","__type":"PURSE"}""",
        """{"coins":7,"__type":"\ud800"}""",
        $$"""{"pages":7,"__type":"{{typeof(DiarySave).FullName}}"}""",
        $$"""{"coins":7,"__type":"{{typeof(RichPurseSave).FullName}}"}""",
        "DEEP",
    ];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileGivesAFreshRecordAndIsKept(string text)
    {
        // DEEP becomes 100,000 unclosed nested objects, which a reader must refuse without running
        // out of stack.
        text = text.Replace("PURSE", typeof(PurseSave).FullName).Replace("DEEP", string.Concat(Enumerable.Repeat("{\"a\":", 100_000)));
        using var driver = Driver.Empty();
        new SavingGame().Change(1, 2).Store.Save();
        File.WriteAllText(SavingGame.PursePath, text);
        // With number 1 taken, the store has to pick the next free number and leave the earlier
        // copy alone.
        File.WriteAllText(SavingGame.PursePath + ".damaged1", "an earlier accident");

        driver.Relaunch();
        var game = new SavingGame();
        // The purse falls back to 0 coins while the diary keeps its 2 pages, so one damaged file
        // costs no other record.
        Assert.Equal((0, 2), game.State);
        Assert.Equal(DateTime.MinValue, game.Purse.Record.timestamp);
        Assert.Contains(driver.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("PurseSave.json"));

        // Once the purse has been written anew, the damaged text must still be found, character
        // for character, under .damaged2.
        game.Change(5, 2).Store.Save();
        Assert.Equal("an earlier accident", File.ReadAllText(SavingGame.PursePath + ".damaged1"));
        Assert.Equal(text, File.ReadAllText(SavingGame.PursePath + ".damaged2"));
        Assert.Equal((5, 2), new SavingGame().State);
    }

    /// <summary>
    /// Each round fails one file operation, first number 0, then 1 and so on, until a save meets no
    /// failure. That covers each step of a save without the test knowing how many there are.
    /// </summary>
    [Fact]
    public void WhicheverFileOperationFailsEachRecordIsWhollyOldOrWhollyNew()
    {
        HashSet<(int, int)> outcomes = [];
        var failed = true;
        for (var failing = 0; failed; failing++)
        {
            using var driver = Driver.Empty();
            var game = new SavingGame().Change(1, 1);
            game.Store.Save();

            var operation = 0;
            // The counter starts again in each round, so with failing at 2 the third operation of
            // the second save fails and the others go through.
            driver.Files.FailWhen = (_, _) => operation++ == failing;
            game.Change(2, 2).Store.Save();
            failed = game.Store.Refusal is IOException;
            // A refused record has to stay dirty, or no later pass would try it again.
            Assert.Equal(failed, game.Purse.Dirty || game.Diary.Dirty);

            // The fault is lifted before the relaunch, so the next game reads just what the broken
            // save left behind.
            driver.Files.FailWhen = null;
            driver.Relaunch(killed: true);
            var next = new SavingGame();
            outcomes.Add(next.State);
            // Leftovers of the broken save must not hinder the next one.
            next.Change(3, 3).Store.Save();
            Assert.Equal((3, 3), new SavingGame().State);
        }

        // (1, 1) is missing because one failed operation may cost one record at most, and (2, 2)
        // comes at the latest from the final round, where nothing fails.
        Assert.Equal([(1, 2), (2, 1), (2, 2)], outcomes.Order());
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedIsNotWrittenOver()
    {
        using var driver = Driver.Empty();
        new SavingGame().Change(7, 1).Store.Save();
        var precious = File.ReadAllText(SavingGame.PursePath);

        // && binds tighter than ||, so this fails the reading of the purse file and also each
        // operation on a .damaged path. The store can then neither load the old purse nor set it
        // aside.
        driver.Files.FailWhen = (operation, path) => operation == "ReadBytes" && path == SavingGame.PursePath || path.Contains(".damaged");
        var game = new SavingGame().Change(1, 1);
        game.Store.Save();
        Assert.IsType<IOException>(game.Store.Refusal);
        Assert.Equal(precious, File.ReadAllText(SavingGame.PursePath));

        // No new change is made: the refused purse is still pending, and the retry must first move
        // the old file aside.
        driver.Files.FailWhen = null;
        game.Store.Save();
        Assert.Equal(precious, File.ReadAllText(SavingGame.PursePath + ".damaged1"));
    }

    /// <summary>A record that the disk refuses costs no other, and is written by the first pass that the disk takes.</summary>
    [Theory]
    [InlineData(nameof(PurseSave))]
    [InlineData(nameof(DiarySave))]
    public void EachRecordIsSavedOnItsOwn(string refused)
    {
        using var driver = Driver.Empty();
        var game = new SavingGame().Change(1, 1);
        game.Store.Save();
        // Only writes and moves of the refused record fail. Reads still work, so a second game can
        // look at the disk while the fault lasts.
        driver.Files.FailWhen = (operation, path) => operation is "WriteBytes" or "Move" && path.Contains(refused, StringComparison.Ordinal);

        game.Change(2, 2).Store.Save();
        Assert.NotNull(game.Store.Refusal);
        Assert.Equal(refused == nameof(PurseSave) ? (1, 2) : (2, 1), new SavingGame().State);
        Assert.Single(driver.Log, line => line.Kind == LogKind.Warning && line.Message.Contains("The progress cannot be saved"));

        // This second refusal must not log again: the count at the end of the test is still one.
        game.Change(3, 3).Store.Save();
        driver.Files.FailWhen = null;
        game.Store.Save();
        Assert.Null(game.Store.Refusal);
        Assert.Equal((3, 3), new SavingGame().State);
        Assert.Single(driver.Log, line => line.Kind == LogKind.Warning);
    }

    /// <summary>An owner that writes its record at once, never in a pass, still gets a refused write done by the first pass that the disk takes.</summary>
    [Fact]
    public void ARefusedRecordOfAnOwnerThatSavesAtOnceIsWrittenByALaterPass()
    {
        using var driver = Driver.Empty();
        var game = new SavingGame();
        // This keeps ordinary passes away from the purse, so only the memory of the refused write
        // can get it to disk.
        game.Purse.SaveAllowed = false;
        driver.Files.FailWhen = (operation, _) => operation == "WriteBytes";
        game.Purse.Record.coins = 5;
        Assert.False(game.Store.SaveNow(game.Purse));

        driver.Files.FailWhen = null;
        game.Store.Save();
        Assert.Null(game.Store.Refusal);
        Assert.Equal(5, new SavingGame().Purse.Record.coins);

        // The refused write was a single exception. After it SaveAllowed rules again, and the
        // dirty 6 stays off the disk.
        game.Purse.Record.coins = 6;
        game.Purse.Dirty = true;
        game.Store.Save();
        Assert.Equal(5, new SavingGame().Purse.Record.coins);
    }

    [Fact]
    public void OnlyLoadedDirtyAndWillingOwnersAreSaved()
    {
        using var driver = Driver.Empty();
        // Without loading, Purse.Record is still null, and a pass that took the dirty flag alone
        // as its cue would store that null.
        var game = new SavingGame(load: false);
        game.Purse.Dirty = true;
        game.Store.Save();
        Assert.False(game.Store.Contains<PurseSave>());

        game.Store.Execute().Start();
        game.Change(1, 1).Diary.SaveAllowed = false;
        game.Store.Save();
        // The pass has cleared the purse's dirty flag, so this change in place is not written by
        // Dispose: the disk keeps 1 coin. The store hands out the owner's own object, so its copy
        // in memory does have the 2.
        game.Purse.Record.coins = 2;
        game.Store.Dispose();

        Assert.Equal((1, 0), new SavingGame().State);
        Assert.Same(game.Purse.Record, game.Store.Get<PurseSave>());
    }

    [Fact]
    public void TheLockStopsEverySaveButTheOneThatEndsATutorialChain()
    {
        using var driver = Driver.Empty();
        var game = new SavingGame().Change(1, 1);
        game.Store.LockBy(this);
        // Locking twice with the same key counts once, as the single FreeBy below is enough to
        // open the store.
        game.Store.LockBy(this);
        new AutoSaveManager(game.Store).ForceAutosave();
        game.Store.Dispose();
        Assert.Equal((0, 0), new SavingGame().State);

        game.Store.SaveOnTutorialChainFinish();
        Assert.Equal((1, 1), new SavingGame().State);

        game.Store.FreeBy(this);
        game.Change(2, 2).Store.Dispose();
        Assert.Equal((2, 2), new SavingGame().State);

        game.Store.DeleteAll();
        // Set, called by the owner's Save, lets the disk error out to the caller, whereas a pass
        // keeps it in Refusal.
        Assert.Throws<DirectoryNotFoundException>(game.Purse.Save);
    }

    [Fact]
    public void AutosaveRunsOnRealTimeAndAForcedSaveRestartsTheInterval()
    {
        using var driver = Driver.Empty();
        SaveSettings.Instance.AutosaveDelay = 5;
        // Scaled time stands still, so an interval measured on it would never end.
        Clock.Scale = 0;
        var game = new SavingGame();
        var autosave = new AutoSaveManager(game.Store);
        EngineEventProvider.OnUpdate += autosave.Tick;

        driver.Seconds(3);
        // Forced at 3 seconds, the save starts a new interval of 5, so the next falls at 8;
        // without the restart it would come at 5.
        autosave.ForceAutosave();
        // The change comes after the forced save, so only the timed one can clear the dirty flag.
        game.Change(1, 1);
        driver.Until(() => !game.Purse.Dirty);

        Assert.InRange(Clock.UnscaledTime, 8f, 8.1f);
    }

    [Fact]
    public void MigrationHandlersHearThePreviousVersionOnEveryStart()
    {
        using var driver = Driver.Empty();
        var handler = new MigrationListener();
        // Each call plays one launch: a new manager over the same files, with the same handler
        // listening throughout.
        VersionMigrationManager Start()
        {
            var manager = new VersionMigrationManager(new SavingGame().Store, [handler]);
            manager.Load();
            manager.Execute().Start();
            return manager;
        }

        Start().Version = "0.9";
        Start();
        Start().Version = "damaged";
        Start();

        // The first launch finds no version and the second finds 0.9. The third finds App.Version,
        // which the second stored, and the fourth gets null because "damaged" is no version.
        Assert.Equal([null, "0.9", App.Version, null], handler.OldVersions);
        // Parts compare as numbers, 10 above 9, where comparing text would put 1.10.0 first.
        Assert.True(VersionMigrationManager.IsNewVersion("1.9.0", "1.10.0"));
        Assert.True(VersionMigrationManager.IsNewVersion("1.2", "1.2.0"));
        Assert.False(VersionMigrationManager.IsNewVersion(App.Version, App.Version));
    }

    [Fact]
    public void ALaunchIsTheFirstUntilTheBoardHasBeenWritten()
    {
        using var driver = Driver.Empty();
        foreach (var expected in new[] { true, false })
        {
            var store = new SavingGame().Store;
            // Asking for the board doesn't count as writing it: the first round still expects a
            // first launch. Only the Set at the end of the round changes the answer for the
            // second.
            var board = store.Get<MergeSaveData>();
            var manager = new VersionMigrationManager(store, []);
            manager.Load();

            Assert.Equal(expected, manager.IsFirstLaunch);
            store.Set(board);
        }
    }

    private sealed class MigrationListener : IVersionMigrationHandler
    {
        public List<string?> OldVersions { get; } = [];

        public void Migrate(string? oldVersion, string newVersion) => OldVersions.Add(oldVersion);
    }
}
