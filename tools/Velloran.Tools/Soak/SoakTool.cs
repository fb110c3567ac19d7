namespace Lumvane.Velloran.Tools;

/// <summary>
/// Plays the game at random, one seed after another, and reports every seed that breaks it. With --damage it spoils the record
/// files at random between launches, and with --kills it kills the published game at random moments of play.
/// </summary>
public static class SoakTool
{
    public const string Usage = "--seed N --actions N [--seeds N] | --damage N | --kills N GAME";

    public static int Run(string[] arguments)
    {
        var options = Options.Parse(arguments);
        if (options == null)
        {
            Console.Error.WriteLine($"soak takes {Usage}");
            return ToolCommand.BadUsage;
        }

        if (options.Damage > 0)
            return RecordDamage.Run(options.Seed, options.Damage);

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

    sealed record Options(int Seed, int Actions, int Seeds, int Damage, int Kills, string? Game)
    {
        public static Options? Parse(string[] arguments)
        {
            var options = new Options(1, 1000, 1, 0, 0, null);
            for (int i = 0; i < arguments.Length; i++)
            {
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
