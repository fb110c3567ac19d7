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

    /// <summary>
    /// While a quest of the current chapter asks for one of these, the day's limit does not hold the slot, so that no chapter waits
    /// for the next day.
    /// </summary>
    public List<QuestTypeTX> wantedBy = [];

    internal MergeBonusOrderGoalSettings Copy() => (MergeBonusOrderGoalSettings)MemberwiseClone();
}
