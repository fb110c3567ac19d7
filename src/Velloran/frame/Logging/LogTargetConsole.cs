namespace Lumvane.Architecture;

/// <summary>Writes errors to standard error and everything else to standard output.</summary>
public class LogTargetConsole : LogTarget
{
    public override void LogTemp(string line) => Console.Out.WriteLine(line);

    public override void LogInfo(string line) => Console.Out.WriteLine(line);

    public override void LogWarning(string line) => Console.Out.WriteLine(line);

    public override void LogError(string line) => Console.Error.WriteLine(line);
}
