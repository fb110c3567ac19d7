namespace Lumvane.Subsystem.ConfigCommands;

/// <summary>The flags that are set.</summary>
public sealed class FlagsSaveData : SaveObject
{
    public List<string> globalFlags = [];
}
