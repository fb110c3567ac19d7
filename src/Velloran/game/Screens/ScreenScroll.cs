namespace Lumvane.Velloran;

/// <summary>Slides between pages along one axis. Only the two pages of a move are ever laid out, side by side.</summary>
public abstract class ScreenScroll : Component
{
    public int _startIndex;
    public SceneObject _content = null!;
    public float _transitionTime;
    public Curve _transitionCurve = Curve.Linear;
    public List<IScreenScrollItem> _items = [];

    Sequence? _scrollSequence;
    Vector2 _screenSize;

    public IReadOnlyList<IScreenScrollItem> Items => _items;

    public SceneObject RectTransform => Object;

    /// <summary>The page the pager rests on, also while it is hidden; none until the pager has started.</summary>
    public IScreenScrollItem? CurrentItem { get; private set; }

    /// <summary>0 for x and 1 for y.</summary>
    protected abstract int Axis { get; }

    protected abstract Vector2 PageSize { get; }

    /// <summary>-1 puts the earlier of two pages on the negative side of the axis, and 1 on the positive.</summary>
    protected abstract float EarlierSide { get; }

    protected abstract bool ShowsStartPage { get; }

    public void UpdateSize()
    {
        if (Vector2.DistanceSquared(PageSize, _screenSize) < 1e-10f)
            return;

        _screenSize = PageSize;
        foreach (var item in _items)
            item.RectTransform.SizeOffset = _screenSize;

        SetContentLength(2 * _screenSize[Axis]);
    }

    public void SetStartPosition(int index)
    {
        if (index >= _items.Count)
            return;

        UpdateSize();
        var item = CurrentItem = _items[index];
        item.SetActive(ShowsStartPage);
        SetContentLength(RestingLength(item.RectTransform.SizeOffset[Axis]));
        Place(item.RectTransform, 0);
        Place(_content, 0);
    }

    /// <summary>Lays the new page beside the current one, which stays where it is on screen.</summary>
    public void PrepareMove(IScreenScrollItem newItem)
    {
        UpdateSize();
        var current = CurrentItem ?? throw new InvalidOperationException($"The pager '{Name}' has no page to move from.");
        var (earlier, later) = current.Index <= newItem.Index ? (current, newItem) : (newItem, current);
        Place(earlier.RectTransform, EarlierSide * earlier.RectTransform.Size[Axis] / 2);
        Place(later.RectTransform, -EarlierSide * later.RectTransform.Size[Axis] / 2);
        Align(newItem.RectTransform, current.RectTransform);
        Place(_content, -current.RectTransform.LocalPosition[Axis]);
        newItem.SetActive(true);
    }

    /// <summary>A request made while the pages move is dropped, with its callback.</summary>
    public virtual void GoToItem(IScreenScrollItem newItem, Action? onComplete)
    {
        if (_scrollSequence != null)
            return;

        if (newItem == CurrentItem)
        {
            onComplete?.Invoke();
            return;
        }

        PrepareMove(newItem);
        var target = -newItem.RectTransform.LocalPosition[Axis];
        var slide = Tweens.To(() => _content.LocalPosition[Axis], at => Place(_content, at), target, _transitionTime, _content)
            .Eased(_transitionCurve)
            .OnComplete(() =>
            {
                CurrentItem!.SetActive(false);
                CurrentItem = newItem;
            });

        _scrollSequence = new Sequence(this).Append(slide);
        _scrollSequence.OnComplete(() =>
        {
            _scrollSequence = null;
            onComplete?.Invoke();
        });
    }

    protected virtual float RestingLength(float pageLength) => pageLength;

    /// <summary>Lines the new page up with the current one across the axis.</summary>
    protected virtual void Align(SceneObject page, SceneObject current)
    {
    }

    protected IGameplayScrollItem? PageOf(MultiEnum mode) => _items.OfType<IGameplayScrollItem>().FirstOrDefault(page => page.Type == mode);

    protected override void WhenStarted()
    {
        _items.ForEach(item => item.SetActive(false));
        SetStartPosition(_startIndex);
    }

    // The player can resize the window at any time, not only between moves.
    protected override void AfterFrame()
    {
        if (_scrollSequence == null)
            UpdateSize();
    }

    void Place(SceneObject target, float at)
    {
        var position = target.LocalPosition;
        position[Axis] = at;
        target.LocalPosition = position;
    }

    void SetContentLength(float length)
    {
        var size = _content.SizeOffset;
        size[Axis] = length;
        _content.SizeOffset = size;
    }
}
