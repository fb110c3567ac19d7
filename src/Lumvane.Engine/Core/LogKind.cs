namespace Lumvane.Engine;

/// <summary>How serious a line of the engine's log is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
