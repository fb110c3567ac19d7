/*
 * Pins down when the engine calls a component and in what order, from creation to quitting,
 * together with routines, delays and scene loads. Spy components write a line for each callback
 * into a shared list, and a test steps the Driver and compares the lines. TakeCalls empties the
 * list as it returns it, so a comparison covers the time since the last one. A Spy that is given a
 * list of its own stays out of the record and merely serves as an owner or a bystander.
 */
namespace Lumvane.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Driver driver = Driver.Empty();
    readonly List<string> calls = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void CallbacksWaitUntilTheObjectIsActiveInAScene()
    {
        var root = new SceneObject("Root").Inactive().Holding(new SceneObject("Child") { new Spy("a", calls) });
        // The child is active itself, but its inactive root is enough to hold back even the
        // creation callback.
        Scenes.Add(root);
        driver.Step();
        Assert.Empty(calls);

        root.Active = true;
        Assert.Equal(["a created", "a enabled"], TakeCalls());

        // Switched off before its first frame, it does not start until it is back.
        root.Active = false;
        driver.Step();
        Assert.Equal(["a disabled"], TakeCalls());
        // Switching off a parent leaves the child's own flag alone; it is the child's callbacks
        // that stop.
        Assert.True(root.Children[0].Active);

        // Creation is not repeated on the way back, and the start that was missed comes with the
        // next frame, once.
        root.Active = true;
        driver.Step(2);
        Assert.Equal(["a enabled", "a started", "a frame", "a frame"], TakeCalls());

        // Moving under an inactive parent disables the object just as switching it off would.
        root.Children[0].SetParent(Scenes.Add(new SceneObject("Pool").Inactive()));
        driver.Step();
        Assert.Equal(["a disabled"], TakeCalls());
    }

    [Fact]
    public void ADestroyedObjectLeavesAtOnceAndIsFinishedWithTheFrame()
    {
        var list = Scenes.Add(new SceneObject("List") { new SceneObject("Row") { new SceneObject("Leaf") { new Spy("a", calls) } } });
        var leaf = Scenes.Find("Leaf")!;
        calls.Clear();

        list.DestroyChildren();
        // Added before the frame ends, to show that the old row no longer counts as a child and
        // that the new one is not swept away with it.
        list.Add(new SceneObject("New row"));

        Assert.Equal("New row", Assert.Single(list.Children).Name);
        Assert.Null(Scenes.FindFirst<Spy>(includeInactive: true));
        Assert.False(leaf.IsAlive());
        // Writing to a destroyed object must not throw while its end is still pending.
        leaf.Position = Vector3.One;
        // Disabling happens at once, whereas the destruction callback waits for the frame to be
        // stepped.
        Assert.Equal(["a disabled"], TakeCalls());
        driver.Step();
        Assert.Equal(["a destroyed"], TakeCalls());

        // Destroyed before its first frame, so the step that follows adds neither a start nor a
        // frame.
        Scenes.Add(new Spy("b", calls)).Object.DestroyNow();
        driver.Step();
        Assert.Equal(["b created", "b enabled", "b disabled", "b destroyed"], TakeCalls());
    }

    [Fact]
    public void ARoutineRunsAtOnceAndEndsWithItsObject()
    {
        var owner = Scenes.Add(new Spy("a", []));
        // Game time stands still while real time runs, which lets the two kinds of wait be told
        // apart.
        Clock.Scale = 0;
        owner.StartRoutine(Steps());
        Assert.Equal(["begun"], TakeCalls());

        driver.Seconds(2);
        // Two real seconds pass the first wait, but the second counts game time and stays stuck at
        // scale 0.
        Assert.Equal(["real second"], TakeCalls());

        Clock.Scale = 1;
        driver.Seconds(1.1f);
        Assert.Equal(["game second"], TakeCalls());

        // The routine is in its last wait here. Switching the owner off ends it for good, so "too
        // late" is not heard after the owner returns.
        owner.Object.Active = false;
        // Started on an inactive object, the routine does not run even its first step, nor does it
        // begin later.
        owner.StartRoutine(Steps());
        owner.Object.Active = true;
        driver.Seconds(3);
        Assert.Empty(calls);

        owner.StartRoutine(Steps());
        owner.Object.Active = false;
        owner.Object.Active = true;
        var destroyed = owner.StartRoutine(Steps());
        owner.Object.Destroy();
        driver.Seconds(3);
        // One "begun" for each of the two routines started on the active owner; the first ended
        // when the owner was switched off, the second when it was destroyed.
        Assert.Equal(["begun", "begun"], calls);
        Assert.False(destroyed.IsRunning);

        IEnumerator<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(1);
            calls.Add("real second");
            yield return Wait.Seconds(1);
            calls.Add("game second");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void ARoutineWaitsForTheEndOfTheFrameAndForATweenAndAwaitedDelaysFollowTheEnginesClock()
    {
        var owner = Scenes.Add(new Spy("a", []));
        Scenes.Add(new Spy("late", calls));
        var tween = owner.Object.TweenLocalX(1, 0.5f);
        owner.StartRoutine(Steps());
        var delay = Clock.Delay(1);
        calls.Clear();

        driver.Step();
        // The other spy's frame line marks the ordinary part of the frame, and the routine must
        // resume after it. The start line is filtered out as beside the point.
        Assert.Equal(["late frame", "end of frame"], TakeCalls().Where(call => call != "late started"));
        driver.Seconds(0.6f);
        Assert.Contains("tween done", calls);
        // About 0.6 seconds have gone: enough for the tween of 0.5, too little for the delay of 1.
        Assert.False(delay.IsCompleted);
        driver.Seconds(0.5f);
        Assert.True(delay.IsCompleted);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
            yield return tween.Finished();
            calls.Add("tween done");
        }
    }

    [Fact]
    public void QuittingLosesFocusFirstAndThenUnloadsEverything()
    {
        Scenes.Add(new Spy("a", calls));
        Scenes.Keep(new Spy("kept", calls));
        driver.Step();
        calls.Clear();

        driver.Loop.Quit();

        // Everyone hears of the lost focus before anyone hears of quitting, and kept objects come
        // after those of the scene.
        Assert.Equal(["a focus False", "kept focus False", "a quitting", "kept quitting"], calls.Take(4));
        Assert.Equal(["a destroyed", "kept destroyed"], calls.Where(call => call.EndsWith("destroyed")));
        Assert.False(App.HasFocus);
    }

    [Fact]
    public void FailuresAreLoggedAndTheFrameGoesOn()
    {
        driver.ExpectError("in a callback");
        driver.ExpectError("in a task");
        driver.ExpectError("in a routine");
        // Added ahead of spy "a", whose frame lines then show that the exception did not stop the
        // callbacks of others.
        Scenes.Add(new Thrower());
        Scenes.Add(new Spy("b", [])).StartRoutine(Broken());
        Scenes.Add(new Spy("a", calls));
        Fail().Forget();
        // The trace is searched for the class name to make sure that the log points at the code
        // that threw.
        EngineLog.OnMessage += (message, stackTrace, kind) => calls.Add($"{kind} {message} at {stackTrace.Contains(nameof(Thrower))}");

        driver.Step(2);

        Assert.Equal(2, calls.Count(call => call == "a frame"));
        Assert.Contains("Exception InvalidOperationException: in a callback at True", calls);

        static IEnumerator<Wait> Broken()
        {
            // A routine runs up to its first wait inside StartRoutine, so without this line the
            // exception would be thrown there and not during a frame.
            yield return Wait.Frame;
            throw new InvalidOperationException("in a routine");
        }

        static async Task Fail()
        {
            await Clock.NextFrame();
            throw new InvalidOperationException("in a task");
        }
    }

    [Fact]
    public void ASingleLoadKeepsOnlyPersistentObjectsAndARelaunchKeepsNothing()
    {
        Scenes.Register("Next", () => [new Spy("next", calls)]);
        Scenes.Add(new Spy("old", calls));
        Scenes.Keep(new Spy("kept", []).Named("Kept"));
        Scenes.Current.Unloading += () => calls.Add("unloading");
        calls.Clear();

        driver.Await(Scenes.Load("Next", prepare: _ => calls.Add("prepared")));
        // The old scene is gone before the prepare step runs, and that step comes before the new
        // objects are created, so it can set up what they need.
        Assert.Equal(["unloading", "old disabled", "old destroyed", "prepared", "next created"], calls.Take(5));
        Assert.NotNull(Scenes.Find("Kept"));

        // Unlike a scene load, this drops kept objects too, and the frame count starts afresh, as
        // the value of 1 after one step shows.
        driver.Relaunch(killed: true);
        calls.Clear();
        driver.Step();
        Assert.Empty(calls);
        Assert.Null(Scenes.Find("Kept"));
        Assert.Equal(1, Clock.Frame);
    }

    List<string> TakeCalls()
    {
        // Copied first, because clearing the list would empty the result as well.
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }

    sealed class Thrower : Component
    {
        protected override void EachFrame() => throw new InvalidOperationException("in a callback");
    }

    sealed class Spy(string id, List<string> calls) : Component
    {
        protected override void WhenCreated() => calls.Add($"{id} created");

        protected override void WhenEnabled() => calls.Add($"{id} enabled");

        protected override void WhenStarted() => calls.Add($"{id} started");

        protected override void EachFrame() => calls.Add($"{id} frame");

        protected override void WhenDisabled() => calls.Add($"{id} disabled");

        protected override void WhenDestroyed() => calls.Add($"{id} destroyed");

        protected override void WhenFocusChanged(bool hasFocus) => calls.Add($"{id} focus {hasFocus}");

        protected override void WhenQuitting() => calls.Add($"{id} quitting");
    }
}
