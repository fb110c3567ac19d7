namespace Lumvane.Velloran.Progression;

/// <summary>What fills a merge-bonus slot, and what it then drops.</summary>
public sealed class MergeBonusOrderGoalSettings
{
    /// <summary>The cover over the reward, which also gives the slot its picture and name.</summary>
    public EntityModel mimicModel = null!;

    public EntityModel rewardModel = null!;

    /// <summary>New items of these chains bring their merge points.</summary>
    public List<MergeChainModel> chains = [];

    public int maxMergePoint;
    public PlayerStatType maxMergePointStat;
    public bool isLimited;

    /// <summary>Rewards a day of a limited slot; 0 sets no limit.</summary>
    public int maxAppear;

    public PlayerStatType maxAppearStat;

    internal MergeBonusOrderGoalSettings Copy() => (MergeBonusOrderGoalSettings)MemberwiseClone();
}
