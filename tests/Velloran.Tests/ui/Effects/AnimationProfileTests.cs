/*
 * Plays animation profiles on a single box and checks where they leave it. Profiles come from
 * inline JSON, from plain construction or from the shipped settings, and each tween is finished at
 * once with Complete, so only end values count. The box begins at the origin, which makes the
 * expected positions direct results of the target and the curve.
 */
namespace Lumvane.Velloran.Tests.UI;

public sealed class AnimationProfileTests : IDisposable
{
    readonly Driver driver = Driver.Empty(null, VelloranGame.Layouts);
    readonly SceneObject box = new("Box");

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The constant curve of 0.5 holds the box at the middle of the path, where a quadratic arc
    /// weighs start, pivot and end by 0.25, 0.5 and 0.25. For target (4, 2) with AxisBoth the pivot
    /// is (0.5 * 4, 1 * 2) = (2, 2), giving x = 1 + 1 = 2 and y = 1 + 0.5 = 1.5. With Distance, (3,
    /// -4) has length 5, so the pivot is (2.5, 5), mirrored to (2.5, -5).
    /// </summary>
    [Theory]
    [InlineData("Quadratic", "AxisBoth", "None", "None", 4, 2, 2, 1.5f)]
    [InlineData("Quadratic", "AxisBoth", "None", "MirrorX", -4, 2, -2, 1.5f)]
    [InlineData("Quadratic", "None", "HorizontalAspect", "None", 4, 2, 1.25f, 1.125f)]
    [InlineData("Quadratic", "Distance", "None", "MirrorBoth", 3, -4, 2, -3.5f)]
    [InlineData("Cubic", "AxisY", "None", "None", 1, 5, 0.6875f, 2.875f)]
    public void AnArcPassesItsMiddleWhereItsPivotPutsIt(
        string path, string scale, string aspect, string mirror, float toX, float toY, float x, float y)
    {
        var profile = ContentLoader.Parse<AnimationProfile>($$"""
            {
              "positionType": "{{path}}", "positionScaleType": "{{scale}}", "positionAspectType": "{{aspect}}",
              "positionMirrorType": "{{mirror}}", "bezierPivot1": [0.5, 1], "pivotRelativeToStart": true, "positionCurve": 0.5
            }
            """);

        profile.GetFullTween(box, new Vector3(toX, toY, 0)).Complete();

        Assert.Equal(new Vector3(x, y, 0), box.Position);
    }

    [Theory]
    [InlineData(null, null, 0.25f)]
    [InlineData(2f, null, 0.5f)]
    [InlineData(2f, 3f, 2.25f)]
    [InlineData(null, 3f, 0.25f)]
    public void TheScaleCurveIsAFactorUnlessBothEndsAreGiven(float? start, float? end, float expected)
    {
        var profile = new AnimationProfile { scaleType = ScaleCurveType.Uniform, scaleCurveX = Curve.Constant(0.25f) };
        // A null start or end stays null through the multiplication. With both ends the curve
        // blends them, 2 + (3 - 2) * 0.25 = 2.25; with a start alone it multiplies, 2 * 0.25 =
        // 0.5; an end alone has no effect.
        profile.GetFullTween(box, null, start * Vector3.One, end * Vector3.One).Complete();
        Assert.Equal(new Vector3(expected), box.LocalScale);
    }

    [Fact]
    public void APathWithoutATargetIsLeftOutAndADirectTweenDoesNotTurn()
    {
        var image = box.Add<Image>();
        var profile = ContentLoader.Parse<AnimationProfile>("""
            {
              "positionType": "Cubic", "rotationType": "RotateZ", "endAngle": 90,
              "colorType": "Gradient", "gradient": ["#FF0000", "#0000FF"]
            }
            """);

        // The direct tween only moves the box: the angle and the image colour of the same profile
        // stay untouched.
        profile.GetDirectTween(box, Vector3.One).Complete();
        Assert.Equal((Vector3.One, 0, Color.White), (box.Position, box.Angle, image.Color));

        // With no target the path is skipped, so the box keeps its position while rotation and
        // gradient run to their ends.
        profile.GetFullTween(box, image: image).Complete();
        Assert.Equal((Vector3.One, 90, new Color(0, 0, 1)), (box.Position, box.Angle, image.Color));
        Assert.Throws<InvalidOperationException>(() => profile.GetDirectTween(box, null));
    }

    [Theory]
    [InlineData(AnimationSlots.MergeSpawnCurve, false, 1)]
    [InlineData(AnimationSlots.MergeDestroyCurve, false, 0)]
    [InlineData(AnimationSlots.MergeBounceTip, false, 1)]
    [InlineData(AnimationSlots.MergeDropCurve, true, 1)]
    [InlineData(AnimationSlots.MergeSpawnFlyCurve, true, 1)]
    [InlineData(AnimationSlots.FXCollectBonusDrop, true, 1)]
    [InlineData(AnimationSlots.FXCollectBonusFly, true, 0)]
    public void TheShippedProfilesLeaveThingsInPlaceAtTheRightSize(AnimationSlots slot, bool travels, float scale)
    {
        using var assets = new AssetsManager();
        driver.Await(assets.InitializeAsync());
        // The settings must be loaded before the FX manager is asked for a profile by slot.
        driver.Await(assets.LoadModulesSettings());
        var profile = new FXManager(assets).ProfileBySlot(slot)!;
        Vector3? target = travels ? new Vector3(-3, 2, 0) : null;

        profile.GetFullTween(box, target).Complete();

        Assert.Equal((slot, target ?? Vector3.Zero, new Vector3(scale)), (profile.Key, box.Position, box.LocalScale));
    }
}
