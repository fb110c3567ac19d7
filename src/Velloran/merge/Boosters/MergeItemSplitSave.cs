namespace Lumvane.Core.Merge.Save;

/// <summary>A splitter's charges.</summary>
public sealed class MergeItemSplitSave : SaveObject
{
    public int charges;
}
