namespace Lumvane.Core.Merge.Save;

/// <summary>The asset names of the models sold, oldest first.</summary>
public sealed class MergeSellItemsSaveData : SaveObject
{
    public List<string> selledItems = [];
}
