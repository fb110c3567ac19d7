namespace Lumvane.Subsystem.Model;

/// <summary>An item and the covers that it appears under.</summary>
public class EntityModelWithCovers
{
    public EntityModel model = null!;
    public List<EntityModel> covers = [];

    /// <summary>In content: <c>{ "skeleton-01": ["web"] }</c>, or the name alone.</summary>
    [ShortForm]
    public static EntityModelWithCovers Of(EntityModel model, List<EntityModel>? covers = null) =>
        new() { model = model, covers = covers ?? [] };
}
