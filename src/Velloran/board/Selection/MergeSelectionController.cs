namespace Lumvane.Core.MergeViews;

/// <summary>Remembers the selected cell and item, frames the cell and tells the screen.</summary>
public sealed class MergeSelectionController : IDisposable
{
    readonly MergeBoardFXManager _mergeBoardFXManager;
    readonly ItemsManager _itemsManager;
    BoardCellView? _selectedCell;

    public MergeSelectionController(MergeBoardFXManager mergeBoardFXManager, ItemsManager itemsManager)
    {
        _mergeBoardFXManager = mergeBoardFXManager;
        _itemsManager = itemsManager;
        itemsManager.OnItemDestroyed += HandlerItemDestroyed;
    }

    public event Action<EntityInstance?>? OnSelected;

    /// <summary>The selected item was tapped again.</summary>
    public event Action<EntityInstance?>? OnClick;

    public EntityInstance? SelectedItem { get; private set; }

    /// <summary>The framed cell, or none.</summary>
    public BoardCellView? SelectedCell => _selectedCell.IsAlive() ? _selectedCell : null;

    public IMergeItemView? SelectedView { get; private set; }

    public void Dispose() => _itemsManager.OnItemDestroyed -= HandlerItemDestroyed;

    /// <summary>An empty cell, like none, clears the selection.</summary>
    public void SelectCell(BoardCellView? cell, bool showFX)
    {
        cell = _selectedCell = cell is { Empty: false } ? cell : null;
        SelectItem(cell?.cell.item);
        if (cell == null)
            _mergeBoardFXManager.StopSelectFx();
        else
            _mergeBoardFXManager.ApplySelectFX(showFX ? cell : null);
    }

    /// <summary>Leaves the selected cell and its frame as they are.</summary>
    public void SelectItem(EntityInstance? item)
    {
        SelectedItem = item;
        SelectedView = item?.view as IMergeItemView;
        OnSelected?.Invoke(item);
    }

    public void InvokeClick() => OnClick?.Invoke(SelectedItem);

    // The selected item need not be the one in the framed cell: a press selects its item before the frame moves.
    void HandlerItemDestroyed(EntityInstance entity)
    {
        if (!_selectedCell.IsAlive() || _selectedCell.cell.item == entity || (SelectedItem == entity && entity.AsItem().CurrentCell != null))
            SelectCell(null, true);
    }
}
