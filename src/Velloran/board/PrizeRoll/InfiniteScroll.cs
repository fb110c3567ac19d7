namespace Lumvane.Core.MergeViews;

/// <summary>
/// An endless strip of cards, on the object of its scroll view: the card that leaves on one side comes back on the other. It can be
/// dragged, or rolled until it is asked to stop.
/// </summary>
public sealed class InfiniteScroll : Component, IDragHandler, IWheelHandler
{
    public ScrollContent scrollContent = null!;

    /// <summary>How far past the window's edge a card goes before it is moved.</summary>
    public float outOfBoundsThreshold;

    /// <summary>The speed at the start, in units a frame. One card is moved a frame, so keep it well below a card's width.</summary>
    public float speedMax;

    /// <summary>The speed lost each second.</summary>
    public float speedDecrement;

    /// <summary>Slowing ends here. Keep it well above 0, or the prize never reaches the arrow.</summary>
    public float speedFinish;

    /// <summary>Seconds from the start: the first is when slowing begins, the third the earliest stop.</summary>
    public float[] timerStages = new float[3];

    /// <summary>The hand that invites a swipe after <see cref="helpTimeMax"/> seconds.</summary>
    public SceneObject? animatorGO;

    public float helpTimeMax;

    const float StopSeconds = 0.5f;

    ScrollView scrollRect = null!;
    Vector2 lastDragPosition;
    bool positiveDrag;
    bool noActivity;
    float helpTimer;

    public event Action? _callback;

    public float scrollSpeed { get; private set; }

    public float timerTotal { get; private set; }

    public bool roll { get; private set; }

    public bool finish { get; private set; }

    /// <summary>The player has dragged the strip and needs no more help.</summary>
    public bool rolled { get; private set; }

    IReadOnlyList<SceneObject> Cards => scrollContent.Object.Children;

    /// <summary>Starts the roll or, while it rolls, halts it at once.</summary>
    public void SetRoll() => (timerTotal, noActivity, scrollSpeed, roll) = (0, false, speedMax, !roll);

    /// <summary>Stops the roll and calls back after a moment. A request that comes too early is ignored.</summary>
    public void SetRoll(Action callback)
    {
        if (timerTotal < timerStages[2])
            return;

        _callback = callback;
        roll = false;
        StartRoutine(CallBack());
    }

    public void BlockRoll() => Object.Require<ScrollView>().Enabled = false;

    public void SetFinish() => finish = true;

    public void ResetHelpTimer()
    {
        helpTimer = helpTimeMax;
        animatorGO?.Active = false;
    }

    public void OnDragBegin(PointerEvent pointer) => (noActivity, rolled, lastDragPosition) = (false, true, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        if (scrollContent.vertical)
            positiveDrag = pointer.Position.Y > lastDragPosition.Y;
        else if (scrollContent.horizontal)
            positiveDrag = pointer.Position.X > lastDragPosition.X;

        lastDragPosition = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer) => noActivity = true;

    public void OnWheel(PointerEvent pointer) => positiveDrag = scrollContent.vertical ? pointer.Wheel.Y > 0 : pointer.Wheel.Y < 0;

    /// <summary>For the scroll view's <see cref="ScrollView.OnMoved"/>.</summary>
    public void OnViewScroll()
    {
        if (scrollContent.vertical)
            HandleVerticalScroll();
        else
            HandleHorizontalScroll();
    }

    public void PositiveHorizontalShift()
    {
        Log.Info("POSITIVE ");
        MoveBeside(Cards[0], Cards[^1], side: 1);
    }

    protected override void WhenEnabled()
    {
        scrollRect = Object.Require<ScrollView>();
        scrollRect.Enabled = true;
        (roll, finish, noActivity, helpTimer) = (false, false, true, helpTimeMax);
    }

    protected override void WhenStarted()
    {
        scrollRect.Movement = ScrollMovement.Unrestricted;
        (scrollRect.Horizontal, scrollRect.Vertical) = (scrollContent.horizontal, scrollContent.vertical);
    }

    protected override void EachFrame()
    {
        if (roll)
            Roll();

        if (roll || !noActivity || rolled)
        {
            ResetHelpTimer();
            return;
        }

        helpTimer -= Clock.Delta;
        animatorGO?.Active = helpTimer < 0;
    }

    void Roll()
    {
        timerTotal += Clock.Delta;
        positiveDrag = false;
        scrollContent.Object.LocalPosition -= new Vector3(scrollSpeed, 0, 0);
        HandleHorizontalScroll();
        if (timerTotal > timerStages[0] && scrollSpeed > speedFinish)
            scrollSpeed -= Clock.Delta * speedDecrement;
    }

    IEnumerator<Wait> CallBack()
    {
        yield return Wait.RealSeconds(StopSeconds);
        _callback?.Invoke();
    }

    void HandleHorizontalScroll()
    {
        if (Cards.Count == 0)
            return;

        var (card, anchor) = positiveDrag ? (Cards[^1], Cards[0]) : (Cards[0], Cards[^1]);
        if (ReachedThreshold(card))
            MoveBeside(card, anchor, side: positiveDrag ? -1 : 1);
    }

    void HandleVerticalScroll()
    {
        if (positiveDrag || Cards is not [var card, ..] || !ReachedThreshold(card))
            return;

        card.LocalPosition = Cards[^1].LocalPosition + new Vector3(0, 1.5f * scrollContent.childHeight - scrollContent.itemSpacing, 0);
        card.MoveToFront();
    }

    // Measured in the strip's own units, as the widths are: the canvas above it is scaled to the screen.
    bool ReachedThreshold(SceneObject card)
    {
        float x = scrollContent.Object.LocalPosition.X + card.LocalPosition.X;
        return (positiveDrag ? x : -x) > (scrollContent.width + scrollContent.childWidth) / 2 + outOfBoundsThreshold;
    }

    void MoveBeside(SceneObject card, SceneObject anchor, int side)
    {
        card.LocalPosition = anchor.LocalPosition + new Vector3(side * (scrollContent.childWidth + scrollContent.itemSpacing), 0, 0);
        card.SiblingIndex = anchor.SiblingIndex;
    }
}
