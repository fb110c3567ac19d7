namespace Lumvane.Core.Merge;

/// <summary>Checks that keep items and covers apart in designer data. An empty entry passes both.</summary>
public static class ValidationPredicates
{
    public static bool IsMergeItemModel(EntityModel? model) => model is null || model.GetSettings<MergeItemBaseSettings>() is not null;

    public static bool IsMergeCoverModel(EntityModel? model) => model is null || model.GetSettings<MergeCoverBaseSettings>() is not null;

    /// <summary>Empties every entry that is not a cover.</summary>
    public static bool ValidateCovers(IList<EntityModel?>? covers)
    {
        for (var i = 0; i < covers?.Count; i++)
        {
            if (!IsMergeCoverModel(covers[i]))
            {
                covers[i] = null;
            }
        }

        return true;
    }
}
