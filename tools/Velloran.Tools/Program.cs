/*
 * Picks a tool by the first argument, passes it the remaining ones and returns its result as the
 * exit code. Without a matching command it prints the usage, built from the same table.
 */
using Lumvane.Velloran.Tools;

ToolCommand[] commands =
[
    new("check", "[CONTENT_DIR]", "Loads all content and reports every fault.", ContentCheck.Run),
    new("gallery", "DIR [NAME...]", "Writes a picture of every window in both languages.", GalleryTool.Run),
    new("bench", "", "Times the game on a late save with a full board, in floors of this machine.", BenchTool.Run),
    new("soak", SoakTool.Usage, "Plays at random and reports every seed that breaks the game.", SoakTool.Run),
    new("launch", LaunchTool.Usage, "Times the published game's first and returning launches in a real window.", LaunchTool.Run),
    new("play", "[--seed N] [--away MINUTES] [--pictures DIR]", "Plays the campaign from the first launch to the last chapter.", PlayTool.Run),
];

if (args is [var name, .. var arguments] && commands.FirstOrDefault(command => command.Name == name) is { } chosen)
{
    return chosen.Run(arguments);
}

var askedForHelp = args is ["--help" or "-h"];
var output = askedForHelp ? Console.Out : Console.Error;
output.WriteLine("Usage: Velloran.Tools COMMAND");
// One of the three is the space between name and arguments; the other two separate the longest
// entry from its summary.
var width = commands.Max(command => command.Name.Length + command.Arguments.Length) + 3;
foreach (var command in commands)
{
    output.WriteLine($"  {$"{command.Name} {command.Arguments}".PadRight(width)}{command.Summary}");
}

// Only a request for help counts as success; no command or an unknown one returns the bad usage
// code.
return askedForHelp ? 0 : ToolCommand.BadUsage;
