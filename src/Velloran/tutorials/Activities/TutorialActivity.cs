namespace Lumvane.General.Tutorials;

/// <summary>One thing that a step does while it runs. It is part of the step's settings, so one object serves every run.</summary>
public abstract class TutorialActivity
{
    /// <summary>Seconds of game time between the start of the step and the start of this activity.</summary>
    public float Delay;

    /// <summary>A press that completes the activity first asks whether notifications may be sent.</summary>
    public bool forceOpenPushWindow;

    [NonSerialized] protected string _stepName = "";
    [NonSerialized] protected Injector _container = null!;
    [NonSerialized] Action? _onComplete;
    [NonSerialized] Routine? _pendingBegin;

    /// <summary>Once this is so, the activity must take no lock: its end may have come and gone.</summary>
    protected bool HasCompleted => _onComplete == null;

    public void Init(Injector container, string stepName, Action onComplete)
    {
        (_container, _stepName, _onComplete) = (container, stepName, onComplete);
        container.Inject(this);
    }

    /// <summary>Whether the step waits for this activity.</summary>
    public abstract bool RequireCompletion();

    public virtual void Begin()
    {
        if (Delay <= 0)
            DelayedBegin();
        else
            _pendingBegin = EngineEventProvider.StartRoutine(BeginLater());
    }

    public abstract void DelayedBegin();

    /// <summary>Undoes what the activity set up. It is also called on an activity that never began.</summary>
    public abstract void End();

    internal void DropPendingBegin() => _pendingBegin?.Stop();

    /// <summary>Reports once. The step may have ended, and the next one begun, by the time this returns.</summary>
    protected void InvokeComplete()
    {
        var report = _onComplete;
        _onComplete = null;
        report?.Invoke();
    }

    IEnumerator<Wait> BeginLater()
    {
        yield return Wait.Seconds(Delay);
        DelayedBegin();
    }
}
