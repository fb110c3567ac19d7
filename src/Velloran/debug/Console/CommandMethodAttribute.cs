namespace Lumvane.Velloran.DebugTools;

/// <summary>Makes a public static function of a debug module a console command. It takes nothing or the words after its name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandMethodAttribute(string command, string description) : Attribute
{
    public string Command { get; } = command;

    public string Description { get; } = description;
}
