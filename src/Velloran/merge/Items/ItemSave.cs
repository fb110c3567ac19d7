namespace Lumvane.Core.Merge.Save;

/// <summary>A saved item with its covers, top cover first.</summary>
public sealed class ItemSave
{
    public EntitySave itemData = new();
    public List<EntitySave> covers = [];
}
