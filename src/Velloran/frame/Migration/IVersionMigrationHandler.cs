namespace Lumvane.Architecture;

/// <summary>A service that is told, on every start, which version ran last.</summary>
public interface IVersionMigrationHandler
{
    /// <param name="oldVersion">Null on the very first start.</param>
    /// <param name="newVersion">The version that is running.</param>
    void Migrate(string? oldVersion, string newVersion);
}
