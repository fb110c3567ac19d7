/*
 * Starts the game on a disk that refuses chosen operations and checks that the player still
 * reaches the board, hears of unsaved progress at a moment when it can be read, and loses nothing
 * once the disk gives way. Refusal turns a row of the table into a predicate for
 * game.Files.FailWhen. The first test relaunches a running game with it, while those with a
 * HeadlessHost set it before the first launch, so that even the earliest writes fail.
 * SaveManager.Refusal tells whether a save has failed, and the NotificationsWidget whether the
 * player was told.
 */
namespace Lumvane.Velloran.Tests;

/// <summary>Launches on a disk that refuses some of the start's writes: the board comes all the same, and the progress follows.</summary>
public class RefusedStartTests
{
    /// <summary>What the disk refuses, and whether it is the first start on this folder, which writes the most.</summary>
    public static TheoryData<string, bool> Refusals => new()
    {
        { "a full disk", false },
        { "a full disk", true },
        { "a read-only save folder", false },
        { "a locked version record", false },
        { "a locked board record", false },
        { "the preferences", true },
        { "the cloud copy", false },
        { "the reports", true },
        { "the player's id", true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AStartOnARefusingDiskReachesTheBoardTellsThePlayerThereAndSavesOnceTheDiskTakesIt(string refusal, bool firstStart)
    {
        using var game = GameDriver.Start();
        var folder = game.DataFolder;
        // On a later start the 333 is already saved when the disk begins to refuse, so it must be
        // found again along with the 777 added afterwards.
        if (!firstStart)
        {
            game.Wallet.AddResource(GameResourceType.Gold, 333, "Debug", "");
            game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        }

        var refused = Refusal(refusal, folder);
        // The brackets put all four names under the not. These refusals do not touch the save
        // folder, so the progress is saved and the player need not hear of them.
        var tellsThePlayer = refusal is not ("the preferences" or "the cloud copy" or "the reports" or "the player's id");
        var gold = game.Wallet.GetAmount(GameResourceType.Gold);
        List<(string Toast, bool Playable)> toasts = [];
        var toldFor = 0f;
        // Takes over the running of each frame, so it must step the loop itself; the toast is
        // looked at after the step, when it has had its chance to appear.
        game.Host.Frame = (loop, seconds) =>
        {
            loop.Step(seconds);
            var toast = Scenes.FindFirst<NotificationsWidget>()?.message.Term;
            // Adds an entry only when the toast differs from the last one noted, with whether the
            // game was playable at that moment.
            if (toast is not null && (toasts.Count == 0 || toasts[^1].Toast != toast))
                toasts.Add((toast, game.IsPlayable));

            // Adds up the length of the frames in which the warning about saving stood, not the
            // time since it came.
            toldFor += toast == AutoSaveManager.CannotSaveTerm ? seconds : 0;
        };

        // Drops the warnings of the first launch, so that those checked below come from the
        // refusing one.
        game.Warnings.Clear();
        game.Relaunch(killed: true, whileClosed: () =>
        {
            if (firstStart)
            {
                // Done once the game has closed, so that nothing it writes on its way out remains,
                // and the start finds an empty folder.
                Directory.Delete(folder, recursive: true);
                Directory.CreateDirectory(folder);
            }

            game.Files.FailWhen = refused;
        });
        game.Wallet.AddResource(GameResourceType.Gold, 777, "Debug", "");
        // Waits for the cloud's delay, so that the pass which writes the cloud copy is tried as
        // well.
        game.Seconds(SaveSettings.Instance.CloudAutosaveDelay + 1);

        // Each refusal is a warning, so that a tool can find it, and not an error, which would stop the game under a test.
        Assert.NotEmpty(game.Warnings);
        if (tellsThePlayer)
        {
            var told = Assert.Single(toasts, toast => toast.Toast == AutoSaveManager.CannotSaveTerm);
            Assert.True(told.Playable, "The toast came under the loading screen.");
            Assert.True(toldFor > 6, $"The toast stood for {toldFor} s, too short to read its twenty words.");
        }
        else
        {
            Assert.DoesNotContain(toasts, toast => toast.Toast == AutoSaveManager.CannotSaveTerm);
        }

        game.Files.FailWhen = null;
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        // Takes the watcher off before the last launch, which only has to show the saved gold.
        game.Host.Frame = null;
        game.Relaunch(killed: true);
        // On a first start the amount is the one a new game begins with, as the folder was
        // emptied; otherwise it includes the 333.
        Assert.Equal(gold + 777, game.Wallet.GetAmount(GameResourceType.Gold));
    }

    /// <summary>On a first start the cat's question comes over the board: the toast waits until it has been answered.</summary>
    [Fact]
    public void TheToastWaitsForTheQuestionThatAFirstStartAsks()
    {
        var host = new HeadlessHost();
        // No path is looked at, so each write and append on this host is refused from the very
        // first.
        host.Files.FailWhen = (operation, _) => operation is "WriteBytes" or "AppendText";
        using var game = GameDriver.Start(new GameOptions { Host = host, AskPermission = true });
        game.Until(() => Scenes.Find(ServiceSheets.RootName) != null);
        game.Seconds(3);
        // A save has already failed by now, so the missing toast below is waiting and not simply
        // without cause.
        Assert.NotNull(game.Get<SaveManager>().Refusal);
        Assert.Null(Scenes.FindFirst<NotificationsWidget>());

        game.Click(Scenes.Find(ServiceSheets.RootName)!.FindChild("Agree")!);
        game.Seconds(2);
        Assert.Equal(AutoSaveManager.CannotSaveTerm, Scenes.FindFirst<NotificationsWidget>()?.message.Term);
    }

    /// <summary>The first lesson's cat speaks over the board, where the toast stands: the toast waits for the end of the lesson.</summary>
    [Fact]
    public void TheToastWaitsForTheEndOfTheFirstLesson()
    {
        var host = new HeadlessHost();
        host.Files.FailWhen = (operation, _) => operation is "WriteBytes" or "AppendText";
        using var game = GameDriver.Start(new GameOptions { Host = host, Tutorials = true });
        var toasts = 0;
        // Counts any toast seen while the lessons run, whatever its text, so a single sighting
        // fails the test.
        game.FollowTutorials(() => toasts += Scenes.FindFirst<NotificationsWidget>() is null ? 0 : 1);
        Assert.Equal(0, toasts);
        Assert.NotNull(game.Get<SaveManager>().Refusal);

        game.Seconds(2);
        Assert.Equal(AutoSaveManager.CannotSaveTerm, Scenes.FindFirst<NotificationsWidget>()?.message.Term);
    }

    /// <summary>A release build keeps only exceptions in its log, but for what befell the player's records: each is told once.</summary>
    [Fact]
    public void TheLogOfAReleaseBuildKeepsARefusedSaveAndARecordSetAsideOnce()
    {
        using var game = GameDriver.Start();
        game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
        var save = Path.Combine(game.DataFolder, "save");
        var log = Path.Combine(game.DataFolder, "reports", "log.jsonl");
        game.Relaunch(killed: true, whileClosed: () =>
        {
            // No JSON at all, for the file that cannot be read. The quests below stay well-formed
            // JSON with an impossible chapter, so the two records take different ways to being set
            // aside.
            File.WriteAllText(Path.Combine(save, "GameResourcesSaveData.json"), "{ spoilt");
            var quests = Path.Combine(save, "MainQuestSave.json");
            File.WriteAllText(quests, File.ReadAllText(quests).Replace("\"currentChapter\":0", "\"currentChapter\":9999", StringComparison.Ordinal));
            // Starts the log afresh, so that the counts below belong to the coming launch alone.
            File.Delete(log);
            game.Files.FailWhen = (operation, path) => operation is "WriteBytes" or "Move" && path.Contains("MergeSaveData", StringComparison.Ordinal);
        });

        // Gives the autosave a changed board to write, which is the record that the disk refuses.
        game.Get<BoardsManager>().SetDirty();
        // Long enough for several refused passes, which must still make one line between them.
        game.Seconds(5 * SaveSettings.Instance.AutosaveDelay);
        // Shows that the log is in its sparing mode; if it kept everything, finding the warnings
        // would prove little.
        Assert.True(EngineLog.OnlyExceptions);
        var warnings = File.ReadAllLines(log).Where(line => line.Contains("\"kind\":\"Warning\"", StringComparison.Ordinal)).ToList();
        Assert.Single(warnings, line => line.Contains("GameResourcesSaveData.json cannot be read and is set aside", StringComparison.Ordinal));
        Assert.Single(warnings, line => line.Contains("MainQuestSave.json holds what no game can reach and is set aside", StringComparison.Ordinal));
        Assert.Single(warnings, line => line.Contains("The progress cannot be saved", StringComparison.Ordinal));
        // One line for each of the three troubles and no other warning.
        Assert.Equal(3, warnings.Count);
    }

    /// <summary>
    /// Builds the predicate from two questions, whether the path is among those refused and whether
    /// the operation changes the disk. Any other operation goes through, so even a full disk can
    /// still be read. An unknown name throws here, before the relaunch.
    /// </summary>
    static Func<string, string, bool> Refusal(string refusal, string folder)
    {
        var save = Path.Combine(folder, "save");
        // Matching by the start of the path also covers files named after a record with something
        // added, such as the ".damaged1" copies.
        Func<string, bool> refused = refusal switch
        {
            "a full disk" => _ => true,
            "a read-only save folder" => path => path.StartsWith(save, StringComparison.Ordinal),
            "a locked version record" => path => path.StartsWith(Path.Combine(save, "VersionMigrationSaveData.json"), StringComparison.Ordinal),
            "a locked board record" => path => path.StartsWith(Path.Combine(save, "MergeSaveData.json"), StringComparison.Ordinal),
            "the preferences" => path => path.Contains("preferences.json", StringComparison.Ordinal),
            "the cloud copy" => path => path.StartsWith(Path.Combine(folder, "cloud"), StringComparison.Ordinal),
            "the reports" => path => path.StartsWith(Path.Combine(folder, "reports"), StringComparison.Ordinal),
            "the player's id" => path => path.Contains("player-id", StringComparison.Ordinal),
            _ => throw new ArgumentException(refusal),
        };

        // A folder that already stands is no write, even on a read-only disk.
        return (operation, path) => refused(path) && operation switch
        {
            "WriteBytes" or "AppendText" or "Move" or "Delete" or "DeleteFolder" => true,
            "CreateFolder" => !Directory.Exists(path),
            _ => false,
        };
    }
}
