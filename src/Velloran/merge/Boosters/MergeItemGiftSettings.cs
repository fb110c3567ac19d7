namespace Lumvane.Core.Merge;

/// <summary>Makes an item give its rewards and vanish when tapped: a reward that cannot wait on the board as an item of its own.</summary>
public sealed class MergeItemGiftSettings : EntitySettings
{
    /// <summary>Any elements of an exchange, such as a skin.</summary>
    public List<QuestElement> rewards = [];
    public SoundSlot collectSound;

    public override EntityBehaviour CreateBehaviour() => new MergeItemGiftBehaviour(this);
}
