namespace Lumvane.Velloran.Brewing;

/// <summary>An item, and the term of the warning about it.</summary>
public sealed class EntityActionModel(EntityInstance entity, string warningTemplate) : BaseModel
{
    public EntityInstance Entity { get; } = entity;

    public string WarningTemplate { get; } = warningTemplate;
}
