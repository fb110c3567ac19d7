namespace Lumvane.Architecture;

/// <summary>Passes lines on to the engine's own log.</summary>
public class LogTargetEngine : LogTarget
{
    public override void LogTemp(string line) => EngineLog.Info(line);

    public override void LogInfo(string line) => EngineLog.Info(line);

    public override void LogWarning(string line) => EngineLog.Warning(line);

    public override void LogError(string line) => EngineLog.Error(line);
}
