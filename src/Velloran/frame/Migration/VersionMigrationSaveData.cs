namespace Lumvane.Architecture;

/// <summary>The version of the game that ran last.</summary>
public class VersionMigrationSaveData : SaveObject
{
    public string? version;
}
