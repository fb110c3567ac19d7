namespace Lumvane.Architecture;

/// <summary>
/// Measures periods on the UTC wall clock, so that time passes while the game is closed: on its first frame after
/// <see cref="Load"/> a running timer catches up on every period that ended meanwhile. Whoever makes one disposes it.
/// </summary>
public class Timer
{
    // A frame must end even when a damaged save asks for periods of next to no length; what is left waits for the next frame.
    private const int MaxPeriodsPerTick = 1_000_000;

    private TimerSave _innerSave = new() { state = TimerState.Paused };
    private bool _ticking;
    private int _restarts;

    public Timer()
    {
    }

    public Timer(float duration, long loops = 0, bool start = true, bool multiElapse = true) => Init(duration, loops, start, multiElapse);

    public Timer(DateTime startTime, float duration, long loops = 0, bool start = true, bool multiElapse = true) =>
        Init(startTime, duration, loops, start, multiElapse);

    public event Action? OnChanged;
    public event Action? OnStart;

    /// <summary>Once a second while a period runs, for countdown labels.</summary>
    public event Action? OnTick;

    /// <summary>True when paused, false when resumed.</summary>
    public event Action<bool>? OnPause;

    public event Action? OnElapsed;
    public event Action<int>? OnSumElapsed;
    public event Action? OnComplete;

    public TimerState State => _innerSave.state;

    public TimerPhase Phase => _innerSave.phase;

    public long loops => _innerSave.loops;

    public long DurationTicks => _innerSave.durationTicks;

    /// <summary>Stays true after the last period has ended; ask <see cref="IsComplete"/> for that.</summary>
    public bool IsActive => State == TimerState.Active;

    public bool IsPaused => State == TimerState.Paused;

    public bool IsComplete => Phase == TimerPhase.Completed;

    public DateTime StartTime => ToDate(StartTicks);

    public DateTime EndTime => ToDate((Int128)StartTicks + DurationTicks);

    public long ElapsedTicks => IsActive ? Clock.UtcNow.Ticks - _innerSave.valueTicks : _innerSave.valueTicks;

    public long RemainsTicks => DurationTicks - ElapsedTicks;

    public float Duration => ToSeconds(DurationTicks);

    public float Elapsed => ToSeconds(ElapsedTicks);

    public float Remains => ToSeconds(RemainsTicks);

    /// <summary>Not clamped.</summary>
    public float Progress => (float)((double)ElapsedTicks / DurationTicks);

    private long StartTicks => IsActive ? _innerSave.valueTicks : Clock.UtcNow.Ticks - _innerSave.valueTicks;

