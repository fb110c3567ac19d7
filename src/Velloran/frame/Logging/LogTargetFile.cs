namespace Lumvane.Architecture;

/// <summary>Writes every line to a file at once, starting the file anew.</summary>
public class LogTargetFile(string path) : LogTarget
{
    private readonly StreamWriter writer = new(path) { AutoFlush = true };

    public override void LogTemp(string line) => writer.WriteLine(line);

    public override void LogInfo(string line) => writer.WriteLine(line);

    public override void LogWarning(string line) => writer.WriteLine(line);

    public override void LogError(string line) => writer.WriteLine(line);
}
