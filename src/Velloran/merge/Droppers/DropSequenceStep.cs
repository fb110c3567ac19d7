namespace Lumvane.Core.Merge;

/// <summary>A step of a dropper's recharge.</summary>
public sealed class DropSequenceStep : RechargeStep;
