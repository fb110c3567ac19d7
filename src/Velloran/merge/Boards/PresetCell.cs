namespace Lumvane.Core.Merge;

/// <summary>What stands in one cell of a new board.</summary>
public sealed class PresetCell : ILoadedContent
{
    public bool active = true;

    public EntityModel? entity;

    /// <summary>The covers put on the item, in order.</summary>
    public List<EntityModel?> covers = [];

    void ILoadedContent.WhenLoaded()
    {
        if (!ValidationPredicates.IsMergeItemModel(entity) || !covers.TrueForAll(ValidationPredicates.IsMergeCoverModel))
        {
            throw new FormatException("a cell holds one item, and only covers on top of it");
        }
    }

    /// <summary>In content: <c>{ "Skeleton_01": ["Cover_Web"] }</c>, or the item's name alone.</summary>
    [ShortForm]
    private static PresetCell Of(EntityModel entity, List<EntityModel?>? covers = null) => new() { entity = entity, covers = covers ?? [] };
}
