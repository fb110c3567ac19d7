namespace Lumvane.Velloran.Tools;

/// <summary>One of the tools. <paramref name="Run"/> takes the arguments after the name and gives the exit code.</summary>
public sealed record ToolCommand(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public const int BadUsage = 2;
}
