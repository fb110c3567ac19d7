namespace Lumvane.Subsystem.Model;

/// <summary>An entry of a spawn or drop table whose item appears under covers.</summary>
public class EntityModelWeightedWithCovers : EntityModelWeighted
{
    public List<EntityModel> covers = [];

    /// <summary>In content: <c>["skeleton-01", 90, ["web"]]</c>, or as an entry without covers.</summary>
    [ShortForm]
    public static EntityModelWeightedWithCovers Of(EntityModel model, float weight = 1, List<EntityModel>? covers = null) =>
        new() { model = model, weight = weight, covers = covers ?? [] };
}