    /// <summary>The two largest units of a span, in the same form in every language.</summary>
    public static string TicksToString(long ticks) => new TimeSpan(ticks) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } span => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } span => $"{span.Minutes}m {span.Seconds}s",
        var span => $"{span.Seconds}s",
    };

    public void Init(float duration, long loops = 0, bool start = true, bool multiElapse = true, bool sumElapse = false) =>
        Init(Clock.UtcNow, duration, loops, start, multiElapse, sumElapse);

    /// <summary>Sets up <paramref name="loops"/> + 1 periods (endless when negative) of <paramref name="duration"/> seconds.</summary>
    public void Init(DateTime startTime, float duration, long loops = 0, bool start = true, bool multiElapse = true, bool sumElapse = false)
    {
        _innerSave = new TimerSave
        {
            state = start ? TimerState.Active : TimerState.Paused,
            phase = TimerPhase.WaitingToStart,
            loops = loops,
            durationTicks = (long)(duration * TimeSpan.TicksPerSecond),
            valueTicks = start ? startTime.Ticks : 0,
            multiElapse = multiElapse,
            sumElapse = sumElapse,
        };
        _restarts++;
        SetTicking(start);
        OnChanged?.Invoke();
    }

    /// <summary>Begins a period now. Loops that were used up are not restored.</summary>
    public void Start()
    {
        _innerSave.state = TimerState.Active;
        _innerSave.phase = TimerPhase.WaitingToStart;
        _innerSave.StartTime = Clock.UtcNow;
        _restarts++;
        SetTicking(true);
        OnChanged?.Invoke();
    }

    public void Stop(bool sendCompleteEvent = false)
    {
        _innerSave.state = TimerState.Paused;
        _innerSave.phase = TimerPhase.WaitingToStart;
        _innerSave.ElapsedTicks = 0;
        SetTicking(false);
        if (sendCompleteEvent)
        {
            OnComplete?.Invoke();
        }

        OnChanged?.Invoke();
    }

    public void Pause()
    {
        if (!IsActive)
        {
            return;
        }

        _innerSave.ElapsedTicks = ElapsedTicks;
        _innerSave.state = TimerState.Paused;
        SetTicking(false);
        OnPause?.Invoke(true);
        OnChanged?.Invoke();
    }

    public void Unpause()
    {
        if (!IsPaused)
        {
            return;
        }

        _innerSave.valueTicks = StartTicks;
        _innerSave.state = TimerState.Active;
        SetTicking(true);
        OnPause?.Invoke(false);
        OnChanged?.Invoke();
    }

    /// <summary>Stops looking at the clock while time goes on; the first frame after <see cref="Resume"/> catches up.</summary>
    public void Suspend() => SetTicking(false);

    public void Resume() => SetTicking(true);

    /// <summary>The listeners of <see cref="OnElapsed"/> and <see cref="OnSumElapsed"/> stay attached.</summary>
    public void Dispose()
    {
        SetTicking(false);
        OnStart = null;
        OnTick = null;
        OnPause = null;
        OnComplete = null;
        OnChanged = null;
    }

    public TimerSave Save() => _innerSave;

    public void Load(TimerSave save)
    {
        _innerSave = save;
        _restarts++;
        SetTicking(IsActive);
        if (State == TimerState.ServerActive)
        {
            _innerSave.state = TimerState.Paused;
            Unpause();
        }

        OnChanged?.Invoke();
    }

    /// <summary>Reports what has happened since the last look at the clock. Owners may call it too, even from a listener.</summary>
    public void Tick()
    {
        var now = Clock.UtcNow.Ticks;
        if (IsActive && Phase == TimerPhase.WaitingToStart && _innerSave.valueTicks < now)
        {
            _innerSave.phase = TimerPhase.Ticking;
            OnStart?.Invoke();
            OnChanged?.Invoke();
        }

        if (Phase == TimerPhase.Ticking)
        {
            CatchUp(now);
        }
    }

    public string GetCountDown() => TicksToString(RemainsTicks);

    public string GetCountUp() => TicksToString(ElapsedTicks);

    public override string ToString() => $"[Timer {Elapsed:0.00}s ({Progress * 100f:0.0}%), {State}, {Phase}]";

    private static float ToSeconds(long ticks) => (float)((double)ticks / TimeSpan.TicksPerSecond);

    private static DateTime ToDate(Int128 ticks) => new((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    // Listeners may pause, stop or restart the timer, so every pass reads the state anew.
    private void CatchUp(long now)
    {
        var maxPeriods = loops < 0 && DurationTicks <= 0 ? 1 : MaxPeriodsPerTick;
        var sum = 0;
        var report = true;
        for (var i = 0; i < maxPeriods && IsActive && !IsComplete && now - _innerSave.valueTicks > DurationTicks; i++)
        {
            var restarts = _restarts;
            if (report && _innerSave.sumElapse)
            {
                sum++;
            }
            else if (report)
            {
                OnElapsed?.Invoke();
            }

            report = _innerSave.multiElapse;
            if (restarts == _restarts)
            {
                EndPeriod();
            }

            OnChanged?.Invoke();
        }

        if (sum > 0 && _innerSave.sumElapse)
        {
            OnSumElapsed?.Invoke(sum);
        }
    }

    private void EndPeriod()
    {
        if (loops == 0)
        {
            _innerSave.phase = TimerPhase.Completed;
            SetTicking(false);
            OnComplete?.Invoke();
            return;
        }

        if (loops > 0)
        {
            _innerSave.loops--;
        }

        // The next period begins exactly where this one ended. A timer paused in mid-period counts elapsed ticks instead of a start.
        var paused = IsPaused && Phase != TimerPhase.WaitingToStart;
        _innerSave.valueTicks += paused ? -DurationTicks : DurationTicks;
    }

    private void SetTicking(bool ticking)
    {
        if (_ticking)
        {
            EngineEventProvider.OnUpdate -= FrameTick;
            EngineEventProvider.OnSecondTick -= SecondTick;
        }

        _ticking = ticking;
        if (ticking)
        {
            EngineEventProvider.OnUpdate += FrameTick;
            EngineEventProvider.OnSecondTick += SecondTick;
        }
    }

    // The hub still calls a timer that another listener suspended or disposed earlier in the same frame.
    private void FrameTick()
    {
        if (_ticking)
        {
            Tick();
        }
    }

    private void SecondTick()
    {
        if (_ticking && Phase == TimerPhase.Ticking)
        {
            OnTick?.Invoke();
        }
    }
}
