namespace Lumvane.RecycleScrollerUI;

/// <summary>
/// A list of any length on a scroll view, of which only the cells in sight exist. It can loop endlessly, snap to a cell as a
/// fling dies down, and jump to a cell. Positions count from the top or the left.
/// </summary>
public sealed partial class RecycleScroller : Component, IDragHandler
{
    public ScrollDirectionEnum scrollDirection;
    public Padding padding;
    public bool loop;
    public bool loopWhileDragging = true;

    /// <summary>Above 0, the greatest speed along the axis.</summary>
    public float maxVelocity;
    public ScrollbarVisibilityEnum scrollbarVisibility;

    Scrollbar? _scrollbar;
    LineLayout _layoutGroup = null!;
    IRecycleScrollerDelegate? _delegate;
    bool _reloadData;
    bool _updateSpacing;
    bool _initialized;
    float _scrollPosition;
    float _lookAheadBefore;
    float _lookAheadAfter;
    float _lastScrollRectSize;
    bool _lastLoop;
    ScrollbarVisibilityEnum _lastScrollbarVisibility;
    bool _snapBeforeDrag;
    bool _loopBeforeDrag;
    int _dragFingerCount;

    /// <summary>Raised on every movement, with the scroll view's normalised position and the scroll position.</summary>
    public event Action<RecycleScroller, Vector2, float>? scrollerScrolled;

    public event Action<RecycleScroller, bool>? scrollerScrollingChanged;

    /// <summary>The gap between cells. A change reloads the list in the next frame.</summary>
    public float spacing
    {
        get;
        set
        {
            _updateSpacing |= _initialized && field != value;
            field = value;
        }
    }

    /// <summary>The source of the cells. Setting it reloads the list in the next frame.</summary>
    public IRecycleScrollerDelegate? Delegate
    {
        get => _delegate;
        set => (_delegate, _reloadData) = (value, true);
    }

    /// <summary>How far before the viewport cells are kept alive.</summary>
    public float lookAheadBefore { get => _lookAheadBefore; set => _lookAheadBefore = Math.Abs(value); }

    public float lookAheadAfter { get => _lookAheadAfter; set => _lookAheadAfter = Math.Abs(value); }

    public ScrollView ScrollRect => field ??= Object.Require<ScrollView>();

    public SceneObject Container { get; private set; } = null!;

    /// <summary>Stands in for all the cells before the active ones.</summary>
    public LayoutSize FirstPadder { get; } = new();

    public LayoutSize LastPadder { get; } = new();

    public bool IsScrolling { get; private set; }

    public int NumberOfCells => _delegate?.GetNumberOfCells(this) ?? 0;

    public float ScrollRectSize => Object.Size[(int)ScrollAxis];

    /// <summary>How far the list can scroll.</summary>
    public float ScrollSize => _initialized ? Math.Max(0, Container.Size[(int)ScrollAxis] - ScrollRectSize) : 0;

    public float NormalizedScrollPosition => _scrollPosition <= 0 || ScrollSize <= 0 ? 0 : _scrollPosition / ScrollSize;

    public float ScrollPosition
    {
        get => _scrollPosition;
        set
        {
            value = loop && ScrollSize > 0 ? value : Math.Clamp(value, 0, ScrollSize);
            if (_scrollPosition == value)
                return;

            _scrollPosition = value;
            PlaceView(ScrollSize > 0 ? value / ScrollSize : 0);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
                return;

            float position = _scrollPosition;
            loop = value;
            if (!_initialized)
                return;

            _Resize(keepPosition: false);
            ScrollPosition = loop ? position + _loopFirstScrollPosition : position - _loopFirstScrollPosition;
            ApplyScrollbarVisibility();
        }
    }

    public ScrollbarVisibilityEnum ScrollbarVisibility
    {
        get => scrollbarVisibility;
        set
        {
            scrollbarVisibility = value;
            ApplyScrollbarVisibility();
        }
    }

    public Vector2 Velocity { get => ScrollRect.Velocity; set => ScrollRect.Velocity = value; }

    /// <summary>The speed along the scroll axis.</summary>
    public float LinearVelocity
    {
        get => Velocity[(int)ScrollAxis];
        set => Velocity = IsVertical ? new Vector2(0, value) : new Vector2(value, 0);
    }

    bool IsVertical => scrollDirection == ScrollDirectionEnum.Vertical;

    LayoutAxis ScrollAxis => IsVertical ? LayoutAxis.Vertical : LayoutAxis.Horizontal;

    /// <summary>Builds the list afresh and shows it at a share of its length: 0 is the start and 1 the end.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        // A list that has not been shown yet has nowhere to put cells. It fills itself in its first frame.
        _reloadData = !_initialized;
        if (!_initialized)
            return;

