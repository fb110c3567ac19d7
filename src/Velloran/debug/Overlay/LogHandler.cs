/*
 * Listens to the static engine log event from construction until Dispose. Each message is stamped,
 * stored in a bounded queue and then given to the callback. The owner must call Dispose, since the
 * event keeps a reference to the handler.
 */
namespace Lumvane.Velloran.DebugTools;

/// <summary>Keeps the latest messages of the engine log, whatever their source, and hands each on as it comes.</summary>
public sealed class LogHandler : IDisposable
{
    readonly int _maxLogsCount;
    Action<DebugLogEntry>? _logRecived;

    public LogHandler(int maxLogsCount, Action<DebugLogEntry> logRecived)
    {
        _maxLogsCount = maxLogsCount;
        _logRecived = logRecived;
        EngineLog.OnAnyMessage += HandleLog;
    }

    public Queue<DebugLogEntry> LogEntries { get; } = new();

    public void ClearLogs() => LogEntries.Clear();

    public void Dispose()
    {
        EngineLog.OnAnyMessage -= HandleLog;
        _logRecived = null;
    }

    void HandleLog(string message, string stackTrace, LogKind kind)
    {
        var entry = new DebugLogEntry(Clock.LocalNow, message, stackTrace, DebugLogEntry.TypeOf(kind));
        LogEntries.Enqueue(entry);
        // With a limit of 512, the 513th message pushes out the first.
        while (LogEntries.Count > _maxLogsCount)
            LogEntries.Dequeue();

        _logRecived?.Invoke(entry);
    }
}
