namespace Lumvane.Core.Merge;

/// <summary>A booster that turns the item that it is dropped onto into another.</summary>
public sealed class MergeItemConverterSettings : EntitySettings
{
    /// <summary>The toast when the target is a spawner that is not full.</summary>
    public string notificationTerm = "";

    public ConverterType type;

    /// <summary>From the model that it accepts to the model that it makes.</summary>
    public Dictionary<EntityModel, EntityModel> conversions = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemConverterBehaviour(this);
}
