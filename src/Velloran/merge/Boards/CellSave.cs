namespace Lumvane.Core.Merge.Save;

/// <summary>One saved cell.</summary>
public sealed class CellSave
{
    public bool active;
    public ItemSave? item;
}
