/*
 * Defers to the model's own operator and hash, so changing an ID while it is a key breaks lookups.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Compares models by their ids.</summary>
public sealed class EntityModelEqualityComparer : IEqualityComparer<EntityModel>
{
    public static readonly EntityModelEqualityComparer Default = new();

    public bool Equals(EntityModel? x, EntityModel? y) => x == y;

    public int GetHashCode(EntityModel model) => model.GetHashCode();
}
