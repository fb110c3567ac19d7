namespace Lumvane.Velloran.Progression;

/// <summary>A merge-bonus goal as an order with progress of its own. The game's slots do not use orders.</summary>
public sealed class MergeBonusOrder(MergeBonusOrderItem item, MergeBonusSave save) : BaseModel
{
    public string ID => save.id;

    public int Amount => save.amount;

    public MergeBonusOrderGoalSettings GoalSettings => item.goal;

    public bool IsDone => Amount >= GoalSettings.maxMergePoint;

    public bool IsInProgress => !IsDone;

    public MergeBonusOrderStatus Status { get; set; }
}

/// <summary>Whether an order can be worked on.</summary>
public enum MergeBonusOrderStatus
{
    UnAvaible = 0,
    Active = 1,
    DayLimitedAchived = 2,
}
