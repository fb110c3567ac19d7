namespace Lumvane.Core.Merge;

/// <summary>What removes a cover. Only the two merge flags combine: the others take taps or drops only when alone.</summary>
[Flags]
public enum DestroyType
{
    None = 0,
    ByNearMerge = 1,
    ByDiagonalMerge = 2,
    ByAdsWatch = 4,
    ByDealingDamage = 8,

    /// <summary>A purchase from the merchant.</summary>
    ByBoughtGood = 16,

    /// <summary>A purchase from the mimic.</summary>
    ByBoughtGoodHard = 32,
}
