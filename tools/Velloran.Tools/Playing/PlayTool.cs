/*
 * Plays a whole campaign headlessly and turns the result into an exit code. Run reads the
 * switches, starts the game, and hands it to a Player, whose DriverException means that play got
 * stuck; other exceptions pass through. Warnings are tallied only after a finished campaign.
 */
namespace Lumvane.Velloran.Tools;

/// <summary>Plays the shipped campaign from a new player's first launch to the last chapter, and prints how it went.</summary>
public static class PlayTool
{
    public static int Run(string[] arguments)
    {
        var (seed, away, pictures) = (1, 60, (string?)null);
        for (int index = 0; index < arguments.Length; index++)
        {
            switch (arguments[index])
            {
                // A failed guard falls to the default case, so a trailing "--seed" or "--away -5"
                // ends as bad usage; the value that TryParse has already overwritten is then never
                // used.
                case "--seed" when index + 1 < arguments.Length && int.TryParse(arguments[index + 1], out seed):
                    index++;
                    break;
                case "--away" when index + 1 < arguments.Length && int.TryParse(arguments[index + 1], out away) && away >= 0:
                    index++;
                    break;
                case "--pictures" when index + 1 < arguments.Length:
                    pictures = arguments[++index];
                    break;
                default:
                    Console.Error.WriteLine($"play does not know '{arguments[index]}'; it takes --seed N, --away MINUTES and --pictures DIR.");
                    return ToolCommand.BadUsage;
            }
        }

        // One seed feeds both the host and the player's own Random, so --seed changes both.
        var options = new GameOptions { Host = new HeadlessHost { Seed = seed }, Tutorials = true, AskPermission = true };
        using var game = GameDriver.Start(options);
        var player = new Player(game, new Random(seed), Console.Out, pictures) { LongestAway = away };
        try
        {
            player.PlayCampaign();
        }
        catch (DriverException exception)
        {
            Console.Out.Flush();
            Console.Error.WriteLine($"Stuck in {player.Whereabouts}: {exception.Message}");
            Console.Error.WriteLine(player.QuestsState());
            // The game is still open here, since its using ends only when Run returns.
            if (pictures != null)
                game.Picture(Path.Combine(pictures, "stuck.png"));
            return 1;
        }

        // A warning in ordinary play is a fault, as an error is.
        foreach (var warning in game.Warnings.CountBy(line => line).OrderByDescending(entry => entry.Value))
            Console.Error.WriteLine($"Warned {warning.Value} times: {warning.Key}");

        // One warning is enough for 1, the same code as getting stuck.
        return game.Warnings.Count == 0 ? 0 : 1;
    }
}
