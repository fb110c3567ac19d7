/*
 * Turns a typed line into a reflected call of a static method. Building a handler empties the
 * shared command table and refills it from the exported types of the given modules. ExecuteCommand
 * then splits a line with Tokenize, looks its first word up in that table and invokes the method
 * found. Since the table is static, a newer handler replaces the commands of an older one, and
 * LogAllCommands, itself a command, lists whatever the table holds at that time.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

[assembly: Lumvane.Velloran.DebugTools.DebugCommands]

namespace Lumvane.Velloran.DebugTools;

/// <summary>The console's commands, found in the debug modules, and the interpreter of the lines that the developer enters.</summary>
public sealed class CommandHandler
{
    /// <summary>
    /// Looked for anywhere in the assembly name, case-sensitively.
    /// </summary>
    const string DebugModuleMark = "Debug";

    // Shared by every handler: the overlay that starts last decides what the console offers.
    static readonly Dictionary<string, CommandMethodInfo> _commands = [];

    /// <summary>
    /// The table is static and outlives its handlers, so its clearing is registered with the reset
    /// hook.
    /// </summary>
    static CommandHandler() => Statics.OnReset(_commands.Clear);

    /// <summary>Scans every debug module that the program has loaded.</summary>
    public CommandHandler() : this(AppDomain.CurrentDomain.GetAssemblies().Where(IsDebugModule))
    {
    }

    /// <summary>Scans just these modules.</summary>
    public CommandHandler(IEnumerable<Assembly> modules)
    {
        // Without this a second handler would meet the names that the first one added, and Add
        // throws on a repeated key.
        _commands.Clear();
        foreach (var module in modules)
        {
            if (!module.IsDynamic)
                Scan(module);
        }
    }

    public static IReadOnlyDictionary<string, CommandMethodInfo> Commands => _commands;

    /// <summary>Runs one line. Every outcome is a line of the log; a failing command leaves the game running.</summary>
    public void ExecuteCommand(string input)
    {
        if (string.IsNullOrWhiteSpace(input))
            return;

        var words = Tokenize(input);
        if (words.Count == 0)
        {
            EngineLog.Warning("Can't tokenize command " + input);
            return;
        }

        // Scan stores its keys in the same lower case, so "HELP" and "help" find one command.
        string key = words[0].ToLowerInvariant();
        if (!_commands.TryGetValue(key, out var command))
        {
            EngineLog.Warning("Can't find command: " + key + ". Use \"help\" command to get available commands");
            return;
        }

        try
        {
            // A method with parameters gets a single argument, the array of the words after its
            // name: "give gold 5" passes ["gold", "5"]. The method must therefore declare just one
            // parameter, of type string[].
            object?[]? arguments = command.ParamsCount != 0 ? [words.Skip(1).ToArray()] : null;
            // The target is null because the methods are static. DoNotWrapExceptions lets the
            // command's own exception reach the catch below, so the log shows its message and not
            // that of a TargetInvocationException.
            var result = command.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (command.Method.ReturnType == typeof(void))
                return;

            // Reached only by methods that return a value; a null result is reported as ok.
            if (result == null)
                EngineLog.Info(key + " result: ok");
            else
                EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "{0} result: {1}", key, result));
        }
        catch (Exception exception)
        {
            EngineLog.Error(key + " exception: " + exception.Message);
        }
    }

    /// <summary>The words of a line. Only spaces part words; a quoted text is one word, added when its closing quote is read.</summary>
    public static List<string> Tokenize(string input)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        string line = input.Trim();
        for (int i = 0; i < line.Length; i++)
        {
            char character = line[i];
            if (character == '"')
            {
                int closing = line.IndexOf('"', i + 1);
                // An unclosed quote takes the rest of the line, spaces included: say "a b gives
                // the words say and a b.
                if (closing < 0)
                {
                    words.Add(line[(i + 1)..]);
                    return words;
                }

                words.Add(line[(i + 1)..closing]);
                // The loop's own increment then steps past the closing quote, so quoted spaces
                // never reach the split below.
                i = closing;
            }
            else if (character == ' ')
            {
                // A run of spaces adds no empty words.
                if (word.Length > 0)
                {
                    words.Add(word.ToString());
                    word.Clear();
                }
            }
            else
            {
                word.Append(character);
            }
        }

        if (word.Length > 0)
            words.Add(word.ToString());

        return words;
    }

    [CommandMethod("help", "Print list of available commands")]
    public static void LogAllCommands()
    {
        var infos = _commands.Values.ToList();
        // Sorts through CommandMethodInfo.CompareTo, by description, which begins with the
        // command's name.
        infos.Sort();
        var text = new StringBuilder();
        foreach (var info in infos)
            text.Append('-').Append(info.Description).Append('\n');

        EngineLog.Info(text.ToString());
    }

    static bool IsDebugModule(Assembly module) =>
        module.GetName().Name?.Contains(DebugModuleMark, StringComparison.Ordinal) == true
        || module.IsDefined(typeof(DebugCommandsAttribute), inherit: false);

    static void Scan(Assembly module)
    {
        // The try spans one module, so a module that can't be read doesn't stop the scan of the
        // next.
        try
        {
            foreach (var type in module.GetExportedTypes())
            {
                foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
                {
                    // The attribute may be repeated, which gives one method several names.
                    foreach (var attribute in method.GetCustomAttributes<CommandMethodAttribute>())
                    {
                        // Names must be unique across the scanned modules, ignoring case, since
                        // Add throws on a taken key.
                        _commands.Add(
                            attribute.Command.ToLowerInvariant(),
                            new CommandMethodInfo(method, attribute.Command + ": " + attribute.Description, method.GetParameters().Length));
                    }
                }
            }
        }
        catch (Exception exception) when (exception is NotSupportedException or FileNotFoundException)
        {
        }
        catch (Exception exception)
        {
            EngineLog.Error("Couldn't search assembly for [CommandMethod] attributes: " + module.GetName().Name + "\n" + exception);
        }
    }
}
