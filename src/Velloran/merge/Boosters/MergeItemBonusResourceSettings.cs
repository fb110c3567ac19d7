namespace Lumvane.Core.Merge;

/// <summary>The grinder: a booster that destroys a unit for a multiple of what the cauldron would pay.</summary>
public sealed class MergeItemBonusResourceSettings : EntitySettings
{
    /// <summary>The multiple.</summary>
    public int increment;

    public override EntityBehaviour CreateBehaviour() => new MergeItemBonusResourceBehaviour(this);
}
