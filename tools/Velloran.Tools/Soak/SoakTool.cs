namespace Lumvane.Velloran.Tools;

/// <summary>
/// Plays the game at random, one seed after another, and reports every seed that breaks it. With --damage it spoils the record
/// files at random between launches, with --values too into records of the right shape with values that no game can reach; with
/// --start-writes it fails each write of the start in turn, and with --kills it kills the published game at random moments of play.
/// </summary>
public static class SoakTool
{
    public const string Usage =
        "--seed N --actions N [--seeds N] | --damage N [--values] | --start-writes [new|played INDEX [onwards]] | --kills N GAME";

    public static int Run(string[] arguments)
    {
        var options = Options.Parse(arguments);
        if (options == null)
        {
            Console.Error.WriteLine($"soak takes {Usage}");
            return ToolCommand.BadUsage;
        }

        if (options.Damage > 0)
            return RecordDamage.Run(options.Seed, options.Damage, options.Values);

        if (options.StartWrites is { } writes)
        {
            return writes.Index is { } index
                ? StartWrites.RunOne(options.Seed, writes.Played, index, writes.Onwards)
                : StartWrites.Run(options.Seed);
        }

        if (options.Kills > 0)
            return ProcessKills.Run(options.Seed, options.Kills, options.Game!);

        int faults = 0;
        for (int seed = options.Seed; seed < options.Seed + options.Seeds; seed++)
        {
            try
            {
                new SoakPlayer(seed).Play(options.Actions);
                Console.WriteLine($"seed {seed}: {options.Actions} actions, no fault");
            }
            catch (SoakFault fault)
            {
                faults++;
                Console.Error.WriteLine($"FAULT {fault.Message}\n");
            }
        }

        Console.WriteLine($"{options.Seeds} seeds of {options.Actions} actions; {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Which starts fail their writes: all of them, or the one write of a new or a played game's start.</summary>
    sealed record FailingWrites(bool Played = false, int? Index = null, bool Onwards = false);

    sealed record Options(int Seed, int Actions, int Seeds, int Damage, int Kills, string? Game)
    {
        public bool Values { get; init; }

        public FailingWrites? StartWrites { get; init; }

        public static Options? Parse(string[] arguments)
        {
            var options = new Options(1, 1000, 1, 0, 0, null);
            for (int i = 0; i < arguments.Length; i++)
            {
                if (arguments[i] is "--values")
                {
                    options = options with { Values = true };
                    continue;
                }

                if (arguments[i] is "--start-writes")
                {
                    if (i + 2 < arguments.Length && arguments[i + 1] is "new" or "played" && int.TryParse(arguments[i + 2], out int index))
                    {
                        bool onwards = i + 3 < arguments.Length && arguments[i + 3] is "onwards";
                        options = options with { StartWrites = new(arguments[i + 1] is "played", index, onwards) };
                        i += onwards ? 3 : 2;
                    }
                    else
                    {
                        options = options with { StartWrites = new() };
                    }

                    continue;
                }

                if (arguments[i] is "--kills" && i + 2 < arguments.Length && int.TryParse(arguments[i + 1], out int kills))
                {
                    options = options with { Kills = kills, Game = arguments[i + 2] };
                    i += 2;
                    continue;
                }

                if (i + 1 >= arguments.Length || !int.TryParse(arguments[i + 1], out int value) || value < 0)
                    return null;

                options = arguments[i] switch
                {
                    "--seed" => options with { Seed = value },
                    "--actions" => options with { Actions = value },
                    "--seeds" => options with { Seeds = value },
                    "--damage" => options with { Damage = value },
                    _ => null,
                };
                if (options == null)
                    return null;

                i++;
            }

            return options;
        }
    }
}
