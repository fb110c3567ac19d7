namespace Lumvane.Core.Merge;

/// <summary>The player stats that scale an item's damage, regeneration and fusion value.</summary>
public sealed class AppliedStatsModifiersSettings : EntitySettings
{
    public List<PlayerStatType> appliedStats = [];

    public override EntityBehaviour CreateBehaviour() => new AppliedStatsModifiersBehaviour(this);
}
