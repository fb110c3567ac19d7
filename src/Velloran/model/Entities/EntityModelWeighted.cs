namespace Lumvane.Subsystem.Model;

/// <summary>An entry of a spawn or drop table.</summary>
public class EntityModelWeighted : IWeighted
{
    public float weight = 1;
    public EntityModel model = null!;
    public UnlockSettings unlockSettings = new();

    public float Weight => weight;

    /// <summary>In content: <c>{ "skeleton-01": 90 }</c>, or the name alone.</summary>
    [ShortForm]
    public static EntityModelWeighted Of(EntityModel model, float weight = 1) => new() { model = model, weight = weight };
}
