namespace Lumvane.Core.Merge.Save;

/// <summary>A dropper's recharge step, and its timer when it runs.</summary>
public sealed class MergeItemDropperCooldownSave : SaveObject
{
    public int dropStep;
    public TimerSave? cooldown;
}
