/*
 * Covers the parts that run the game from frame to frame: the static event hub, timers, task
 * queues, the log and the signal bus. Most tests append to one shared list of events, whose order
 * is then the result.
 */
namespace Lumvane.Velloran.Tests;

public sealed class EventAndTaskTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly List<string> events = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheHubRaisesItsEventsInOrderAndCatchesUpOneTickAFrame()
    {
        // Two second ticks are owed by the first frame. Each frame raises one at most, so they
        // fall in frames one and two and the third has none.
        driver.Seconds(1.5f);
        EngineEventProvider.OnLateUpdate += () => events.Add("late");
        EngineEventProvider.OnSecondTick += () => events.Add("second");
        // The inner handler is added while the outer one runs, so it waits for the following frame
        // and runs once.
        EngineEventProvider.OnNextUpdate += () => EngineEventProvider.OnNextUpdate += () => events.Add("next");
        EngineEventProvider.OnUpdate += () => events.Add("frame");
        driver.Step(3);

        Assert.Equal("frame second late frame next second late frame late", string.Join(' ', events));
    }

    [Fact]
    public void DestroyingTheHubSilencesTheOldGame()
    {
        var old = new Timer(0.5f);
        old.OnComplete += () => events.Add("old timer");
        EngineEventProvider.Instance.Object.DestroyNow();
        // Subscribing after the destruction still works, while the old half-second timer stays
        // silent for the whole second.
        EngineEventProvider.OnApplicationFocusChanged += focus => events.Add($"focus {focus}");
        driver.Seconds(1);
        driver.SetFocus(false);

        Assert.Equal(["focus False"], events);
    }

    [Fact]
    public void AQueueRunsItsTasksInTurn()
    {
        Scenes.Register("Extra", () => [new SceneObject("Thing")]);
        var driven = new DummyTask();
        var queue = new TaskQueue();
        queue.AddTask(new ActionTask(() => events.Add("first")));
        queue.AddTask(driven);
        queue.AddTask(new LoadingSceneTask("Extra", SceneMode.Additive));
        queue.AddTask(new WaitTask(1, unscaled: true));
        queue.OnComplete += () => events.Add($"done with {Scenes.Loaded.Count(scene => scene.Name == "Extra")}");
        // With scaled time stopped, only an unscaled wait can finish.
        Clock.Scale = 0;

        queue.Start();
        driven.SetProgress(0.5f);
        // One task done and one at half make 1.5 of four.
        Assert.Equal(1.5f / 4, queue.Progress);
        queue.AddTask(new LoadingSceneTask("Extra", SceneMode.Additive, isLoading: false));
        driven.Complete();
        // A repeated Complete must not push the queue past the task that follows.
        driven.Complete();
        driver.Seconds(0.9f);
        // The one-second wait is still running at 0.9 seconds, so the unload added during the run
        // has not had its turn.
        Assert.Contains(Scenes.Loaded, scene => scene.Name == "Extra");
        driver.Until(() => queue.IsDone);

        Assert.Equal(["first", "done with 0"], events);
    }

    [Fact]
    public void TheLogStampsLinesAndFormatsOnlyWithArguments()
    {
        // Two placeholders with one argument must pass without a throw while no target is added.
        Log.Info("silent {0} {1}", 1);
        Log.AddTarget<LogTargetObservable>().logWarning += events.Add;
        Log.AddEngineTarget();
        // Adding the engine target again does not double its lines, as the last assertion shows.
        Log.AddEngineTarget();
        Log.Warning("{0}");
        Log.Warning("{0}", 5.5f);

        Assert.Equal(["2026.03.10 12:00:00 [WARNING] {0}", "2026.03.10 12:00:00 [WARNING] 5.5"], events);
        Assert.Equal(events, driver.Log.Select(line => line.Message));
    }

    [Fact]
    public void ASignalReachesEachHandlerOnceAndMustHaveOne()
    {
        SignalBus.Global.Subscribe<string>(events.Add);
        // Both delegates have the same list and method, so they are equal and count as one
        // handler.
        SignalBus.Global.Subscribe<string>(events.Add);
        SignalBus.Global.Invoke("boo");

        Assert.Equal(["boo"], events);
        Assert.Equal("No handlers for signal: 7", Assert.Throws<ArgumentException>(() => SignalBus.Global.Invoke(7)).Message);
    }
}
