/*
 * Turns the arguments into one immutable record, starting from the defaults and copying it with a
 * change for each option. Unknown options and a missing folder end in a StartException.
 */
namespace Lumvane.Velloran.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record CommandLine(string DataFolder, bool ShowHelp = false, bool ShowVersion = false)
{
    public static string Help => $"""
        Velloran, a merge game.

        Options:
          --data-dir DIR  keep the saved game in DIR instead of {UsualDataFolder}
          --version       print the version
          --help          print this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default option
    /// would give an empty string.
    /// </summary>
    static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velloran");

    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine(UsualDataFolder);
        var left = new Queue<string>(arguments);
        while (left.TryDequeue(out string? argument))
        {
            // The word after --data-dir is taken as the folder whatever it is, even "--help". A
            // repeated --data-dir overrides the earlier one.
            options = argument switch
            {
                "--help" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                "--data-dir" when left.TryDequeue(out string? folder) && folder != "" => options with { DataFolder = Path.GetFullPath(folder) },
                "--data-dir" => throw new StartException("--data-dir needs a folder."),
                _ => throw new StartException($"unknown option '{argument}'; see --help."),
            };
        }

        return options;
    }
}
