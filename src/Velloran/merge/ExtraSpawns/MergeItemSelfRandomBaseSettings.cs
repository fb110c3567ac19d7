namespace Lumvane.Core.Merge;

/// <summary>A mystery item: when its last cover goes, it turns into a draw from a loot box.</summary>
public sealed class MergeItemSelfRandomBaseSettings : EntitySettings
{
    public LootBox? lootBox;

    public override EntityBehaviour CreateBehaviour() => new MergeItemSelfRandomBaseBehaviour(this);
}
