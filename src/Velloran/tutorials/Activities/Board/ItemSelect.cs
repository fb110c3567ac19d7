namespace Lumvane.General.Tutorials;

/// <summary>Says which item of the current board an activity means.</summary>
public sealed class ItemSelect
{
    /// <summary>Picks by <see cref="target"/> rather than by <see cref="gridCell"/>.</summary>
    public bool useItem;

    public EntityModel? target;
    public bool skipCoveredItems;
    public GridPoint gridCell;

    [Inject, NonSerialized] readonly BoardsManager _boardsManager = null!;
    [Inject, NonSerialized] readonly MergeCoreManager _mergeCoreManager = null!;

    public EntityInstance? FindItem(EntityInstance? exclude = null) => useItem
        ? _mergeCoreManager.AvailableItems.Find(item =>
            item.model == target && item != exclude && !(skipCoveredItems && item.AsItem().IsCovered))
        : _boardsManager.currentBoard[gridCell]?.item;

    [ShortForm] // "itemSelect": "Grave_01" is the first uncovered one
    static ItemSelect Of(string model) => new() { useItem = true, target = ContentLoader.Get<EntityModel>(model), skipCoveredItems = true };
}
