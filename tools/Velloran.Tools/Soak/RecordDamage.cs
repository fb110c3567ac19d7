namespace Lumvane.Velloran.Tools;

/// <summary>
/// Spoils one record file of a played game at a time, between two launches, and checks that the game starts without an error and
/// that every other record still loads from its file. With <c>values</c> the file stays a record of the right shape that holds a
/// value no game can reach. Either way the game may set the record aside, take the cloud's copy or reset it, but it must neither run
/// on a value that no game reaches nor write one back, and what it resets must agree with what it kept.
/// </summary>
public static class RecordDamage
{
    const int CloudEvery = 4;

    public static int Run(int seed, int rounds, bool values = false)
    {
        var random = new Random(seed);
        int faults = 0;
        var spoiltValues = new SortedDictionary<string, (int Rounds, int Faults)>(StringComparer.Ordinal);
        using var game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { Seed = seed }, ToleratedErrors = StartJudge.AllErrors });
        string keep = Path.Combine(Path.GetTempPath(), $"velloran-kept-{Guid.NewGuid():N}");
        try
        {
            for (int round = 0; round < rounds; round++)
            {
                Play(game, random);

                // Now and then the cloud holds a copy of every record, to take the spoilt one from.
                bool cloud = round % CloudEvery == CloudEvery - 1;
                string cloudCopy = Path.Combine(game.DataFolder, "cloud", "default.json");
                if (cloud)
                {
                    new DiskFileSystem().Delete(cloudCopy);
                    try
                    {
                        game.Until(() => File.Exists(cloudCopy), (int)((SaveSettings.Instance.CloudAutosaveDelay + 2) / game.FrameLength));
                    }
                    catch (DriverException)
                    {
                        faults++;
                        cloud = false;
                        Console.Error.WriteLine($"FAULT seed {seed}, round {round}: no copy reaches the cloud in a minute of play\n");
                    }
                }

                var before = StartJudge.FirstError(game) is { } error ? [$"the game logs an error in play: {error}"] : new List<string>();
                game.Relaunch();
                if (StartJudge.FirstError(game) is { } relaunched)
                    before.Add($"the game logs an error as it starts again: {relaunched}");

                before.AddRange(ReachableState.Unreachable(game));
                if (before.Count > 0)
                {
                    faults++;
                    Console.Error.WriteLine($"FAULT seed {seed}, round {round}, before any damage: {string.Join("; ", before)}\n");
                }

                var progress = Progress.Of(game);
                Copy(game.DataFolder, keep);
                var files = RecordFiles(keep);
                string file = files[random.Next(files.Count)];
                string damage = "";
                string? value = null;
                bool damages = true;
                var spoiler = values ? new ImpossibleValues() : null;
                try
                {
                    StartJudge.Judge(game, () => game.Relaunch(killed: true, whileClosed: () =>
                    {
                        if (spoiler == null)
                        {
                            damage = Damage(Path.Combine(game.DataFolder, file), random);

                            // A flipped bit may leave a record that reads well and holds another number that a game can reach.
                            damages = !Readable(Path.Combine(game.DataFolder, file));
                        }
                        else if (spoiler.Spoil(game.DataFolder, random) is { } spoilt)
                            (file, value, damage, damages) = (spoilt.Record, spoilt.Value, spoilt.What, spoilt.Damages);
                    }));
                    // The other records may follow from the spoilt one, as badges follow offers, but each still loads from its file.
                    string name = Path.GetFileNameWithoutExtension(file);
                    var refused = game.Log.Where(line => line.Kind >= LogKind.Warning && line.Message.Contains("cannot be read")
                        && !line.Message.Contains(name)).Select(line => line.Message).ToList();
                    refused.AddRange(RecordFiles(game.DataFolder, setAside: true)
                        .Except(RecordFiles(keep, setAside: true)).Where(path => !path.StartsWith(file, StringComparison.Ordinal)));
                    if (refused.Count > 0)
                        throw new DriverException($"other records are lost: {string.Join("; ", refused)}");

                    if (cloud && damages && Progress.Of(game) is var taken && !taken.SequenceEqual(progress))
                        throw new DriverException($"the cloud's copy is not taken: {Progress.Changes(progress, taken)}");

                    game.Seconds(1);
                    CheckReachable(game, "runs on");
                    StartJudge.Judge(game, () => game.Relaunch());
                    CheckReachable(game, "writes back");
                    Count(value, fault: false);
                }
                catch (DriverException exception)
                {
                    faults++;
                    Count(value, fault: true);
                    Console.Error.WriteLine($"FAULT seed {seed}, round {round}: {file} {damage}{(cloud ? ", with a cloud copy" : "")}: {exception.Message}\n"
                        + $"Seen again with: soak --seed {seed} --damage {round + 1}{(values ? " --values" : "")}\n");
                    game.Relaunch(killed: true, whileClosed: () => Copy(keep, game.DataFolder));
                }

                // A copy left in the cloud would be older than the records of later rounds, and would be taken for theirs.
                if (cloud)
                    game.Relaunch(whileClosed: () => new DiskFileSystem().Delete(cloudCopy));
            }
        }
        finally
        {
            new DiskFileSystem().DeleteFolder(keep);
        }

        foreach (var (spoilt, (times, failed)) in spoiltValues)
            Console.WriteLine($"  {spoilt}: spoilt {times} times, {failed} faults");

        Console.WriteLine($"{rounds} {(values ? "records with values out of range" : "damaged record files")}; {faults} faults.");
        return faults == 0 ? 0 : 1;

        void Count(string? spoilt, bool fault)
        {
            if (spoilt == null)
                return;

            var (times, failed) = spoiltValues.GetValueOrDefault(spoilt);
            spoiltValues[spoilt] = (times + 1, failed + (fault ? 1 : 0));
        }
    }

    static void CheckReachable(GameDriver game, string what)
    {
        if (StartJudge.FirstError(game) is { } error)
            throw new DriverException($"the game logs an error in play: {error}");

        if (ReachableState.Unreachable(game) is [_, ..] found)
            throw new DriverException($"the game {what} what no game can reach: {string.Join("; ", found)}");
    }

    // Enough play between rounds that the records change: merges, spending, a level now and then.
    static void Play(GameDriver game, Random random)
    {
        var chains = MergeChainModel.Objects.Where(chain => chain.items.Count > 1).ToList();
        for (int i = 0; i < 3 && game.Board.AllCells.Exists(cell => cell.item == null); i++)
        {
            var chain = chains[random.Next(chains.Count)];
            game.Put(chain.items[random.Next(chain.items.Count)].ID);
        }

        game.Wallet.AddResource(GameResourceType.Gold, random.Next(100), "Cheats");
        game.Wallet.AddResource(GameResourceType.Experience, random.Next(30), "Cheats");
        game.Windows.CloseAllWindows(clearHUD: false);
        game.Seconds(1);
    }

    /// <summary>The files of the data folder that the game reads back, relative to it. Reports are only ever written.</summary>
    /// <param name="setAside">Lists instead the files that the game has set aside as unreadable.</param>
    static List<string> RecordFiles(string folder, bool setAside = false) => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path))
        .Where(path => !path.StartsWith("reports", StringComparison.Ordinal) && path.Contains(".damaged", StringComparison.Ordinal) == setAside)
        .Order(StringComparer.Ordinal)];

    static bool Readable(string path)
    {
        try
        {
            return SaveCreationConverter.Instance.Read<SaveObject>(File.ReadAllText(path))?.GetType().Name == Path.GetFileNameWithoutExtension(path);
        }
        catch (Exception)
        {
            // Whatever the reader throws, the game's own reader takes the file for damaged too.
            return false;
        }
    }

    static string Damage(string path, Random random)
    {
        byte[] bytes = File.ReadAllBytes(path);
        (string what, byte[] spoilt) = random.Next(7) switch
        {
            0 when bytes.Length > 0 => Cut(bytes, random.Next(bytes.Length)),
            1 => ("emptied", []),
            2 => Flip(bytes, random),
            3 => ("filled with zeros", new byte[bytes.Length]),
            4 => ("replaced by noise", Noise(random, random.Next(1, 4096))),
            5 => ("doubled", [.. bytes, .. bytes]),
            _ => ("given a stray byte", [.. bytes.Take(bytes.Length / 2), (byte)random.Next(256), .. bytes.Skip(bytes.Length / 2)]),
        };
        File.WriteAllBytes(path, spoilt);
        return what;
    }

    static (string, byte[]) Cut(byte[] bytes, int length) => ($"cut to {length} bytes", bytes[..length]);

    static (string, byte[]) Flip(byte[] bytes, Random random)
    {
        byte[] copy = [.. bytes];
        int flips = Math.Min(copy.Length, random.Next(1, 8));
        for (int i = 0; i < flips; i++)
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));

        return ($"with {flips} bits flipped", copy);
    }

    static byte[] Noise(Random random, int length)
    {
        byte[] noise = new byte[length];
        random.NextBytes(noise);
        return noise;
    }

    /// <summary>Puts a copy of one data folder in place of another.</summary>
    internal static void Copy(string from, string to)
    {
        new DiskFileSystem().DeleteFolder(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

}
