namespace Lumvane.Core.Merge;

/// <summary>Makes an item top up resources when it is fed to the cauldron.</summary>
public sealed class MergeItemPotionBonusSettings : EntitySettings
{
    public List<GameResourceType> type = [];

    public override EntityBehaviour CreateBehaviour() => new MergeItemPotionBonusBehaviour(this);
}
