using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>One line of the console. A tap copies the message and its stack trace.</summary>
public sealed class DebugLogEntryView : Component
{
    public Label Error = null!;
    public DebugLogEntry LogEntry;

    public void SetLogEntry(DebugLogEntry entry)
    {
        LogEntry = entry;
        Error.Text = PrefixOf(entry.LogType) + Time(entry) + " " + entry.LogString;
    }

    public void HandleClick() => App.Clipboard = Time(LogEntry) + " " + LogEntry.LogString + " " + LogEntry.StackTrace;

    static string Time(DebugLogEntry entry) => entry.Timestamp.ToString("[HH:mm:ss]", CultureInfo.InvariantCulture);

    static string PrefixOf(LogType type) => type switch
    {
        LogType.Assert => "<color=\"red\">A</color>:",
        LogType.Warning => "<color=\"yellow\">W</color>:",
        LogType.Log => "I:",
        _ => "<color=\"red\">E</color>:",
    };
}
