/*
 * Keeps a view for each cell that touches the viewport or its look-ahead, held in _activeCellViews
 * by rising cell index. _RefreshActive runs on movement and calls ResetVisibleCells once the range
 * has changed; that recycles the views outside it, has AddCell fetch the missing ones from the
 * delegate, and lets two padders fill the room of the other cells. The size and offset arrays must
 * have been measured before.
 */
namespace Lumvane.RecycleScrollerUI;

// The views of the cells that are in sight.
public sealed partial class RecycleScroller
{
    readonly List<IRecycleScrollerCellView> _activeCellViews = [];
    int _activeCellViewsStartIndex;
    int _activeCellViewsEndIndex;

    /// <summary>Raised after a view was added, and after one was recycled.</summary>
    public event Action<IRecycleScrollerCellView>? cellViewVisibilityChanged;

    public event Action<IRecycleScrollerCellView>? cellViewWillRecycle;

    public int StartCellViewIndex => _activeCellViewsStartIndex;

    public int EndCellViewIndex => _activeCellViewsEndIndex;

    public int StartDataIndex => DataIndexOf(_activeCellViewsStartIndex);

    public int EndDataIndex => DataIndexOf(_activeCellViewsEndIndex);

    (int Start, int End) RangeInSight => (
        GetCellViewIndexAtPosition(_scrollPosition - _lookAheadBefore),
        GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize + _lookAheadAfter));

    public void RefreshActiveCellViews()
    {
        for (int i = 0; i < _activeCellViews.Count; i++)
            _activeCellViews[i].RefreshCellView();
    }

    public void ClearAll() => ClearActive();

    /// <summary>Forgets the active views without recycling them, for a source that takes them back itself.</summary>
    public void ClearActive() => _activeCellViews.Clear();

    public void RemoveActiveCell(IRecycleScrollerCellView cellView) => _activeCellViews.Remove(cellView);

    public IRecycleScrollerCellView? GetCellViewAtDataIndex(int dataIndex) => _activeCellViews.Find(view => view.DataIndex == dataIndex);

    /// <summary>
    /// With 10 items, cell 23 of a looping list shows item 3.
    /// </summary>
    int DataIndexOf(int cellIndex) => NumberOfCells is > 0 and var count ? cellIndex % count : cellIndex;

    void _RefreshActive()
    {
        // The leap comes first because it changes _scrollPosition, from which RangeInSight is
        // worked out.
        if (loop && !_ignoreLoopJump)
            KeepNearHomeGroup();

        if (RangeInSight != (_activeCellViewsStartIndex, _activeCellViewsEndIndex))
            ResetVisibleCells();
    }

    void ResetVisibleCells()
    {
        var (start, end) = RangeInSight;
        for (int i = 0; i < _activeCellViews.Count;)
        {
            // Removal moves the next view into slot i, so i advances only past a view that stays.
            if (_activeCellViews[i].CellIndex < start || _activeCellViews[i].CellIndex > end)
                Recycle(_activeCellViews[i]);
            else
                i++;
        }

        (_activeCellViewsStartIndex, _activeCellViewsEndIndex) = (start, end);
        if (_cellViewSizeArray.Count == 0 || NumberOfCells == 0)
            return;

        // With 5 to 8 kept and a range of 3 to 9, the loops add 4, 3 and then 9. With none kept,
        // the first loop does nothing and the second adds the whole range.
        var (firstKept, lastKept) =
            _activeCellViews.Count > 0 ? (_activeCellViews[0].CellIndex, _activeCellViews[^1].CellIndex) : (start, start - 1);
        for (int cell = firstKept - 1; cell >= start; cell--)
            AddCell(cell, ListPositionEnum.First);

        for (int cell = lastKept + 1; cell <= end; cell++)
            AddCell(cell, ListPositionEnum.Last);

        // With cells of 100 and a spacing of 10 the offsets are 100, 210 and 320; if cell 2 comes
        // first, the padder is 320 - 110 = 210 long.
        Pad(FirstPadder, _cellViewOffsetArray[start] - _cellViewSizeArray[start]);
        Pad(LastPadder, LastOffset - _cellViewOffsetArray[end]);
    }

    void AddCell(int cellIndex, ListPositionEnum listPosition)
    {
        int dataIndex = DataIndexOf(cellIndex);
        var view = _delegate!.GetCellView(this, dataIndex, cellIndex);
        (view.CellIndex, view.DataIndex, view.Active) = (cellIndex, dataIndex, true);
        view.RectTransform.SetParent(Container);
        view.RectTransform.LocalScale = Vector3.One;
        SetMinLength(view.LayoutElement, _cellViewSizeArray[cellIndex] - (cellIndex > 0 ? _layoutGroup.Spacing : 0));

        bool atBack = listPosition == ListPositionEnum.Last;
        _activeCellViews.Insert(atBack ? _activeCellViews.Count : 0, view);
        // The padders stay first and last among the children, and Count already includes this
        // view.
        view.RectTransform.SiblingIndex = atBack ? Container.Children.Count - 2 : 1;
        cellViewVisibilityChanged?.Invoke(view);
    }

    void Recycle(IRecycleScrollerCellView view)
    {
        // Listeners here still see the view's indices; by the second event they are 0 and Active
        // is false.
        cellViewWillRecycle?.Invoke(view);
        _activeCellViews.Remove(view);
        view.RectTransform.Active = false;
        (view.DataIndex, view.CellIndex, view.Active) = (0, 0, false);
        cellViewVisibilityChanged?.Invoke(view);
    }

    void RecycleAllCells()
    {
        while (_activeCellViews.Count > 0)
            Recycle(_activeCellViews[0]);

        _activeCellViewsStartIndex = _activeCellViewsEndIndex = 0;
    }

    void Pad(LayoutSize padder, float length)
    {
        SetMinLength(padder, length);
        padder.Object.Active = length > 0;
    }

    void SetMinLength(LayoutSize size, float length)
    {
        if (IsVertical)
            size.MinHeight = length;
        else
            size.MinWidth = length;
    }
}
