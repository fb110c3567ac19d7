namespace Lumvane.Velloran.Brewing;

/// <summary>An item, and the term of the warning about it.</summary>
public sealed class EntityActionModel(EntityInstance entity, string warningTemplate) : BaseModel
{
    public EntityInstance Entity { get; } = entity;

    public string WarningTemplate { get; } = warningTemplate;

    /// <summary>The experience that the fusion would bring beyond the level's step, which the level-up lets go.</summary>
    public int LostExperience { get; init; }
}
