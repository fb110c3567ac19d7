namespace Lumvane.Velloran.Brewing;

/// <summary>An item, and the experience that fusing it would waste.</summary>
public sealed class ExceedingFusionWarningModel(EntityInstance entity, int amount) : BaseModel
{
    public EntityInstance Entity { get; } = entity;

    public int Amount { get; } = amount;
}
