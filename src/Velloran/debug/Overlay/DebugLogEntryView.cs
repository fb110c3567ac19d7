using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>One line of the console. A tap copies the message and its stack trace.</summary>
public sealed class DebugLogEntryView : Component
{
    const float LineHeight = 30;
    const float Margin = 6;

    public Label Error = null!;
    public DebugLogEntry LogEntry;

    public void SetLogEntry(DebugLogEntry entry)
    {
        LogEntry = entry;
        Error.Text = PrefixOf(entry.LogType) + Time(entry) + " " + entry.LogString;

        // A message of several lines gets room for all of them, rather than running into the next one.
        Object.Fixed(-1, Margin + LineHeight * (1 + entry.LogString.AsSpan().Count('\n')));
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
