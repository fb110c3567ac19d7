namespace Lumvane.Core.Merge.Save;

/// <summary>A spawner's recharge step, and its timer when it runs.</summary>
public sealed class MergeItemSpawnerCooldownSave : SaveObject
{
    public int spawnStep;
    public TimerSave? cooldown;
}
