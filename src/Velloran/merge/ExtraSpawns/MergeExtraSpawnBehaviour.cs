namespace Lumvane.Core.Merge;

/// <summary>Spawns one item of a weighted list beside its own.</summary>
public sealed class MergeExtraSpawnBehaviour(MergeExtraSpawnSettings settings) : CompanionSpawnBehaviour<MergeExtraSpawnSettings>(settings)
{
    public override void InternalSpawn() => SpawnBeside(settings.extraItemSpawned.GetRandomModel(), "ExtraSpawn");
}
