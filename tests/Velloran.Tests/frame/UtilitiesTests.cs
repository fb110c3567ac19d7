/*
 * Checks an animator's clip routine, Bezier evaluation and the saved enabled states of the
 * immediate GUI, each in a test that shares nothing with the others.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class UtilitiesTests
{
    [Fact]
    public void AnAnimatorRoutineWaitsForItsClipOrNotAtAll()
    {
        using var driver = Driver.Empty();
        var animator = Scenes.Add(new Animator { Clips = { new AnimatorClip("show", 0.5f, _ => { }) } });
        List<string> done = [];

        animator.StartRoutine(animator.PlayRoutine("show", () => done.Add("show")));
        animator.StartRoutine(animator.PlayRoutine("unknown", () => done.Add("unknown")));
        Assert.Equal(["unknown"], done);
        driver.Seconds(0.6f);
        Assert.Equal(["unknown", "show"], done);
    }

    [Fact]
    public void CurvesBendTowardsTheirPivots()
    {
        Assert.Equal(new Vector3(1, 2, 0), BezierUtils.EvaluateQuadratic(Vector3.Zero, new Vector3(4, 0, 0), new Vector3(0, 4, 0), 0.5f));
        // At t = 0.25 the weights are 27, 27, 9 and 1 sixty-fourths, so multiplying by 64 gives
        // whole numbers. They show the argument order: start, end, then the two pivots.
        Assert.Equal(
            new Vector3(1, 27, 9), BezierUtils.EvaluateCubic(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0.25f) * 64);
    }

    [Fact]
    public void SavedGuiStatesComeBackOldestFirst()
    {
        using var driver = Driver.Empty();
        GUIUtils.BeginEnabled(false);
        GUIUtils.BeginEnabled(true);
        // The first state saved returns first, a queue and not a stack. The third call finds
        // nothing saved and leaves the state as it is.
        GUIUtils.EndEnabled();
        Assert.True(ImmediateGui.Enabled);
        GUIUtils.EndEnabled();
        GUIUtils.EndEnabled();
        Assert.False(ImmediateGui.Enabled);
    }
}
