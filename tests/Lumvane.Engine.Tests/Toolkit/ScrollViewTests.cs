/*
 * Drives scroll views, nested ones and a paged one with a simulated pointer and wheel, and checks
 * where the content ends up and which events are raised. A test builds its view under Root, moves
 * it through Driver, then reads positions or calls AssertHeard, which also empties the shared
 * Heard list. Vertical positions run from 1 at the top of a list to 0 at its end. Pointer moves
 * are in screen pixels and layout sizes in canvas units, two units to a pixel.
 */
namespace Lumvane.Engine.Tests;

public sealed class ScrollViewTests : ToolkitTest
{
    [Fact]
    public void APlayerScrollsDragsClicksAndTypes()
    {
        var field = Field();
        // Twenty rows of 200 units put the field about 4000 units down a view of 600, so the
        // pointer cannot reach it before the list is scrolled.
        var list = Root.Add(ListOf([.. Rows(20), field]).Sized(600));
        Assert.Equal(1, list.VerticalPosition);
        Assert.False(Driver.CanReach(field));

        Driver.Press(list.Content.Children[2]);
        // The canvas is twice the size of the screen, so 100 pixels of drag carry the content 200
        // units.
        Driver.MoveTo(Pointer.Position + new Vector2(0, 100), frames: 8);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 0.1f);
        Driver.Release();
        Driver.Until(() => list.IsAtRest);
        // The press landed on a row, but it grew into a drag, so releasing must not count as a
        // click.
        AssertHeard();
        Assert.True(list.Content.AnchoredPosition.Y > 400, "A fling runs on.");

        Driver.Scroll(list, 100);
        Assert.Equal(1, list.VerticalPosition, 0.001f);
        Driver.ScrollIntoView(list.Content.Children[12]);
        Driver.Click("Row 12");
        AssertHeard("Row 12");

