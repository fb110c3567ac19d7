namespace Lumvane.Core.Merge;

/// <summary>A behaviour that acts when its item is spawned or merged into being.</summary>
public interface IMergeItemSpawnHandler
{
    void ExecuteSpawn(Vector3 position);
}
