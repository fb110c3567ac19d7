/*
 * Exercises a RecycleScroller in a driven scene, with the test class itself as the list's
 * delegate. Show stores the cell sizes, assigns the delegate, builds a 300 by 300 viewport with a
 * scrollbar and runs two frames; the list then asks back for count, sizes and cells through the
 * interface methods at the end of the class. Tests move the list, step the driver and compare
 * positions or the events collected in heard. With cells of 100 and no spacing, cell n starts at
 * 100 * n, which most expected numbers rest on.
 */
namespace Lumvane.Velloran.Tests;

public sealed class RecycleScrollerTests : IDisposable, IRecycleScrollerDelegate
{
    readonly Driver driver = Driver.Empty();
    readonly List<string> heard = [];
    float[] sizes = [];

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Sizes 100, 50, 100 with spacing 10 put the cells at 0 to 100, 110 to 160 and 170 to 270, so
    /// position 120 falls in cell 1. Index 9 is out of range and must still give a position instead
    /// of failing.
    /// </summary>
    [Fact]
    public void PositionsFollowFromSizesAndSpacing()
    {
        var list = Show(new RecycleScroller { spacing = 10 }, 100, 50, 100);

        Assert.Equal(1, list.GetCellViewIndexAtPosition(120));
        Assert.Equal(170, list.GetScrollPositionForDataIndex(2, CellViewPositionEnum.Before));
        Assert.Equal(270, list.GetScrollPositionForDataIndex(2, CellViewPositionEnum.After));
        Assert.Equal(160, list.GetScrollPositionForDataIndex(9, CellViewPositionEnum.Before));

        // Five groups of 280, less one spacing; the third is the home group.
        list.Loop = true;
        driver.Step();
        Assert.Equal(1390, list.Container.Height);
        Assert.Equal(6, list.StartCellViewIndex);
    }

    /// <summary>
    /// Content of 0 or 100 is shorter than the viewport of 300, so neither an assigned position, a
    /// reload nor a snap may move it. The cell count shows that looping adds no copies to an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AListThatFitsItsViewportStaysAtItsStart(int count, bool loop)
    {
        var list = Show(new RecycleScroller { loop = loop }, Cells(count));
        list.ScrollPosition = 50;
        list.ReloadData(1);
        list.Snap();
        driver.Step();

        Assert.Equal(0, list.ScrollPosition);
        Assert.Equal(Vector2.Zero, list.Container.AnchoredPosition);
        Assert.Equal(0, list.GetScrollPositionForDataIndex(3, CellViewPositionEnum.After));
        Assert.Equal(count, list.Container.FindAllBelow<Cell>().Count);
    }

    /// <summary>
    /// Cell n starts at 20 + 110 * n, so at 400 the view spans 400 to 700 and holds cells 3 (350 to
    /// 450) to 6 (680 to 780). Moving on by 110 drops 3 and brings in 7; moving back reverses that.
    /// The log also fixes the order: the old cell is given up before the new one appears.
    /// </summary>
    [Theory]
    [InlineData(ScrollDirectionEnum.Vertical)]
    [InlineData(ScrollDirectionEnum.Horizontal)]
    public void OnlyCellsThatCrossTheEdgeAreTouched(ScrollDirectionEnum direction)
    {
        var list = Show(new RecycleScroller { scrollDirection = direction, spacing = 10, padding = 20 }, Cells(1000));
        list.SetScrollPositionImmediately(400);
        list.cellViewWillRecycle += view => heard.Add($"-{view.DataIndex}");
        list.cellViewVisibilityChanged += view => heard.Add(view.Active ? $"+{view.DataIndex}" : "gone");

        list.ScrollPosition += 110;
        driver.Step();
        list.ScrollPosition -= 110;
        driver.Step();
        Assert.Equal(["-3", "gone", "+7", "-7", "gone", "+3"], heard);
        // Cell 3 came back last but must stand first, as the cells' order in the tree follows
        // their data order.
        Assert.Equal([3, 4, 5, 6], list.Container.FindAllBelow<Cell>().Select(cell => cell.DataIndex));

        // Half offsets on both sides put the middle of the cell on the middle of the viewport.
        list.JumpToDataIndex(700, scrollerOffset: 0.5f, cellOffset: 0.5f);
        driver.Step();
        Assert.Equal(0, Vector2.Distance(driver.PointOf(list), driver.PointOf(list.GetCellViewAtDataIndex(700)!.RectTransform)), 0.1f);
    }

