/*
 * Plays a state machine through its view model and checks which timeline runs when. The
 * constructor binds a skeleton and particles to the player by track name, adds the view to the
 * scene, and sets the model last, once the states are known. Waking hands over to Purring, which
 * loops and now and then plays the Spark insert, while Leaving has no successor. The tests let
 * time pass through the driver and then read the track, the particles and the player.
 */
using Lumvane.Core.AnimationStateMachine;

namespace Lumvane.Velloran.Tests.UI;

public sealed class StateMachineTests : IDisposable
{
    const string Timelines = """
        {
          "Timeline Wake": { "tracks": [{ "Skeleton": { "name": "cat", "clips": [{ "template": { "Animation": "spawn" } }] } }] },
          "Timeline Purr": { "tracks": [{ "Skeleton": { "name": "cat", "clips": [{ "template": { "Animation": "touch" } }] } }] },
          "Timeline Spark": { "tracks": [{ "ParticleSystem": { "name": "sparks", "clips": [{ "start": 0.1, "duration": 0.3 }] } }] }
        }
        """;

    /// <summary>
    /// Field initializers run in order, so the timelines are in place before the driver and the
    /// assets exist. Dispose releases the three in reverse.
    /// </summary>
    readonly IDisposable content = ContentLoader.UseFixture(Timelines);
    readonly Driver driver = Driver.Empty();
    readonly AssetsManager assets = new();
    readonly StateMachine machine = new(Mood.Waking);
    readonly TimelinePlayer player = new();
    readonly SkeletonView cat = new();
    readonly Particles sparks = new() { PlayOnEnable = false, Loop = true };
    readonly StateMachineViewModel view;

    public StateMachineTests()
    {
        player.Bind("cat", cat);
        player.Bind("sparks", sparks);
        view = new StateMachineViewModel { PlayableDirector = player }.Holding(player, cat, sparks);
        view.Construct(assets);
        Scenes.Add(view);
        // The narrow delay of 2.5 to 2.6 seconds fixes how many purrs fit before the insert; the
        // first test counts three.
        machine.SetStates(new Dictionary<Enum, IStateAction>
        {
            [Mood.Waking] = new SingleAnimationStateAction { animation = new("Wake"), nextState = Mood.Purring },
            [Mood.Purring] = new RandomAnimationStateAction
            {
                animations = [new("Purr")],
                loopAnimation = true,
                inserts = [new("Spark")],
                insertDelay = new() { MinPoint = 2.5f, MaxPoint = 2.6f },
            },
            [Mood.Leaving] = new SingleAnimationStateAction { animation = new("Wake") },
        });
        view.SetModel(machine);
    }

    /// <summary>
    /// Unknown gets no entry in SetStates, so that a test can ask for a state the machine lacks.
    /// </summary>
    enum Mood
    {
        Waking,
        Purring,
        Leaving,
        Unknown,
    }

    public void Dispose()
    {
        assets.Dispose();
        driver.Dispose();
        content.Dispose();
    }

    [Fact]
    public void AStateHandsOverLoopsAndResumesAfterAnInsert()
    {
        List<SkeletonTrackState> starts = [];
        // Gathers the distinct track states until the sparks appear. A restarted loop counts as a
        // new state, which is why "touch" can be listed repeatedly.
        driver.Until(() =>
        {
            if (cat.Current(0) is { } state && !starts.Contains(state))
                starts.Add(state);

            return sparks.IsEmitting;
        });
        Assert.Equal(["spawn", "touch", "touch", "touch"], starts.Select(state => state.Clip));
        Assert.Equal(Mood.Purring, machine.State);

        // The spark clip starts at 0.1 and lasts 0.3 seconds, so 0.4 seconds after the first
        // emission it is over and Purr must be running again.
        driver.Seconds(0.4f);
        Assert.Equal((false, "Purr", true), (sparks.IsEmitting, player.Timeline?.Name, player.IsPlaying));
        driver.Until(() => sparks.IsEmitting);
    }

    [Fact]
    public void ALoopingStateStopsWhileDisabledAndALastStateStaysStopped()
    {
        machine.SetState(Mood.Purring);
        view.Enabled = false;
        driver.Seconds(3);
        Assert.False(player.IsPlaying);

        // Enabling restarts the loop at once; no frame passes before the check.
        view.Enabled = true;
        Assert.Equal(("Purr", true), (player.Timeline?.Name, player.IsPlaying));

        machine.SetState(Mood.Leaving);
        driver.Seconds(4);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void TheCurrentStateAndAnUnknownOneChangeNothing()
    {
        machine.OnChanged += () => Assert.Fail("The machine reported a change.");
        // The error has to be announced before the call that logs it. Asking for the current state
        // logs nothing, and neither call may raise OnChanged.
        driver.ExpectError("State Unknown not found");

        machine.SetState(Mood.Waking);
        machine.SetState(Mood.Unknown);

        Assert.Equal(Mood.Waking, machine.State);
    }
}
