namespace Lumvane.Core.Merge.Save;

/// <summary>A mystery item's record. Both numbers are always 0.</summary>
public sealed class MergeItemSelfRandomBaseSave : SaveObject
{
    public int amount;
    public int lastIndexItem;
}