    /// <summary>
    /// Four cells of 100 plus spacing make a group of 440. A wrap may shift the position only by
    /// whole groups, so the distance travelled is compared modulo 440. The check that it exceeds
    /// ScrollSize proves that a wrap was needed.
    /// </summary>
    [Fact]
    public void ALoopingListRunsOnWithoutASeam()
    {
        var list = Show(new RecycleScroller { loop = true, spacing = 10, maxVelocity = 3000 }, Cells(4));
        float start = list.ScrollPosition;
        float travelled = 0;
        list.LinearVelocity = 3000;
        for (int frame = 0; frame < 60; frame++)
        {
            driver.Step();
            travelled += list.LinearVelocity * driver.FrameLength;
        }

        Assert.True(travelled > list.ScrollSize && list.IsScrolling);
        Assert.Equal((start + travelled) % 440, list.ScrollPosition % 440, 0.5f);
    }

    /// <summary>
    /// A group is 1000 long and the list stands at 1100. Cell 9 has copies at 900 and 1900, 200 and
    /// 800 away, so Closest takes 900. Up takes the nearest copy before 1100 and Down the nearest
    /// after it, which for cell 3 are 300 and 1300.
    /// </summary>
    [Theory]
    [InlineData(LoopJumpDirectionEnum.Closest, 9, 900)]
    [InlineData(LoopJumpDirectionEnum.Closest, 6, 1600)] // As far as 600: the later one wins.
    [InlineData(LoopJumpDirectionEnum.Up, 0, 1000)]
    [InlineData(LoopJumpDirectionEnum.Up, 3, 300)]
    [InlineData(LoopJumpDirectionEnum.Down, 3, 1300)]
    [InlineData(LoopJumpDirectionEnum.Down, 0, 2000)]
    public void ALoopingJumpPicksACopyByDirection(LoopJumpDirectionEnum direction, int dataIndex, float target)
    {
        var list = Show(new RecycleScroller { loop = true }, Cells(10));
        list.SetScrollPositionImmediately(1100);
        list.JumpToDataIndex(dataIndex, loopJumpDirection: direction);

        Assert.Equal(target, list.ScrollPosition, 0.01f);
    }

    /// <summary>
    /// The list already stands at cell 0, so the first jump calls back at once without a tweening
    /// event. The second is at a quarter of 1000 by half time, as 0.5 squared is 0.25; the range
    /// leaves room for frame steps. Its callback comes before the event that tweening has ended.
    /// </summary>
    [Fact]
    public void ATimedJumpReportsItselfAndOneToTheSamePlaceOnlyCompletes()
    {
        var list = Show(new RecycleScroller(), Cells(20));
        list.scrollerTweeningChanged += (_, tweening) => heard.Add($"{tweening}");
        list.JumpToDataIndex(0, tweenType: TweenType.linear, tweenTime: 1, jumpComplete: () => heard.Add("there"));
        list.JumpToDataIndex(10, tweenType: TweenType.easeInQuad, tweenTime: 1, jumpComplete: () => heard.Add("arrived"));
        driver.Seconds(0.5f);
        Assert.InRange(list.ScrollPosition, 230, 270);
        driver.Until(() => !list.IsTweening);

        Assert.Equal(1000, list.ScrollPosition, 0.01f);
        Assert.Equal(["there", "True", "arrived", "False"], heard);
    }

