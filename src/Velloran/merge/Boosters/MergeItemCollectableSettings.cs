namespace Lumvane.Core.Merge;

/// <summary>Makes an item pay a resource and vanish when tapped.</summary>
public sealed class MergeItemCollectableSettings : EntitySettings
{
    public GameResourceType type;
    public int amount;
    public SoundSlot collectSound;

    public override EntityBehaviour CreateBehaviour() => new MergeItemCollectableBehaviour(this);
}
