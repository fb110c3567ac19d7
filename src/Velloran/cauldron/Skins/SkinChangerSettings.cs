namespace Lumvane.Velloran.Brewing;

/// <summary>Makes an item wear the cat's equipped skin.</summary>
public sealed class SkinChangerSettings : EntitySettings
{
    /// <summary>Whatever it says, the item follows the cat's skins.</summary>
    public SkinItemType type = SkinItemType.Bastet;

    public override EntityBehaviour CreateBehaviour() => new SkinChangerBehaviour(this);
}