    /// <summary>
    /// The drag starts slowly, 20 over 30 frames, and ends fast, 50 over 5, and neither part may
    /// start a snap before the release. The ten extra frames would reveal leftover movement, and
    /// inertia must be on again after the snap.
    /// </summary>
    [Fact]
    public void AFlingSnapsToACellButNotWhileItIsHeld()
    {
        var list = Show(new RecycleScroller { snapping = true, snapVelocityThreshold = 300 }, Cells(50));
        (list.snapTweenType, list.snapTweenTime) = (TweenType.linear, 0.2f);
        int snapped = -1;
        list.scrollerSnapped += (_, _, dataIndex, _) => snapped = dataIndex;

        driver.Press(list);
        driver.MoveTo(Pointer.Position + new Vector2(0, 20), frames: 30);
        driver.MoveTo(Pointer.Position + new Vector2(0, 50), frames: 5);
        Assert.False(list.IsTweening || snapped >= 0);
        driver.Release();
        driver.Until(() => snapped >= 0);
        driver.Step(10);

        Assert.Equal(snapped * 100, list.ScrollPosition, 0.01f);
        Assert.True(list.ScrollRect.Inertia && list.snapping);
    }

    /// <summary>
    /// Two cells fill 200 of the 300 and need no bar; nine fill 900 and do. A hidden bar must also
    /// be unlinked from the scroll view.
    /// </summary>
    [Theory]
    [InlineData(ScrollbarVisibilityEnum.OnlyIfNeeded, 2, false)]
    [InlineData(ScrollbarVisibilityEnum.OnlyIfNeeded, 9, true)]
    [InlineData(ScrollbarVisibilityEnum.Always, 2, true)]
    [InlineData(ScrollbarVisibilityEnum.Never, 9, false)]
    public void TheScrollbarShowsAsAsked(ScrollbarVisibilityEnum visibility, int count, bool shown)
    {
        var list = Show(new RecycleScroller { scrollbarVisibility = visibility }, Cells(count));

        Assert.Equal(shown, Scenes.FindFirst<Scrollbar>() != null);
        Assert.Equal(shown, list.ScrollRect.VerticalScrollbar != null);
    }

    /// <summary>
    /// The expected values follow from the curves' formulas, such as 1 - 0.5^5 = 0.96875 for
    /// easeOutQuint. Results below 0 or above 1 are intended overshoot and must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(TweenType.spring, 1.0511f)]
    [InlineData(TweenType.easeOutQuint, 0.96875f)]
    [InlineData(TweenType.easeInExpo, 0.03125f)]
    [InlineData(TweenType.easeOutCirc, 0.8660f)]
    [InlineData(TweenType.easeOutBounce, 0.7656f)]
    [InlineData(TweenType.easeInBack, -0.0877f)]
    [InlineData(TweenType.easeOutElastic, 1.0156f)]
    public void CurvesAtHalfTime(TweenType type, float expected) => Assert.Equal(expected, type.Evaluate(0.5f), 0.001f);

    int IRecycleScrollerDelegate.GetNumberOfCells(RecycleScroller scroller) => sizes.Length;

    float IRecycleScrollerDelegate.GetCellViewSize(RecycleScroller scroller, int dataIndex) => sizes[dataIndex];

    /// <summary>
    /// The LayoutSize is needed because Cell.LayoutElement requires one on the same object.
    /// </summary>
    IRecycleScrollerCellView IRecycleScrollerDelegate.GetCellView(RecycleScroller scroller, int dataIndex, int cellIndex) =>
        new Cell().With(new LayoutSize());

    static float[] Cells(int count) => [.. Enumerable.Repeat(100f, count)];

    RecycleScroller Show(RecycleScroller list, params float[] cells)
    {
        // The sizes must be in place before the delegate is assigned, since the list reads them
        // through it.
        sizes = cells;
        list.Delegate = this;
        var bar = new Scrollbar { Handle = new SceneObject() };
        list.With(new Image(), new ScrollView { VerticalScrollbar = bar }).Sized(300);
        Scenes.Add(new SceneObject { new Canvas(), new CanvasFitter(), list, bar.Holding(bar.Handle) });
        driver.Step(2);
        return list;
    }

    sealed class Cell : Component, IRecycleScrollerCellView
    {
        public string CellIdentifier => "Cell";

        public int CellIndex { get; set; }

        public int DataIndex { get; set; }

        public bool Active { get; set; }

        public SceneObject RectTransform => Object;

        public LayoutSize LayoutElement => Object.Require<LayoutSize>();

        public void RefreshCellView()
        {
        }
    }
}
