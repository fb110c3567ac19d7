namespace Lumvane.Core.Merge.Save;

/// <summary>A dropper's charges.</summary>
public sealed class MergeItemDropperBaseSave : SaveObject
{
    public int amount;
}
