namespace Lumvane.Core.Merge;

/// <summary>One wait of a recharge sequence and the charges that it brings.</summary>
public abstract class RechargeStep
{
    /// <summary>Seconds.</summary>
    public float cooldown;

    /// <summary>The step waits for the last charge to be spent. Otherwise it starts as soon as its charges would fit.</summary>
    public bool startWhenZero;

    public int addAmount;
}
