namespace Lumvane.Velloran.DebugTools;

/// <summary>
/// Marks an assembly as a debug module whose commands the console offers, whatever the assembly is called. Modules whose name
/// contains "Debug" need no mark.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class DebugCommandsAttribute : Attribute;
