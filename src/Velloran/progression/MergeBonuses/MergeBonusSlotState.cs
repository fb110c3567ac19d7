namespace Lumvane.Velloran.Progression;

/// <summary>How far a merge-bonus slot has come.</summary>
public sealed class MergeBonusSlotState(MergeBonusSlotSettings settings)
{
    public MergeBonusSlotSettings config = settings;
    public MergeBonusStatus status;

    /// <summary>Points towards the goal.</summary>
    public int amount;

    /// <summary>Rewards dropped today.</summary>
    public int appear;

    public bool startBonusTaken;

    /// <summary>The counter on the main screen turns to such a slot by itself.</summary>
    public bool IsFeatured => !config.hideOnMainView && !config.goal.isLimited;
}

/// <summary>Only an unlocked slot gains points.</summary>
public enum MergeBonusStatus
{
    Locked = 0,
    Unlocked = 1,
    DayLimitAchived = 2,
}

/// <summary>Which of the two lists a slot is in.</summary>
public enum MergeBonusType
{
    Unlimited = 0,
    Limited = 1,
}
