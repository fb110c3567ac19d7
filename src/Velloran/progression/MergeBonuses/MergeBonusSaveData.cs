namespace Lumvane.Velloran.Progression;

/// <summary>The progress of every merge-bonus slot, and when the day ends.</summary>
public sealed class MergeBonusSaveData : SaveObject
{
    public List<MergeBonusSave> saves = [];
    public TimerSave? cooldown;
}

/// <summary>One slot's progress. Its status is worked out again on loading.</summary>
public sealed class MergeBonusSave
{
    public string id = "";
    public int amount;
    public int appear;
    public bool startBonusTaken;
}
