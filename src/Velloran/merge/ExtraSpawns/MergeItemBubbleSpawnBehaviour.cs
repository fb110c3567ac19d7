namespace Lumvane.Core.Merge;

/// <summary>Rolls for a bubbled copy of its item. The copy does not roll again.</summary>
public sealed class MergeItemBubbleSpawnBehaviour(MergeItemBubbleSpawnSettings settings)
    : CompanionSpawnBehaviour<MergeItemBubbleSpawnSettings>(settings)
{
    public override void ExecuteSpawn(Vector3 position)
    {
        if (settings.bubbleModel is not null && Chance.Value <= settings.spawnProbability)
        {
            base.ExecuteSpawn(position);
        }
    }

    public override void InternalSpawn() => SpawnBeside(entity.model, "ExtraBubbleSpawn", [settings.bubbleModel]);
}
