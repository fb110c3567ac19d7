namespace Lumvane.Core.Merge.Save;

/// <summary>A spawner's charges and its place in its cycle.</summary>
public sealed class MergeItemSpawnerBaseSave : SaveObject
{
    public int amount;
    public int lastIndexItem;
}
