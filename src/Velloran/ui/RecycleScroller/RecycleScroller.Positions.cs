/*
 * Turns scroll positions into cell indices and back, by way of two parallel lists that
 * MeasureCells fills. _Resize drives the work: it measures, sets the container's length, places
 * the loop marks, and only then refreshes the views and the position, since each step reads what
 * the one before it wrote. A looping list holds whole copies of its cells on both sides of a home
 * group, and KeepNearHomeGroup shifts the position by one group when it strays too far.
 */
namespace Lumvane.RecycleScrollerUI;

// Where every cell lies, the copies of a looping list included.
public sealed partial class RecycleScroller
{
    // Each size but the very first includes the spacing before its cell; each offset is its cell's far edge, without the padding.
    readonly List<float> _cellViewSizeArray = [];
    readonly List<float> _cellViewOffsetArray = [];
    int _loopFirstCellIndex;
    int _loopLastCellIndex;
    float _loopFirstScrollPosition;
    float _loopLastScrollPosition;
    float _loopFirstJumpTrigger;
    float _loopLastJumpTrigger;
    /// <summary>
    /// The length of one group, without the gap that parts it from the next.
    /// </summary>
    float _singleLoopGroupSize;
    bool _ignoreLoopJump;

    float LastOffset => _cellViewOffsetArray.Count > 0 ? _cellViewOffsetArray[^1] : 0;

    /// <summary>Keeps a looping list from leaping back to its middle copy.</summary>
    public void IgnoreLoopJump(bool ignore) => _ignoreLoopJump = ignore;

    /// <summary>
    /// Binary search for the first cell whose far edge is at or beyond the position. With offsets
    /// 100, 210 and 320 and no padding, 150 gives cell 1. A position past the end gives the last
    /// cell, and an empty list gives 0.
    /// </summary>
    public int GetCellViewIndexAtPosition(float position)
    {
        float pad = padding.Start(ScrollAxis);
        float sought = pad == 0 ? position : position + 1.00001f;
        var (start, end) = (0, _cellViewOffsetArray.Count - 1);
        while (start < end)
        {
            int middle = (start + end) / 2;
            (start, end) = _cellViewOffsetArray[middle] + pad >= sought ? (start, middle) : (middle + 1, end);
        }

        return start;
    }

    public float GetScrollPositionForCellViewIndex(int cellViewIndex, CellViewPositionEnum insertPosition)
    {
        int index = Math.Max(0, cellViewIndex);
        if (NumberOfCells == 0 || (index == 0 && insertPosition == CellViewPositionEnum.Before))
            return 0;

        if (index >= _cellViewOffsetArray.Count)
            return _cellViewOffsetArray.Count < 2 ? 0 : _cellViewOffsetArray[^2];

        // With padding 5, spacing 10 and offsets 100 and 210, cell 1 starts at 5 + 100 + 10 = 115
        // and ends at 215.
        return padding.Start(ScrollAxis)
            + (insertPosition == CellViewPositionEnum.After ? _cellViewOffsetArray[index] : _cellViewOffsetArray[index - 1] + spacing);
    }

    public float GetScrollPositionForDataIndex(int dataIndex, CellViewPositionEnum insertPosition) =>
        GetScrollPositionForCellViewIndex(loop ? dataIndex + NumberOfCells : dataIndex, insertPosition);

    float StartOf(int cellIndex) => GetScrollPositionForCellViewIndex(cellIndex, CellViewPositionEnum.Before);

    void _Resize(bool keepPosition)
    {
        float position = _scrollPosition;
        MeasureCells();
        Layout.SetLength(Container, ScrollAxis, LastOffset + padding.Total(ScrollAxis));
        if (loop)
        {
            // With a viewport of 300 and ten cells of 100 without spacing or padding, the home
            // group runs from 1000 to 2000. The scroll positions become 1000 and 1700, the
            // triggers 700 and 2000.
            float homeEnd = GetScrollPositionForCellViewIndex(_loopLastCellIndex, CellViewPositionEnum.After);
            _loopFirstScrollPosition = StartOf(_loopFirstCellIndex) + spacing / 2;
            _loopLastScrollPosition = homeEnd - ScrollRectSize + spacing / 2;
            _loopFirstJumpTrigger = _loopFirstScrollPosition - ScrollRectSize;
            _loopLastJumpTrigger = _loopLastScrollPosition + ScrollRectSize;
        }

        ResetVisibleCells();
        ScrollPosition = keepPosition ? position : loop ? _loopFirstScrollPosition : 0;
        ApplyScrollbarVisibility();
    }

    void MeasureCells()
    {
        int count = NumberOfCells;
        _cellViewSizeArray.Clear();
        for (int i = 0; i < count; i++)
            _cellViewSizeArray.Add(_delegate!.GetCellViewSize(this, i) + (i > 0 ? _layoutGroup.Spacing : 0));

        _singleLoopGroupSize = _cellViewSizeArray.Sum();
        if (loop)
        {
            // The home group lies in the middle, with enough copies on either side to fill the viewport.
            bool isShort = _singleLoopGroupSize > 0 && _singleLoopGroupSize < ScrollRectSize;
            // A viewport of 300 and a group of 100 give 1 + (3 + 1) / 2 = 3 copies a side, seven
            // groups in all. A group that fills the viewport needs one a side.
            int copiesASide = 1 + (isShort ? ((int)MathF.Ceiling(ScrollRectSize / _singleLoopGroupSize) + 1) / 2 : 0);
            _loopFirstCellIndex = count * copiesASide;
            _loopLastCellIndex = _loopFirstCellIndex + count - 1;
            // The first cell of a copy follows another cell, so it gets the spacing that the very
            // first cell lacks.
            for (int i = 0; i < 2 * copiesASide * count; i++)
                _cellViewSizeArray.Add(_cellViewSizeArray[i % count] + (i % count == 0 ? _layoutGroup.Spacing : 0));
        }

        _cellViewOffsetArray.Clear();
        // LastOffset reads the entry added last, which makes this a running sum.
        foreach (float size in _cellViewSizeArray)
            _cellViewOffsetArray.Add(LastOffset + size);
    }

    // One group further on the list looks the same, so the leap cannot be seen and a fling runs on through it.
    void KeepNearHomeGroup()
    {
        // Setting ScrollPosition moves the scroll view, so the velocity is saved before and put
        // back after.
        var velocity = Velocity;
        if (_scrollPosition < _loopFirstJumpTrigger)
            ScrollPosition = _loopLastScrollPosition - (_loopFirstJumpTrigger - _scrollPosition) + spacing;
        else if (_scrollPosition > _loopLastJumpTrigger)
            ScrollPosition = _scrollPosition - _loopLastJumpTrigger + _loopFirstScrollPosition - spacing;

        Velocity = velocity;
    }
}
