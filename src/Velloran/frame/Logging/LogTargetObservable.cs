/*
 * Lets code follow the log through events: each level method hands its own event to Raise, which
 * invokes the handlers synchronously within the logging call.
 */
namespace Lumvane.Architecture;

/// <summary>Raises <see cref="logAll"/> for every line, and then the event of the line's level.</summary>
public class LogTargetObservable : LogTarget
{
    public event Action<string>? logAll;
    public event Action<string>? logTemp;
    public event Action<string>? logInfo;
    public event Action<string>? logWarning;
    public event Action<string>? logError;

    public override void LogTemp(string line) => Raise(logTemp, line);

    public override void LogInfo(string line) => Raise(logInfo, line);

    public override void LogWarning(string line) => Raise(logWarning, line);

    public override void LogError(string line) => Raise(logError, line);

    private void Raise(Action<string>? level, string line)
    {
        // The level's delegate was read before this call, so a handler that subscribes to it from
        // here first hears the next line.
        logAll?.Invoke(line);
        level?.Invoke(line);
    }
}
