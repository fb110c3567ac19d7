namespace Lumvane.Core.Merge;

/// <summary>Resources that an item pays when it is dragged into a merge.</summary>
public sealed class MergeResourcesGenerationSettings : EntitySettings
{
    public Dictionary<GameResourceType, int> mergeResources = [];

    public override EntityBehaviour CreateBehaviour() => new MergeResourcesGenerationBehaviour(this);
}
