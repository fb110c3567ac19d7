namespace Lumvane.Velloran.DebugTools;

/// <summary>The kinds of engine log message, numbered as the overlay has always numbered them.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
