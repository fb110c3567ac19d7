/*
 * Checks the geometry of scene objects, meaning anchored rectangles and changes of parent, and the
 * evaluation of curves. Nothing is added to a scene and no frame is stepped: values are set and
 * the results read straight back.
 */
namespace Lumvane.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var badge = new SceneObject().Sized(20).Docked(Anchor.TopRight, -5, -5);
        var inner = new SceneObject().Stretched(left: 10, top: 20, right: 30, bottom: 40).Holding(badge);
        var outer = new SceneObject().Sized(200, 100).Holding(inner);
        // Outer spans -100 to 100 across, and the margins leave inner -90 to 70. Five in from the
        // right edge puts the badge at 45 to 65.
        Assert.Equal(new Rect(45, 5, 20, 20), badge.WorldBounds);

        outer.Size = new Vector2(400, 300);
        inner.Pivoted(Anchor.BottomLeft);

        Assert.Equal(new Rect(-190, -110, 360, 240), inner.WorldBounds);
        Assert.Equal(new Rect(145, 105, 20, 20), badge.WorldBounds);
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldOrTheLocalValues()
    {
        var parent = new SceneObject { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 0), Angle = -270 };
        var (stays, follows) = (new SceneObject { Position = Vector3.UnitX }, new SceneObject { Position = Vector3.UnitX });

        stays.SetParent(parent, keepWorld: true);
        follows.SetParent(parent);

        Assert.True(Vector3.Distance(Vector3.UnitX, stays.Position) < 1e-4f);
        // Halved to undo the parent's 2. The parent's depth scale is 0, which cannot be undone, so
        // that part stays 1.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), stays.LocalScale);
        Assert.Equal(270, stays.Angle);
        // The local (1, 0) is doubled to (2, 0), turned by -270 degrees, the same as 90, to (0,
        // 2), then moved by 10.
        Assert.True(Vector3.Distance(new Vector3(10, 2, 0), follows.Position) < 1e-4f);
    }

    [Fact]
    public void CurvesOvershootAndAreLevelBeyondTheirEnds()
    {
        var pop = Curve.Smooth((0, 0), (0.6f, 1.2f), (1, 1));

        Assert.Equal([0, 1.2f, 1], new[] { -1, 0.6f, 2 }.Select(pop.Evaluate));
        Assert.Equal(0.25f, Curve.Linear.Evaluate(0.25f), 1e-6f);
        Assert.Equal(0, Curve.Empty.Evaluate(0.5f));
    }
}
