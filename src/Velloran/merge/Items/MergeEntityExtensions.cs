namespace Lumvane.Core.Merge;

/// <summary>Reads an entity as a board item.</summary>
public static class MergeEntityExtensions
{
    /// <summary>The base behaviour, which every board item has.</summary>
    public static MergeItemBaseBehaviour AsItem(this EntityInstance item) => item.GetBehaviour<MergeItemBaseBehaviour>()!;

    /// <summary>Where the entity is shown in the world; zero when it has no view.</summary>
    public static Vector3 GetViewPosition(this EntityInstance entity) =>
        entity.viewObject is { IsDestroyed: false } view ? view.Position : Vector3.Zero;

    /// <summary>The covers that a table entry puts on its item, if it names any.</summary>
    public static List<EntityModel>? GetCovers(this EntityModelWeighted entry) => (entry as EntityModelWeightedWithCovers)?.covers;
}
