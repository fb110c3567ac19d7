/*
 * Checks how TweenAnimator builds, plays and rebuilds a sequence from its nodes, and what several
 * kinds of node write. Most tests add an animator to the shared box, play or complete its
 * sequence, and read the target's values. Building and playing are separate steps: start values
 * and the completion hook are fixed at the build, so changes made afterwards count only after a
 * rebuild. The Kind alias serves the check of the single-axis setters and getters.
 */
using Kind = Tavik.TweenAnimator.RectTransformDataType;

namespace Lumvane.Velloran.Tests.UI;

public sealed class TweenAnimatorTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly SceneObject box = new("Box");

    /// <summary>
    /// The parent's offset of 100 and scale of 2 make local and world values differ, so a node that
    /// mixes them up gives a wrong number.
    /// </summary>
    public TweenAnimatorTests() => Scenes.Add(new SceneObject("Parent") { box }.At(Anchor.Center, 100).Scaled(2));

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Adding the animator must leave the scale at 1; Play sets the start value of 0.5 at once.
    /// OutBack overshoots by about a tenth of the range of 1.5, to some 2.15, which is why 2.1 is
    /// reached before settling at 2. Stop returns to the start value and keeps it there.
    /// </summary>
    [Fact]
    public void WaitsForPlayOvershootsAndReplays()
    {
        int completions = 0;
        var animator = box.Add(new TweenAnimator().Scale(box, 0.5f, 2, 1, Ease.OutBack));
        animator.OnComplete += () => completions++;
        driver.Step(5);
        Assert.Equal(1, box.LocalScale.X);

        for (int round = 1; round <= 2; round++)
        {
            animator.Play();
            Assert.Equal(0.5f, box.LocalScale.X);
            driver.Until(() => box.LocalScale.X > 2.1f);
            driver.Seconds(1);
            Assert.Equal((2, round), (box.LocalScale.X, completions));
        }

        animator.Stop();
        driver.Step(5);
        Assert.Equal(0.5f, box.LocalScale.X);
    }

    /// <summary>
    /// The callback takes the completion slot of the built sequence, which the event otherwise
    /// uses. RebuildAndPlay makes a new sequence, so the event is heard again. With no nodes the
    /// sequence ends within a frame.
    /// </summary>
    [Fact]
    public void ACallersCompletionCallbackSilencesTheEventUntilTheNextRebuild()
    {
        List<string> heard = [];
        var animator = box.Add(new TweenAnimator());
        animator.OnComplete += () => heard.Add("event");

        animator.Built().OnComplete(() => heard.Add("callback"));
        animator.Play();
        driver.Step();
        animator.RebuildAndPlay();
        driver.Step();

        Assert.Equal(["callback", "event"], heard);
    }

    /// <summary>
    /// At 0.5 seconds both nodes are running. The one starting at 0.2 wins although it was added
    /// first, so start time decides and not the order of adding. The duration is the latest end:
    /// the larger of 0.2 + 1 and 0 + 2.
    /// </summary>
    [Fact]
    public void OfTwoOverlappingNodesTheLaterStartWins()
    {
        var animator = box.Add(new TweenAnimator().MoveX(box, 7, 7, 1, at: 0.2f).MoveX(box, 3, 3, 2).PlayingAtOnce());
        driver.Seconds(0.5f);
        Assert.Equal((7, 2), (box.LocalPosition.X, animator.Duration));
    }

    /// <summary>
    /// The sequence is built when the animator is added, with the box at world 100 and the anchor
    /// at 120. Moving both afterwards changes nothing: it still plays from 100 to 120. The rebuild
    /// reads the box anew, so it now starts from 120.
    /// </summary>
    [Fact]
    public void StartValuesAndAnchorsAreReadWhenTheSequenceIsBuilt()
    {
        var anchor = new SceneObject("Anchor").At(Anchor.Center, 120);
        var animator = box.Add(new TweenAnimator().With(new TransformAnimator
        {
            target = box,
            mode = TransformAnimatorMode.Anchors,
            endAnchor = anchor,
            startFromSelf = true,
            duration = 1,
            curve = Curve.Linear,
        }));
        box.Position = new Vector3(110, 0, 0);
        anchor.Position = Vector3.Zero;

        animator.Play();
        Assert.Equal(100, box.Position.X);
        animator.Built().Complete();
        Assert.Equal(120, box.Position.X);

        animator.RebuildAndPlay();
        Assert.Equal(120, box.Position.X);
    }

    [Fact]
    public void EveryAxisWriterChangesItsOwnComponentAlone()
    {
        // The filter keeps kinds with a single bit set that stand for one float, leaving out
        // combined flags.
        foreach (var kind in Enum.GetValues<Kind>().Where(kind => int.IsPow2((int)kind) && kind.IsVector1()))
        {
            var target = new SceneObject("Target");
            var before = Values(target);
            TransformHelper.GetRectTransformFloatSetter(kind, target, local: true)!(30);

            // Except compares name and value pairs, so only components that changed remain. The
            // names built in Values must match the enum's names, and a new single-axis kind needs
            // its entry there.
            Assert.Equal([kind.ToString()], Values(target).Except(before).Select(value => value.Name));
            Assert.Equal(30, TransformHelper.GetRectTransformFloatGetter(kind, target, local: true)!());
        }

        static List<(string Name, float Value)> Values(SceneObject o) =>
        [
            .. Axes("Position", o.LocalPosition), .. Axes("Rotation", o.LocalRotation), .. Axes("Scale", o.LocalScale),
            .. Axes("RectSize", o.SizeOffset.WithZ()), .. Axes("RectPivot", o.Pivot.WithZ()),
            .. Axes("RectAnchorMin", o.AnchorMin.WithZ()), .. Axes("RectAnchorMax", o.AnchorMax.WithZ()),
        ];

        static (string, float)[] Axes(string name, Vector3 v) => [(name + "X", v.X), (name + "Y", v.Y), (name + "Z", v.Z)];
    }

    /// <summary>
    /// A shared node writes to the material itself, so another graphic using it would see green at
    /// 0.5. Otherwise the image gets a material of its own and the first one keeps green at 1. The
    /// image looks the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1)]
    public void AMaterialNodeReachesOtherGraphicsOnlyWhenShared(bool shared, float otherGreen)
    {
        var material = new Material();
        var image = box.Add(new Image { Material = material });
        var node = new MaterialColorSetter { target = image, useSharedMaterial = shared, type = ColorDataType.ColorG, floatValue = 0.5f };

        box.Add(new TweenAnimator().With(node)).Built().Complete();

        Assert.Equal(new Color(1, 0.5f, 1), image.Material!.Color);
        Assert.Equal(otherGreen, material.Color.G);
    }

    /// <summary>
    /// The inactive dot takes no place, so four dots stand 90 degrees apart. B is the second, a
    /// quarter turn clockwise from the first, which puts it straight down at the end radius of 10.
    /// The scale curve is not enabled and must leave the scale at one.
    /// </summary>
    [Fact]
    public void ACircleNodeDrivesOnlyItsEnabledCurves()
    {
        SceneObject[] dots = [new("A"), new SceneObject("Hidden").Inactive(), new("B"), new("C"), new("D")];
        var circle = box.Holding(dots).Add(new UICircleLayoutGroup { clockwise = true });
        var grow = new RangedCurve { enabled = true, curve = Curve.Linear, floatEndValue = 10 };
        var node = new CircleLayoutAnimator { circleGroup = circle, duration = 1, radiusCurve = grow, scaleCurve = new RangedCurve() };

        box.Add(new TweenAnimator().With(node)).Built().Complete();

        Assert.Equal(-10, dots[2].LocalPosition.Y, 0.001f);
        Assert.Equal(Vector3.One, dots[2].LocalScale);
    }

    /// <summary>
    /// The node has a target but no kind set, and the error must come from the build, before
    /// anything plays.
    /// </summary>
    [Fact]
    public void AKindWithoutAWriterFailsTheBuild() => Assert.Throws<InvalidOperationException>(
        new TweenAnimator().With(new TextColorAnimator { target = new Label() }).RebuildSequence);
}
