namespace Lumvane.Velloran.Progression;

/// <summary>One merge-bonus slot.</summary>
public sealed class MergeBonusSlotSettings
{
    /// <summary>The place of its card in its panel, from 0.</summary>
    public int slotNum;

    public string id = "";
    public int unlockLevel;

    /// <summary>The hint behind the card's info button.</summary>
    [Term]
    public string mimicDescription = "";

    public MergeBonusOrderGoalSettings goal = new();

    /// <summary>Leaves the slot out of the counter on the main screen.</summary>
    public bool hideOnMainView;

    public bool needStartBonus;

    /// <summary>Points added once, to the first that the slot gains.</summary>
    public int startBonus;

    /// <summary>A copy whose numbers can be changed. The models and the list of chains stay shared.</summary>
    public MergeBonusSlotSettings DeepCopy()
    {
        var copy = (MergeBonusSlotSettings)MemberwiseClone();
        copy.goal = goal.Copy();
        return copy;
    }
}
