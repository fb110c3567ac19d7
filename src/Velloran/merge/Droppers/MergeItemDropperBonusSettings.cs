namespace Lumvane.Core.Merge;

/// <summary>The rooster: dropped onto a dropper, it makes that fill every free cell within its reach.</summary>
public sealed class MergeItemDropperBonusSettings : EntitySettings
{
    /// <summary>With fewer free cells than this, the player is asked first.</summary>
    public int minEmptyCellForWarning;

    public override EntityBehaviour CreateBehaviour() => new MergeItemDropperBonusBehaviour(this);
}
