namespace Lumvane.Core.Merge;

/// <summary>Makes an item bring one more along when it appears.</summary>
public sealed class MergeExtraSpawnSettings : EntitySettings
{
    public List<EntityModelWeighted> extraItemSpawned = [];

    public override EntityBehaviour CreateBehaviour() => new MergeExtraSpawnBehaviour(this);
}
