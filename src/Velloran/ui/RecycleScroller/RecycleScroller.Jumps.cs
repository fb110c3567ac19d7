namespace Lumvane.RecycleScrollerUI;

// Moving to a cell, on request or to snap.
public sealed partial class RecycleScroller
{
    public bool snapping;

    /// <summary>The speed at or below which a fling gives way to the snap.</summary>
    public float snapVelocityThreshold;

    /// <summary>The point of the viewport, from 0 to 1, whose cell is snapped.</summary>
    public float snapWatchOffset;

    /// <summary>The point of the viewport that the cell is brought to.</summary>
    public float snapJumpToOffset;

    /// <summary>The point of the cell that is brought there.</summary>
    public float snapCellCenterOffset;
    public bool snapUseCellSpacing;
    public TweenType snapTweenType;
    public float snapTweenTime;
    public bool snapWhileDragging;

    int _snapCellViewIndex;
    int _snapDataIndex;
    bool _snapJumping;
    bool _snapInertia;

    // The time that has passed of the latest jump.
    float _tweenTimeLeft;

    /// <summary>Raised when a snap ends, with the cell index, the data index and the view if it is active.</summary>
    public event Action<RecycleScroller, int, int, IRecycleScrollerCellView?>? scrollerSnapped;

    public event Action<RecycleScroller, bool>? scrollerTweeningChanged;

    public bool IsTweening { get; private set; }

    /// <summary>Brings a point of a cell to a point of the viewport, each given from 0 (its start) to 1 (its end).</summary>
    public void JumpToDataIndex(
        int dataIndex,
        float scrollerOffset = 0,
        float cellOffset = 0,
        bool useSpacing = true,
        TweenType tweenType = TweenType.immediate,
        float tweenTime = 0,
        Action? jumpComplete = null,
        LoopJumpDirectionEnum loopJumpDirection = LoopJumpDirectionEnum.Closest,
        bool forceCalculateRange = false)
    {
        float offset = CellPart(dataIndex, cellOffset, useSpacing) - ScrollRectSize * scrollerOffset;
        if (scrollerOffset == 1)
            offset += padding.Bottom;

        float gap = useSpacing ? spacing : 0;
        float target = loop
            ? LoopTarget(dataIndex, offset, scrollerOffset, loopJumpDirection) - gap
            : Math.Clamp(offset + StartOf(dataIndex) - gap, 0, ScrollSize);
        if (target == _scrollPosition)
            jumpComplete?.Invoke();
        else if (tweenType == TweenType.immediate || tweenTime == 0 || !Object.ActiveInHierarchy)
            FinishJump(target, jumpComplete, forceCalculateRange);
        else
            StartRoutine(Travel(target, tweenType, tweenTime, jumpComplete, forceCalculateRange));
    }

    public void Snap()
    {
        if (NumberOfCells == 0)
            return;

        // A snap on top of another would take the inertia that the first switched off for the list's own setting.
        if (!_snapJumping)
            _snapInertia = ScrollRect.Inertia;

        _snapJumping = true;
        LinearVelocity = 0;
        ScrollRect.Inertia = false;
        _snapCellViewIndex = GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize * Math.Clamp(snapWatchOffset, 0, 1));
        _snapDataIndex = DataIndexOf(_snapCellViewIndex);
        JumpToDataIndex(
            _snapDataIndex, snapJumpToOffset, snapCellCenterOffset, snapUseCellSpacing, snapTweenType, snapTweenTime, FinishSnap);
    }

    float CellPart(int dataIndex, float cellOffset, bool useSpacing)
    {
        if (cellOffset == 0)
            return 0;

        int gaps = !useSpacing ? 0 : dataIndex > 0 && dataIndex < NumberOfCells - 1 ? 2 : 1;
        return ((_delegate?.GetCellViewSize(this, dataIndex) ?? 0) + gaps * spacing) * cellOffset;
    }

    float LoopTarget(int dataIndex, float offset, float scrollerOffset, LoopJumpDirectionEnum direction)
    {
        int count = NumberOfCells;
        int watched = GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize * scrollerOffset + 0.0001f);
        int group = watched < count ? 0 : watched < 2 * count ? 1 : 2;
        int sought = dataIndex + group * count;
        return direction switch
        {
            LoopJumpDirectionEnum.Closest => Nearer(Nearer(InGroup(0), InGroup(1)), InGroup(2)),
            LoopJumpDirectionEnum.Up when sought < watched => InGroup(group),
            LoopJumpDirectionEnum.Up when group == 0 && watched == sought => InGroup(0) - _singleLoopGroupSize,
            LoopJumpDirectionEnum.Up => InGroup((group + 2) % 3),
            LoopJumpDirectionEnum.Down when sought > watched => InGroup(group),
            LoopJumpDirectionEnum.Down when group == 2 && watched == sought => InGroup(2) + _singleLoopGroupSize,
            LoopJumpDirectionEnum.Down => InGroup((group + 1) % 3),
            _ => 0,
        };

        // Group 1 is the home group, 0 the one before it and 2 the one after.
        float InGroup(int index) => offset + StartOf(dataIndex + _loopFirstCellIndex + (index - 1) * count);

        float Nearer(float earlier, float later) =>
            Math.Abs(earlier - _scrollPosition) < Math.Abs(later - _scrollPosition) ? earlier : later;
    }

    IEnumerator<Wait> Travel(float end, TweenType curve, float duration, Action? completed, bool forceCalculateRange)
    {
        float start = _scrollPosition;
        ScrollRect.StopMovement();
        SetTweening(true);
        for (_tweenTimeLeft = 0; _tweenTimeLeft < duration;)
        {
            ScrollPosition = float.Lerp(start, end, curve.Evaluate(_tweenTimeLeft / duration));
            _tweenTimeLeft += Clock.UnscaledDelta;
            yield return Wait.Frame;
        }

        FinishJump(end, completed, forceCalculateRange);
    }

    void FinishJump(float end, Action? completed, bool forceCalculateRange)
    {
        ScrollPosition = end;
        if (forceCalculateRange)
            _RefreshActive();

        completed?.Invoke();
        SetTweening(false);
    }

    void FinishSnap()
    {
        _snapJumping = false;
        ScrollRect.Inertia = _snapInertia;
        scrollerSnapped?.Invoke(this, _snapCellViewIndex, _snapDataIndex, GetCellViewAtDataIndex(_snapDataIndex));
    }

    void AbandonJump()
    {
        if (_snapJumping)
            (_snapJumping, ScrollRect.Inertia) = (false, _snapInertia);

        if (IsTweening)
            SetTweening(false);
    }

    void SetTweening(bool isTweening)
    {
        IsTweening = isTweening;
        scrollerTweeningChanged?.Invoke(this, isTweening);
    }
}
