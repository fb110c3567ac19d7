namespace Lumvane.Core.AnimationStateMachine;

/// <summary>
/// Plays the timeline of a bound <see cref="IStateMachine"/>'s state, moves on to the next state when it ends, and interrupts it with
/// inserts at random moments.
/// </summary>
public class StateMachineViewModel : ViewModel
{
    public TimelinePlayer PlayableDirector = null!;

    readonly Stack<TimelineData> _timelinesStack = [];
    readonly Timer _insertsTimer = new();
    IStateAction? _currentState;
    IStateMachine? _stateMachine;
    AssetsManager _assetManager = null!;
    bool _enabled;

    [Inject]
    public void Construct(AssetsManager assetManager) => _assetManager = assetManager;

    public override void Refresh()
    {
        base.Refresh();

        // A pooled view is given a model again after it has been disposed.
        Detach();
        Attach();
        _stateMachine = Value as IStateMachine;
        _stateMachine?.OnChanged += RefreshState;
        RefreshState();
    }

    public override void Dispose()
    {
        base.Dispose();
        Detach();
        Clear();
    }

    protected override void WhenEnabled()
    {
        _enabled = true;
        if (!PlayableDirector.IsPlaying)
            PlayTimeline();
    }

    protected override void WhenDisabled()
    {
        _enabled = false;
        if (!IsDestroyed)
            PlayableDirector.Stop();

        _insertsTimer.Stop();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Detach();
        Clear();
    }

    void Attach()
    {
        PlayableDirector.Stopped += OnPlayerStopped;
        _insertsTimer.OnComplete += PlayInsert;
    }

    void Detach()
    {
        PlayableDirector.Stopped -= OnPlayerStopped;
        _insertsTimer.OnComplete -= PlayInsert;
        _stateMachine?.OnChanged -= RefreshState;
    }

    void RefreshState()
    {
        Clear();
        _currentState = _stateMachine?.StateAction;
        if (_currentState is { } state)
            AddTimeline(state.Animation, state.LoopAnimation, state.NextState, state.Inserts, state.InsertDelay);
    }

    void AddTimeline(
        ReferencedAsset<Timeline> reference, bool loop, Enum? nextState,
        List<ReferencedAsset<Timeline>>? inserts, PointRange<float>? insertDelay)
    {
        if (_assetManager.LoadAssetSync(reference) is not { } timeline)
            return;

        _timelinesStack.Push(new TimelineData(timeline, loop, nextState, inserts, insertDelay));
        PlayTimeline();
    }

    void PlayTimeline()
    {
        if (!_enabled || !_timelinesStack.TryPeek(out var top))
            return;

        PlayableDirector.Timeline = top.TimelineAsset;
        PlayableDirector.Loop = top.Loop;
        PlayableDirector.Play();
        StartInsertsTimer();
    }

    void StartInsertsTimer()
    {
        _insertsTimer.Stop();
        if (_timelinesStack.TryPeek(out var top) && top.InsertDelay is { } delay)
        {
            _insertsTimer.Init(delay.Random(), loops: 0, start: true, multiElapse: true, sumElapse: false);
            _insertsTimer.Start();
        }
    }

    void PlayInsert()
    {
        if (_timelinesStack.TryPeek(out var top) && top.Inserts is [_, ..] inserts)
            AddTimeline(inserts.ChoiceRandom(), loop: false, null, null, null);
    }

    void OnPlayerStopped()
    {
        if (!_timelinesStack.TryPeek(out var top))
            return;

        if (_stateMachine != null && _currentState != null && top.NextState is { } next)
        {
            _stateMachine.SetState(next);
            return;
        }

        if (!top.Loop)
            _assetManager.ReleaseAsset(_timelinesStack.Pop().TimelineAsset);

        PlayTimeline();
    }

    void Clear()
    {
        while (_timelinesStack.TryPop(out var entry))
            _assetManager.ReleaseAsset(entry.TimelineAsset);

        _insertsTimer.Stop();
        PlayableDirector.Stop();
        PlayableDirector.Timeline = null;
    }
}
