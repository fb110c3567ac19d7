namespace Lumvane.Velloran.Tools;

/// <summary>
/// Fails the writes of a start, each in turn, as a full disk, a read-only folder or a locked file fails them: once the one write
/// alone, every time it comes, and once every write from that one on. The start must reach the board all the same, and what is
/// played meanwhile must be saved once the disk takes writes again. A new game and a played one each start that way.
/// </summary>
public static class StartWrites
{
    /// <summary>The operations of the disk that change it.</summary>
    static readonly string[] Changes =
        [nameof(IFileSystem.WriteBytes), nameof(IFileSystem.Move), nameof(IFileSystem.AppendText), nameof(IFileSystem.CreateFolder),
            nameof(IFileSystem.Delete), nameof(IFileSystem.DeleteFolder)];

    /// <summary>A write of the start: the operation and its path, relative to the data folder.</summary>
    public sealed record Write(string Operation, string Path)
    {
        public override string ToString() => $"{Operation} {Path}";
    }

    const string CloudFolder = "cloud";

    /// <summary>What the player puts on the board while the disk refuses.</summary>
    const string Creature = "Skeleton_01";

    public static int Run(int seed)
    {
        int cases = 0;
        int faults = 0;
        string played = PlayedGame(seed);
        try
        {
            foreach (var (start, folder) in new[] { ("a new game", (string?)null), ("a played game", played) })
            {
                var writes = WritesOfTheStart(seed, folder);
                Console.WriteLine($"The start of {start} makes {writes.Count} writes.");
                if (!writes.Exists(IsCloud))
                {
                    faults++;
                    Console.Error.WriteLine($"FAULT after the start of {start}, no copy reaches the cloud in a minute of play\n");
                }

                for (int index = 0; index < writes.Count; index++)
                {
                    foreach (bool onwards in new[] { false, true })
                    {
                        cases++;
                        if (Fail(seed, folder, writes, index, onwards) is not { } fault)
                            continue;

                        faults++;
                        string how = onwards ? "every write from it on" : "it alone";
                        Console.Error.WriteLine($"FAULT the start of {start} with {writes[index]} failing, {how}: {fault}\n"
                            + $"Seen again with: soak --seed {seed} --start-writes {(folder == null ? "new" : "played")} {index}"
                            + $"{(onwards ? " onwards" : "")}\n");
                    }
                }
            }
        }
        finally
        {
            new DiskFileSystem().DeleteFolder(played);
        }

        Console.WriteLine($"{cases} starts with a write failing; {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Runs one case alone, as the report of a fault names it.</summary>
    public static int RunOne(int seed, bool playedGame, int index, bool onwards)
    {
        string? folder = playedGame ? PlayedGame(seed) : null;
        try
        {
            var writes = WritesOfTheStart(seed, folder);
            if (index >= writes.Count)
            {
                Console.Error.WriteLine($"The start makes only {writes.Count} writes.");
                return ToolCommand.BadUsage;
            }

            string? fault = Fail(seed, folder, writes, index, onwards);
            Console.WriteLine($"{writes[index]} failing{(onwards ? ", and every write after it" : "")}: {fault ?? "no fault"}");
            return fault == null ? 0 : 1;
        }
        finally
        {
            if (folder != null)
                new DiskFileSystem().DeleteFolder(folder);
        }
    }

    /// <summary>
    /// Every write that a start on a copy of the folder makes until the board can be played, and those of the first upload of the
    /// cloud copy, which comes a minute later; each once, in order.
    /// </summary>
    /// <param name="folder">A data folder to copy, or null for a new game.</param>
    public static List<Write> WritesOfTheStart(int seed, string? folder)
    {
        var host = Host(seed, folder);
        List<Write> writes = [];
        GameDriver? game = null;
        host.Files.FailWhen = (operation, path) =>
        {
            var write = new Write(operation, Relative(host, path));
            if (Array.IndexOf(Changes, operation) >= 0 && !writes.Contains(write) && (game?.IsPlayable != true || IsCloud(write)))
                writes.Add(write);

            return false;
        };
        using (game = GameDriver.Start(new GameOptions { Host = host }))
        {
            try
            {
                game.Until(() => writes.Exists(IsCloud), (int)((SaveSettings.Instance.CloudAutosaveDelay + 2) / game.FrameLength));
            }
            catch (DriverException)
            {
                // The caller finds no write of the cloud among them.
            }
        }

        host.Files.FailWhen = null;
        return writes;
    }

    /// <summary>
    /// Starts with the write failing, plays on the board while the disk refuses, frees the disk and checks that the play is saved.
    /// A refused write of a record must be told to the player once the board is shown, and no refusal is an error in the log.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    static string? Fail(int seed, string? folder, List<Write> writes, int index, bool onwards)
    {
        var host = Host(seed, folder);
        bool failing = false;
        bool refused = false;
        bool refusedRecord = false;
        host.Files.FailWhen = (operation, path) =>
        {
            if (Array.IndexOf(Changes, operation) < 0)
                return false;

            var write = new Write(operation, Relative(host, path));
            failing = onwards ? failing || write == writes[index] : write == writes[index];
            // A save folder that is there already is not needed; a refusal to make it again keeps no record from the disk.
            refused |= failing;
            refusedRecord |= failing && write.Path.StartsWith(SaveManager.SAVE_DIRECTORY_NAME, StringComparison.Ordinal)
                && (operation != nameof(IFileSystem.CreateFolder) || !Directory.Exists(path));
            return failing;
        };

        List<string> problems = [];
        var game = GameDriver.Begin(new GameOptions { Host = host, ToleratedErrors = StartJudge.AllErrors });
        try
        {
            StartJudge.Reach(game, game.UntilPlayable);
            if (StartJudge.FirstError(game) is { } error)
                problems.Add($"the start logs an error: {error}");

            // The player plays while the disk still refuses, and the autosave meets the refusal; the upload of the cloud copy
            // comes later, and the disk refuses it when it comes.
            game.Wallet.AddResource(GameResourceType.Gold, 123, "Cheats");
            if (game.Board.AllCells.Exists(cell => cell.item == null))
                game.Put(Creature);

            bool told = PlayAndWatch(game, SaveSettings.Instance.AutosaveDelay + 1);
            for (int second = 0; !refused && second < SaveSettings.Instance.CloudAutosaveDelay + 2; second++)
                told |= PlayAndWatch(game, 1);

            if (refusedRecord && !told)
                problems.Add("the player is not told, on the board, that the progress is not saved");

            // One record that cannot be written keeps none of the others from being saved.
            if (!onwards && RecordOf(writes[index]) is { } record)
            {
                var others = Progress.Of(game, except: record);
                StartJudge.Reach(game, () => game.Relaunch(killed: true));
                if (Progress.Of(game, except: record) is var back && !back.SequenceEqual(others))
                    problems.Add($"while {record} cannot be written, the rest of the play is not saved either: {Progress.Changes(others, back)}");

                game.Wallet.AddResource(GameResourceType.Gold, 45, "Cheats");
                game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
            }

            var played = Progress.Of(game);

            host.Files.FailWhen = null;
            game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
            if (problems.Count == 0 && StartJudge.FirstError(game) is { } inPlay)
                problems.Add($"the game logs an error in play: {inPlay}");

            StartJudge.Judge(game, () => game.Relaunch(killed: true));
            var kept = Progress.Of(game);
            if (!kept.SequenceEqual(played))
                problems.Add($"once the disk takes writes again, the play is not saved: {Progress.Changes(played, kept)}");
        }
        catch (DriverException exception)
        {
            problems.Add(exception.Message.Split('\n')[0]);
        }
        finally
        {
            try
            {
                game.Dispose();
            }
            catch (Exception exception) when (exception is DriverException or IOException)
            {
                // What the last run logged was reported by the case, or belongs to the folder that is now thrown away.
            }
        }

        return problems.Count == 0 ? null : string.Join("; ", problems);
    }

    /// <summary>
    /// Plays on for that long, and says whether a toast came up over the board meanwhile. One that came up under the loading screen
    /// and is still fading out does not count: the player may never have seen it.
    /// </summary>
    static bool PlayAndWatch(GameDriver game, float seconds)
    {
        bool shown = IsToastShown();
        bool told = false;
        for (float time = 0; time < seconds; time += game.FrameLength)
        {
            game.Step();
            bool now = IsToastShown();
            told |= now && !shown && game.IsPlayable;
            shown = now;
        }

        return told;
    }

    static bool IsToastShown() => Scenes.FindFirst<NotificationsWidget>() is { Object.ActiveInHierarchy: true, message.Term.Length: > 0 };

    /// <summary>
    /// A data folder of a game some way in, all saved: levels, a chapter or two that those levels allow, gold and a fuller board.
    /// </summary>
    static string PlayedGame(int seed)
    {
        var random = new Random(seed);
        var host = new HeadlessHost { Seed = seed, KeepData = true };
        using (var game = GameDriver.Start(new GameOptions { Host = host }))
        {
            game.ReachLevel(random.Next(7, 13));
            game.ReachChapter(random.Next(2, 5));
            game.Wallet.AddResource(GameResourceType.Gold, random.Next(5_000), "Cheats");
            var chains = MergeChainModel.Objects.Where(chain => chain.items.Count > 1).ToList();
            for (int i = 0; i < 6 && game.Board.AllCells.Exists(cell => cell.item == null); i++)
            {
                var chain = chains[random.Next(chains.Count)];
                game.Put(chain.items[random.Next(chain.items.Count)].ID);
            }

            game.Windows.CloseAllWindows(clearHUD: false);
            game.Seconds(SaveSettings.Instance.AutosaveDelay + 1);
            if (ReachableState.Unreachable(game) is [var first, ..])
                throw new DriverException($"The played game is one that no game reaches: {first}");
        }

        return host.DataFolder;
    }

    static HeadlessHost Host(int seed, string? folder)
    {
        var host = new HeadlessHost { Seed = seed };
        if (folder != null)
            RecordDamage.Copy(folder, host.DataFolder);

        return host;
    }

    /// <summary>The record that a write under the save folder writes, or null.</summary>
    static string? RecordOf(Write write) => write.Path.StartsWith(SaveManager.SAVE_DIRECTORY_NAME + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal)
        ? System.IO.Path.GetFileName(write.Path).Split('.')[0]
        : null;

    static bool IsCloud(Write write) => write.Path.StartsWith(CloudFolder, StringComparison.Ordinal);

    static string Relative(HeadlessHost host, string path) => Path.GetRelativePath(host.DataFolder, path);
}
