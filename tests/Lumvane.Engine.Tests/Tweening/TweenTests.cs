/*
 * Checks the timing, callbacks and lifetime of tweens and sequences by running a simulated engine
 * for set spans of time. The tweens mostly move one shared box, whose X shows how far they got,
 * while Say makes callbacks that add a word to heard, so order and count can be compared. Values
 * read in mid-flight get a tolerance, because time advances in whole frames.
 */
namespace Lumvane.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Declared first, because fields are initialized in order and the engine must run before the
    /// box is made.
    /// </summary>
    readonly Driver driver = Driver.Empty();
    readonly SceneObject box = new("Box");
    readonly List<string> heard = [];

    public TweenTests() => Scenes.Add(box);

    float X => box.LocalPosition.X;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void RunsOnAnInactiveTargetThenCompletesOnceAndEnds()
    {
        box.Active = false;
        // A second OnComplete replaces the first, so "replaced" must not be heard.
        var tween = box.TweenLocalX(10, 1).OnComplete(Say("replaced")).OnComplete(Say("complete")).OnEnd(Say("end"));
        Assert.Equal(0, X);

        driver.Seconds(0.5f);
        Assert.Equal(5, X, 0.2f);

        driver.Seconds(1);
        // The tween has already ended, so killing it must not raise "end" again.
        tween.Kill();
        Assert.Equal(10, X);
        Assert.Equal(["complete", "end"], heard);
    }

    [Fact]
    public void ATweenStartsAtTheNextUpdateUnlessPaused()
    {
        var paused = box.TweenLocalY(10, 1);
        paused.Pause();
        box.TweenLocalX(10, 1);
        // Creating a tween writes nothing; the first value comes with the next update.
        Assert.Equal(Vector3.Zero, box.LocalPosition);

        driver.Seconds(0.5f);
        Assert.Equal(5, X, 0.2f);
        Assert.Equal(0, box.LocalPosition.Y);

        paused.Play();
        // Paused time does not count: a quarter of a second after Play the value is about 2.5, not
        // 7.5.
        driver.Seconds(0.25f);
        Assert.Equal(2.5f, box.LocalPosition.Y, 0.2f);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill by target")]
    [InlineData("destroy")]
    public void AnInterruptedTweenEndsWithoutCompleting(string how)
    {
        var tween = box.TweenLocalX(10, 1).OnComplete(Say("complete")).OnEnd(Say("end"));
        driver.Step(3);
        float reached = X;

        // The default arm serves "kill by target", which finds the tween through the object it
        // moves.
        Action interrupt = how switch { "kill" => tween.Kill, "destroy" => box.Destroy, _ => () => Tweens.Kill(box) };
        interrupt();
        // Longer than the whole tween, so one that had survived would have reached 10 by now.
        driver.Seconds(2);

        Assert.Equal(reached, X);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void ASequenceOutlivesOneDestroyedTargetButNotAll()
    {
        var other = new SceneObject("Other");
        Scenes.Add(other);
        new Sequence().Append(box.TweenLocalX(1, 0.1f)).Append(other.TweenLocalX(1, 0.1f)).OnComplete(Say("mixed"));
        new Sequence().Append(box.TweenLocalY(1, 0.1f)).OnComplete(Say("orphan"));

        // The first sequence still has a living target and must complete; the second has lost its
        // only one and must fall silent.
        box.Destroy();
        driver.Seconds(0.5f);

        Assert.Equal(["mixed"], heard);
    }

    [Fact]
    public void AnAppendedTweenStartsFromWhereTheOneBeforeEnded()
    {
        new Sequence().Append(box.TweenLocalX(10, 1)).AppendInterval(1).Append(box.TweenLocalX(20, 1));
        driver.Seconds(2.5f);
        // The second move begins at 2 s from 10, so halfway it stands at 15. Had its start been
        // read on creation, it would run from 0 and stand at 10.
        Assert.Equal(15, X, 0.2f);
    }

    [Fact]
    public void ChildrenGoByStartTimeThenInsertionAndTheSequenceCompletesLast()
    {
        var sequence = new Sequence()
            .InsertCallback(0.5f, Say("late"))
            .Insert(0, box.TweenLocalX(1, 0.2f).OnComplete(Say("first")))
            .InsertCallback(0, Say("second"))
            .OnComplete(Say("all"));

        // Completing plays the children out one by one. "first" belongs to a tween lasting 0.2 s,
        // yet comes before "second" at time 0, because both start at 0 and the tween was inserted
        // earlier.
        sequence.Complete();

        Assert.Equal(["first", "second", "late", "all"], heard);
        Assert.False(sequence.IsAlive);
    }

    [Fact]
    public void AKeptSequenceReplaysItsCallbacksButRewindsSilently()
    {
        var sequence = new Sequence().InsertCallback(0, Say("start")).Insert(0, Tweens.Progress(0.1f, t => Place(5 + t))).Kept();
        sequence.Rewind();
        driver.Step(3);
        // A rewind before the first run leaves the target alone, so X is 0 and not the 5 that the
        // writer gives at its start.
        Assert.Equal(0, X);

        for (int i = 0; i < 2; i++)
        {
            sequence.Restart();
            // Restart writes the starting value at once, without waiting for a frame.
            Assert.Equal(5, X);
            driver.Until(() => sequence.IsComplete);
            Assert.Equal(6, X);
        }

        sequence.Rewind();
        driver.Step(3);
        Assert.Equal(5, X);
        // One "start" per Restart: neither rewind may run the callback.
        Assert.Equal(["start", "start"], heard);
    }

    [Fact]
    public void AKeptSequenceCanBeNestedAgainFromItsParentsCompletion()
    {
        var inner = new Sequence().AppendInterval(0.1f).OnComplete(Say("inner")).Kept();
        Round();
        driver.Until(() => heard.Count == 3);
        Assert.True(inner.IsAlive);

        // Each round's completion puts the same inner sequence into a new parent, so Kept must
        // leave it alive and reusable after its parent has finished.
        void Round() => new Sequence().AppendInterval(0.1f).Append(inner).OnComplete(Round);
    }

    [Fact]
    public void LoopsRestartAndAnEndlessOneCannotBeCompleted()
    {
        var thrice = new Sequence().AppendCallback(Say("loop")).AppendInterval(0.5f).Looped(3);
        var endless = box.TweenLocalX(10, 1).Looped().OnComplete(Say("never"));
        // An endless loop of no length must not hold up the update that plays it.
        new Sequence().Looped();
        endless.Complete();

        driver.Seconds(2.25f);

        Assert.Equal(1.5f, thrice.TotalDuration);
        Assert.Equal(["loop", "loop", "loop"], heard);
        // At 2.25 s the endless tween is a quarter through its third loop, at 2.5. Complete had no
        // effect on it, as it has no last loop to go to.
        Assert.Equal(2.5f, X, 0.2f);
    }

    [Fact]
    public void ACallbackMayKillItsOwnSequence()
    {
        var sequence = new Sequence();
        // The first callback kills the sequence while it is being played, so neither the next
        // callback nor the completion may follow.
        sequence.AppendCallback(sequence.Kill).AppendCallback(Say("after")).OnComplete(Say("complete"));
        new Sequence().OnComplete(Say("empty"));
        driver.Step();
        Assert.Equal(["empty"], heard);
    }

    [Fact]
    public void AFailingWriterIsLoggedOnceAndTheOthersGoOn()
    {
        driver.ExpectError("broken");
        var broken = Tweens.Progress(1, _ => throw new InvalidOperationException("broken"));
        // A tween of no length reaches its end on the first update, even though the writer before
        // it throws in that same update.
        box.TweenLocalX(1, 0);
        driver.Step();
        Assert.False(broken.IsAlive);
        Assert.Equal(1, X);
    }

    void Place(float x) => box.LocalPosition = new Vector3(x, 0, 0);

    Action Say(string word) => () => heard.Add(word);
}
