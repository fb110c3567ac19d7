namespace Lumvane.Velloran.DebugTools;

/// <summary>One message of the engine log, with the local time at which it came.</summary>
public readonly record struct DebugLogEntry(DateTime Timestamp, string LogString, string StackTrace, LogType LogType)
{
    public bool IsError => LogType is LogType.Error or LogType.Assert or LogType.Exception;

    public static LogType TypeOf(LogKind kind) => kind switch
    {
        LogKind.Info => LogType.Log,
        LogKind.Warning => LogType.Warning,
        LogKind.Error => LogType.Error,
        _ => LogType.Exception,
    };
}
