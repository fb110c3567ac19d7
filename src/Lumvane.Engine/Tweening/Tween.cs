namespace Lumvane.Engine.Tweening;

/// <summary>
/// A change spread over game time. It starts at the next update unless it is paused or taken into a <see cref="Sequence"/>,
/// and is thrown away when it completes unless it is <see cref="Kept"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    Action? completed;
    Action? ended;
    bool running;
    bool endReported;
    int loops = 1;
    int loop;
    double elapsed;

    protected Tween(object? target)
    {
        Target = target;
        Tweens.Enlist(this);
        Play();
    }

    /// <summary>What the tween belongs to. When that object or component is destroyed, the tween ends without completing.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>The length of all loops; infinite for an endless tween.</summary>
    public float TotalDuration => loops < 0 ? float.PositiveInfinity : Duration * loops;

    /// <summary>False once the tween has been killed, or has completed without being kept.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsComplete && (Owner?.IsPlaying ?? running);

    internal Sequence? Owner { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>The update during or after which the tween was last set going; it first moves in the one that follows.</summary>
    internal long StartedIn { get; private set; }

    internal virtual bool HasLostTarget => Target is ISceneNode { IsDestroyed: true };

    /// <summary>Changes whenever the tween is killed or rewound, which tells an update that a callback has overtaken it.</summary>
    private protected int Run { get; private set; }

    /// <summary>Sets the completion callback, replacing the earlier one.</summary>
    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Sets the callback that follows the completion, and also runs when the tween is killed before it.</summary>
    public Tween OnEnd(Action? callback)
    {
        ended = callback;
        return this;
    }

    /// <summary>Plays the tween so many times, or for ever with <see cref="Endless"/>, each time from its beginning.</summary>
    public Tween Looped(int count = Endless)
    {
        loops = count == 0 ? 1 : count;
        return this;
    }

    /// <summary>Lets the tween outlive its completion, so that it can be played again.</summary>
    public Tween Kept()
    {
        IsKept = true;
        return this;
    }

    /// <summary>Ties the tween to a <see cref="Target"/>.</summary>
    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Goes on from where the tween stands. Like the other controls, it takes a nested tween out of its sequence.</summary>
    public void Play()
    {
        if (!IsAlive || IsComplete || running)
            return;

        Owner = null;
        running = true;
        StartedIn = Tweens.UpdateCount;
    }

    public void Pause()
    {
        Owner = null;
        running = false;
    }

    /// <summary>Plays from the beginning, which shows at once so that no frame is drawn in the old pose.</summary>
    public void Restart()
    {
        if (!IsAlive || HasLostTarget)
            return;

        Rewind();
        ShowBeginning();
        Play();
    }

    /// <summary>Undoes what has played so far, without callbacks, and pauses at the beginning.</summary>
    public void Rewind()
    {
        Pause();
        Reset(write: true);
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end and is left as it is.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
        {
            Pause();
            Seek(double.PositiveInfinity);
        }
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        running = false;
        Run++;
        Release();
        ReportEnd();
    }

    /// <summary>For a routine: waits until the tween has completed or been killed.</summary>
    public Wait Finished() => Wait.Until(() => IsComplete || !IsAlive);

    internal void Advance(float seconds)
    {
        if (running)
            Seek(elapsed + seconds);
    }

    /// <summary>Moves forward to a time counted over all loops.</summary>
    internal void Seek(double time)
    {
        if (HasLostTarget)
            Kill();

        if (!IsAlive || IsComplete)
            return;

        int run = Run;
        float duration = Duration;
        elapsed = time;
        while (duration > 0 && (loops < 0 || loop < loops - 1) && time >= (loop + 1.0) * duration)
        {
            Apply(double.PositiveInfinity);
            if (run != Run)
                return;

            loop++;
            Undo(write: true);
        }

        bool finishes = time >= TotalDuration;
        Apply(finishes ? double.PositiveInfinity : time - (double)loop * duration);
        if (finishes && run == Run && !IsComplete)
            Finish();
    }

    internal void Reset(bool write)
    {
        if (!IsAlive)
            return;

        Run++;
        elapsed = 0;
        loop = 0;
        IsComplete = false;
        endReported = false;
        Undo(write && !HasLostTarget);
    }

    internal void JoinSequence(Sequence sequence)
    {
        Pause();
        Reset(write: false);
        Owner = sequence;
    }

    /// <summary>Writes the values of time 0 without running a callback.</summary>
    internal abstract void ShowBeginning();

    /// <summary>Writes the values of a time within one loop. Infinity stands for the loop's end, beyond any rounding.</summary>
    private protected abstract void Apply(double time);

    /// <summary>Returns to the start of a loop, writing the start values of whatever has played if asked to.</summary>
    private protected abstract void Undo(bool write);

    private protected virtual void Release()
    {
    }

    void Finish()
    {
        int run = Run;
        IsComplete = true;
        running = false;
        EngineLog.Guard(completed);
        if (run != Run)
            return;

        // A nested tween lives as long as its sequence, which may play it again.
        if (IsKept || Owner != null)
        {
            ReportEnd();
        }
        else
        {
            Kill();
        }
    }

    void ReportEnd()
    {
        if (!endReported)
        {
            endReported = true;
            EngineLog.Guard(ended);
        }
    }
}
