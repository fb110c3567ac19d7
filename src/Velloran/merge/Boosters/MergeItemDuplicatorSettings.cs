namespace Lumvane.Core.Merge;

/// <summary>A booster that copies an uncovered unit or a covered chest.</summary>
public sealed class MergeItemDuplicatorSettings : EntitySettings
{
    public override EntityBehaviour CreateBehaviour() => new MergeItemDuplicatorBehaviour(this);
}
