namespace Lumvane.Architecture;

/// <summary>Where the finished lines of the <see cref="Log"/> go.</summary>
public abstract class LogTarget
{
    public abstract void LogTemp(string line);

    public abstract void LogInfo(string line);

    public abstract void LogWarning(string line);

    public abstract void LogError(string line);
}