        Driver.ScrollIntoView(field);
        Driver.Type(field, "Привет");
        Assert.Equal("Привет", field.Text);
    }

    /// <summary>
    /// The list starts at its top and is pulled 200 pixels, or 400 units, the wrong way. Elastic
    /// gives way by less than the pull and returns to 0, Clamped does not move, and Unrestricted
    /// follows to -400 and stays there.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -1, -300, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -399, -401, -400)]
    public void APullPastTheEnd(ScrollMovement movement, float heldAtMost, float heldAtLeast, float rests)
    {
        var list = Root.Add(ListOf(Rows(10)).Sized(600));
        list.Movement = movement;

        Driver.Press(Driver.PointOf(list));
        Driver.MoveTo(Pointer.Position - new Vector2(0, 200), frames: 5);
        // The pointer is held still before the release, so the resting place shows the movement
        // rule and not a fling.
        Driver.Seconds(0.6f);
        Assert.InRange(list.Content.AnchoredPosition.Y, heldAtLeast - 0.01f, heldAtMost + 0.01f);
        Driver.Release();
        Driver.Until(() => list.IsAtRest);
        Assert.Equal(rests, list.Content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void CatchingARunningListClicksNothing()
    {
        var list = Root.Add(ListOf(Rows(40)).Sized(600));
        Driver.Drag(list, new Vector2(0, 120), frames: 4);
        // The click comes while the list still runs from the quick drag: it must stop the list
        // without reaching the row under the pointer.
        Driver.Click(Driver.PointOf(list));

        AssertHeard();
        Assert.True(list.IsAtRest);
    }

    [Fact]
    public void NestedViewsEachTakeTheirOwnDirection()
    {
        var strip = ListOf(Rows(5), sideways: true).Sized(600, 200);
        var list = Root.Add(ListOf([strip, .. Rows(10)]).Sized(600));
        // Without inertia both views stay where the drag leaves them, so their positions can be
        // compared at once.
        list.Inertia = strip.Inertia = false;

        Driver.Drag(strip, new Vector2(-100, 20));
        float stripPosition = strip.HorizontalPosition;
        Assert.True(stripPosition > 0);
        Assert.Equal(1, list.VerticalPosition);

        // The larger part of the move decides which view takes it: (-100, 20) went to the strip,
        // and (5, 20) goes to the list although it starts on the strip.
        Driver.Drag(strip, new Vector2(5, 20), frames: 2);
        float dragged = list.VerticalPosition;
        Driver.Scroll(Driver.PointOf(strip), -1);
        Assert.True(list.VerticalPosition < dragged && dragged < 1);
        Assert.Equal(stripPosition, strip.HorizontalPosition, 0.001f);
    }

    [Fact]
    public void TheViewsOwnObjectHearsItsDragsAndWheelToo()
    {
        var list = Root.Add(ListOf(Rows(20)).Sized(600));
        var ear = list.Object.Add(new Ear(Heard));

        Driver.Drag(list, new Vector2(0, 100));
        Driver.Scroll(list, -1);

        // A drag is reported once per frame of movement, hence Distinct; the order of first
        // appearance still has to match.
        Assert.Equal(["begin", "drag", "end", "wheel"], Heard.Distinct());
        Assert.True(list.VerticalPosition < 1);
        Assert.Same(list.Object, ear.Object);
    }

    [Fact]
    public void MovesByCodeAreReportedAndShrunkContentComesBack()
    {
        var handle = new SceneObject();
        var bar = Root.Add(new Scrollbar { Handle = handle }.With(new Image()).Holding(handle).Sized(40, 600).At(Anchor.Center, 400));
        var list = Root.Add(ListOf(Rows(6)).Sized(600));
        list.VerticalScrollbar = bar;
        Driver.Step();
        // Subscribed after the first step, so that settling the layout is not among the reports.
        list.OnMoved += position => Heard.Add($"{position.Y:0.0}");

        list.VerticalPosition = 0.5f;
        Driver.Step(3);
        AssertHeard("0.5");
        // Six rows make 1200 units in a view of 600, so the handle fills half of the 600 unit bar.
        Assert.Equal(300, handle.Height, 0.1f);

        Driver.Drag(Driver.PointOf(handle), Vector2.Zero);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        list.Content.DestroyChildren();
        // One row of 200 units is shorter than the view: there is nothing left to scroll, so the
        // content returns to its start and the handle is hidden.
        list.Content.Holding(Rows(1));
        Driver.Step();
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.False(handle.Active);
    }

    [Fact]
    public void PagesTurnByFlickOrByCodeAndSpringBackFromANudge()
    {
        var pages = new SceneObject().Holding(Rows(3));
        var view = Root.Add(new PagedScrollView { Content = pages }.With(new Mask()).Holding(pages).Sized(800));
        view.OnPageChangeStarted += () => Heard.Add("started");
        view.OnPageChangeEnded += page => Heard.Add($"page {page}");
        Driver.Step();

        // A flick of 80 pixels is 160 units, only a fifth of the page, so it is the speed that
        // turns it. The slow 30 pixel nudge below springs back, yet still reports a start and an
        // end on page 1.
        Driver.Drag(view, new Vector2(-80, 0), frames: 4);
        Driver.Until(() => view.IsAtRest);
        Driver.Drag(view, new Vector2(-30, 0), frames: 60);
        Driver.Until(() => view.IsAtRest);
        // There are three pages, counted from 0, so 9 is brought down to 2.
        view.GoToPage(9);
        Driver.Until(() => view.IsAtRest);
        view.Object.Width = 500;
        Driver.Step();
        // After the width changes, the middle of the view must still show the last page, which the
        // click on Row 2 proves.
        Driver.Click(Driver.PointOf(view));
        AssertHeard("started", "page 1", "started", "page 1", "started", "page 2", "Row 2");
    }

    sealed class Ear(List<string> heard) : Component, IDragHandler, IWheelHandler
    {
        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");

        public void OnWheel(PointerEvent pointer) => heard.Add("wheel");
    }

    /// <summary>
    /// The sequence is lazy and makes new buttons each time it is enumerated, so hand it to one
    /// consumer only. Names count from 0 and match the child index.
    /// </summary>
    IEnumerable<Button> Rows(int count) => Enumerable.Range(0, count).Select(i => NoisyButton($"Row {i}"));
}
