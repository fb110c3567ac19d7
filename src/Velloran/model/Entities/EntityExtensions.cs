namespace Lumvane.Subsystem.Model;

/// <summary>Helpers for tables of models.</summary>
public static class EntityExtensions
{
    /// <summary>Picks by weight alone; the entries' unlock rules are not consulted.</summary>
    public static EntityModel? GetRandomModel(this IReadOnlyList<EntityModelWeighted>? table) =>
        table is null ? null : WeightedUtils.SelectRandomWeighted(table)?.model;
}
