namespace Lumvane.Core.Merge;

/// <summary>A step of a spawner's recharge.</summary>
public sealed class SpawnSequenceStep : RechargeStep
{
    /// <summary>Gems for a skip at the very start of the step.</summary>
    public int maxSkipPrice;
}