        Layout.Resolve();
        RecycleAllCells();
        _Resize(keepPosition: false);
        _scrollPosition = Math.Clamp(ScrollSize * scrollPositionFactor, 0, ScrollSize);
        PlaceView(scrollPositionFactor);
        _RefreshActive();
    }

    public void ToggleLoop() => Loop = !loop;

    /// <summary>Moves the list and brings its cells up to date without waiting for the end of the frame.</summary>
    public void SetScrollPositionImmediately(float scrollPosition)
    {
        ScrollPosition = scrollPosition;
        _RefreshActive();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (++_dragFingerCount > 1)
            return;

        (_snapBeforeDrag, _loopBeforeDrag) = (snapping, loop);
        snapping &= snapWhileDragging;
        loop &= loopWhileDragging;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // The scroll view beside this component does the moving.
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        (snapping, loop) = (_snapBeforeDrag, _loopBeforeDrag);
        _dragFingerCount = Math.Max(0, _dragFingerCount - 1);
    }

    protected override void WhenCreated()
    {
        ScrollRect.Content?.DestroyNow();
        _layoutGroup = IsVertical ? new ColumnLayout() : new RowLayout();
        (_layoutGroup.Spacing, _layoutGroup.Padding, _layoutGroup.Alignment) = (spacing, padding, Anchor.TopLeft);
        _layoutGroup.ExpandsWidth = _layoutGroup.ExpandsHeight = true;

        Container = new SceneObject("Container") { _layoutGroup, FirstPadder.Named("First Padder"), LastPadder.Named("Last Padder") };
        (Container.AnchorMin, Container.AnchorMax, Container.Pivot) =
            IsVertical ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top) : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        Object.Add(Container).MoveToBack();

        (ScrollRect.Content, ScrollRect.Vertical, ScrollRect.Horizontal) = (Container, IsVertical, !IsVertical);
        _scrollbar = IsVertical ? ScrollRect.VerticalScrollbar : ScrollRect.HorizontalScrollbar;
        (_lastScrollRectSize, _lastLoop, _lastScrollbarVisibility) = (ScrollRectSize, loop, scrollbarVisibility);
        _initialized = true;
    }

    protected override void WhenEnabled() => ScrollRect.OnMoved += HandleMoved;

    protected override void WhenDisabled()
    {
        ScrollRect.OnMoved -= HandleMoved;

        // A hidden list hears neither the end of its drag nor that of its jump.
        if (_dragFingerCount > 0)
            (snapping, loop, _dragFingerCount) = (_snapBeforeDrag, _loopBeforeDrag, 0);

        if (!Object.ActiveInHierarchy)
            AbandonJump();
    }

    protected override void EachFrame()
    {
        if (_updateSpacing)
        {
            _updateSpacing = false;
            _layoutGroup.Spacing = spacing;
            ReloadData(NormalizedScrollPosition);
        }
        else if (_reloadData)
        {
            ReloadData();
        }

        if ((loop && _lastScrollRectSize != ScrollRectSize) || loop != _lastLoop)
        {
            _Resize(keepPosition: true);
            (_lastScrollRectSize, _lastLoop) = (ScrollRectSize, loop);
        }

        if (_lastScrollbarVisibility != scrollbarVisibility)
        {
            ApplyScrollbarVisibility();
            _lastScrollbarVisibility = scrollbarVisibility;
        }

        if (IsScrolling != (LinearVelocity != 0))
        {
            IsScrolling = !IsScrolling;
            scrollerScrollingChanged?.Invoke(this, IsScrolling);
        }
    }

    protected override void AfterFrame()
    {
        if (maxVelocity > 0)
            LinearVelocity = Math.Clamp(LinearVelocity, -maxVelocity, maxVelocity);
    }

    void PlaceView(float share) => ScrollRect.SetPositionOn(ScrollAxis, IsVertical ? 1 - share : share);

    void HandleMoved(Vector2 normalized)
    {
        _scrollPosition = Math.Clamp((IsVertical ? 1 - normalized.Y : normalized.X) * ScrollSize, 0, ScrollSize);
        scrollerScrolled?.Invoke(this, normalized, _scrollPosition);
        bool isDyingDown = LinearVelocity != 0 && Math.Abs(LinearVelocity) <= snapVelocityThreshold;
        if (snapping && !_snapJumping && isDyingDown && (loop || NormalizedScrollPosition is > 0 and < 1))
            Snap();

        _RefreshActive();
    }

    void ApplyScrollbarVisibility()
    {
        if (_scrollbar == null || _cellViewOffsetArray.Count == 0)
            return;

        bool isNeeded = !loop && LastOffset >= ScrollRectSize;
        bool shown = isNeeded
            ? scrollbarVisibility != ScrollbarVisibilityEnum.Never
            : scrollbarVisibility == ScrollbarVisibilityEnum.Always;
        _scrollbar.Object.Active = shown;
        ScrollRect.VerticalScrollbar = shown && IsVertical ? _scrollbar : null;
        ScrollRect.HorizontalScrollbar = shown && !IsVertical ? _scrollbar : null;
    }
}
