namespace Lumvane.Core.Merge;

/// <summary>How a spawner chooses its next item.</summary>
public enum SpawnerType
{
    Random = 0,
    Sequential = 1,
}
