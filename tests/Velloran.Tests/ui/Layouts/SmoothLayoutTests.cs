/*
 * Checks where the layout groups place their children and how the smooth ones move them there.
 * Most tests build a 300-wide row holding children of 100 and 50, change a property, run frames
 * and compare left edges. The expected positions follow from centring: the free width is halved
 * and put before the first child.
 */
namespace Lumvane.Velloran.Tests;

public sealed class SmoothLayoutTests : IDisposable
{
    readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ChildrenSlideAndANewTargetReplacesTheRunningMove()
    {
        var row = Row();
        int running = 0;
        row.OnMooveTweenStarted += _ => running++;
        row.OnMooveTweenEnded += _ => running--;
        driver.Seconds(1.1f);
        // Content is 100 + 10 + 50 = 160 wide, so the first child starts at (300 - 160) / 2 = 70
        // and the second at 70 + 100 + 10 = 180.
        Assert.Equal([70, 180], LeftEdges(row));

        // Same value as before, so no move may start.
        row.spacing = 10;
        driver.Step();
        Assert.Equal(0, running);

        row.spacing = 110;
        driver.Seconds(0.5f);
        // Spacing 110 puts the first target at 20; halfway there from 70 is 45.
        Assert.InRange(LeftEdges(row)[0], 40, 50);
        row.spacing = 50;
        driver.Step();
        // Two moves were started for each of the two children. The replaced ones have not reported
        // their end yet, but must do so before the final check for zero.
        Assert.Equal(4, running);
        Assert.InRange(LeftEdges(row)[0], 40, 50);
        driver.Seconds(1.1f);
        Assert.Equal([50, 200], LeftEdges(row));
        Assert.Equal(0, running);
    }

    [Fact]
    public void WithoutAnimationChildrenJumpOnceEvenOutOfARunningMove()
    {
        var row = Row();
        driver.Step(5);
        row.DisableAnimationForNextRebuild();
        row.spacing = 50;
        driver.Step(5);
        Assert.Equal([50, 200], LeftEdges(row));

        // The switch held for one rebuild only: this change slides again, and after five frames
        // the child has barely left 50 on its way to 70.
        row.spacing = 10;
        driver.Step(5);
        Assert.InRange(LeftEdges(row)[0], 51, 55);
    }

    [Fact]
    public void ScaledChildrenTakeTheirScaledRoomInReverseOrder()
    {
        var row = Row();
        (row.childScaleWidth, row.reverseArrangement, row.childAlignment) = (true, true, Anchor.TopLeft);
        row.Object.Children[1].Scaled(2);
        driver.Seconds(1.1f);

        // The second child comes first and takes 50 * 2 = 100, so its centre is at 50; the other
        // follows after the spacing, from 110 to 210, with its centre at 160.
        Assert.Equal([160, 50], row.rectChildren.Select(child => child.AnchoredPosition.X));
    }

    /// <summary>
    /// Heights come in rows of 100. Flexible fits two columns into 250, so five children need three
    /// rows; four fixed columns need two rows; four fixed rows give 400.
    /// </summary>
    [Theory]
    [InlineData(SmoothGridLayoutGroup.Constraint.Flexible, 300)]
    [InlineData(SmoothGridLayoutGroup.Constraint.FixedColumnCount, 200)]
    [InlineData(SmoothGridLayoutGroup.Constraint.FixedRowCount, 400)]
    public void AGridIsAsTallAsItsConstraintMakesIt(SmoothGridLayoutGroup.Constraint constraint, float height)
    {
        var grid = Scenes.Add(new SmoothGridLayoutGroup { constraint = constraint, constraintCount = 4 }
            .With(new ContentFitter()).Sized(250, 1).Holding(Enumerable.Range(0, 5).Select(_ => new SceneObject())));
        driver.Step();

        Assert.Equal(height, grid.Object.Height);
    }

    [Fact]
    public void AZigzagRaisesEveryOtherChildHoweverOftenItIsRebuilt()
    {
        var row = Scenes.Add(new HorizontalSinusoidLayout { VerticalOffset = 20 }
            .Sized(400, 100).Holding(Enumerable.Range(0, 5).Select(_ => new SceneObject().Sized(50))));

        // A hidden child takes no place in the row, nor in the zigzag.
        row.Object.Children[1].Active = false;
        Layout.Rebuild(row);
        // A second rebuild would raise the children to 40 if the offset were added to their
        // current position.
        Layout.Rebuild(row);

        Assert.Equal([20, 0, 20, 0], row.Members.Select(child => child.LocalPosition.Y));
    }

    static SmoothHorizontalLayoutGroup Row() => Scenes.Add(
        new SmoothHorizontalLayoutGroup { spacing = 10, childForceExpandWidth = false, childAlignment = Anchor.Center }
            .Sized(300, 100).Holding(new LayoutSize { PreferredWidth = 100 }, new LayoutSize { PreferredWidth = 50 }));

    static float[] LeftEdges(LayoutGroup group) => [.. group.Members.Select(child => child.OffsetMin.X)];
}
