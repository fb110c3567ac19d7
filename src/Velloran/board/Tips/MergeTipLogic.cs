namespace Lumvane.Core.MergeViews;

/// <summary>How the pair of a merge tip is chosen.</summary>
public enum MergeTipLogic
{
    None = 0,
    TopDownFirst = 1,
    BottomUpFirst = 2,
    FirstFromTopLeft = 10,
    FirstFromTopRight = 11,
    FirstFromBottomLeft = 12,
    FirstFromBottomRight = 13,
    Random = 20,
    RandomNearest = 21,
    RandomFarest = 22,
}
