namespace Lumvane.Core.Merge;

/// <summary>Refills a spawner or a dropper in timed steps on the wall clock, catching up on the steps that ended unseen.</summary>
public abstract class RechargeBehaviour<TSelf, TSettings, TStep>(TSettings settings) : MergeItemBehaviour<TSettings>(settings)
    where TSelf : RechargeBehaviour<TSelf, TSettings, TStep>
    where TStep : RechargeStep
{
    private bool _skipped;

    public event Action<TSelf>? OnTimerStart;

    /// <summary>A step ran out. Not raised when the next one starts straight away.</summary>
    public event Action<TSelf>? OnTimerComplete;

    /// <summary>Raised in place of <see cref="OnTimerComplete"/> for a step that was skipped.</summary>
    public event Action<TSelf>? OnTimerSkip;

    /// <summary>The timer of the running step.</summary>
    public Timer? cooldown { get; private set; }

    /// <summary>The step that runs or comes next; null once the sequence is used up.</summary>
    public TStep? ActiveStep => StepIndex < Steps.Count ? Steps[StepIndex] : null;

    /// <summary>The length of the active step in seconds.</summary>
    public virtual float ActiveCooldown => ActiveStep?.cooldown ?? 0;

    protected int StepIndex { get; private set; }

    protected abstract IRechargeable Generator { get; }

    protected abstract List<TStep> Steps { get; }

    protected abstract bool Renewable { get; }

    public virtual bool CanStart(TStep step) =>
        step.startWhenZero ? Generator.amount <= 0 : Generator.Capacity - step.addAmount >= Generator.amount;

    public abstract int GetSkipPrice();

    /// <summary>Ends the running step now. The caller takes the price.</summary>
    public void SkipTimer()
    {
        _skipped = true;
        EndStepEarly();
        _skipped = false;
        Boards.SetDirty();
    }

    public void MoveNextStep()
    {
        StepIndex++;
        if (Renewable && Steps.Count > 0)
        {
            StepIndex %= Steps.Count;
        }
    }

    public virtual void HandleCooldownComplete()
    {
        if (cooldown is not { } timer)
        {
            return;
        }

        timer.OnComplete -= HandleCooldownComplete;
        Generator.amount += ActiveStep?.addAmount ?? 0;
        MoveNextStep();
        while (ActiveStep is { } step && CanStart(step))
        {
            timer.Init(timer.EndTime, ActiveCooldown, 0, true, false, false);
            timer.Tick();
            if (!timer.IsComplete)
            {
                // The first step that did not end unseen runs in full from now.
                timer.OnComplete += HandleCooldownComplete;
                timer.Start();
                return;
            }

            Generator.amount += step.addAmount;
            InvokeComplete();
            MoveNextStep();
        }

        CompleteStep();
    }

    public void InvokeStart() => OnTimerStart?.Invoke((TSelf)this);

    public void InvokeComplete() => (_skipped ? OnTimerSkip : OnTimerComplete)?.Invoke((TSelf)this);

    protected abstract void EndStepEarly();

    protected void TryStartStep()
    {
        if (cooldown is null && ActiveStep is { } step && CanStart(step))
        {
            SetTimer(new Timer(ActiveCooldown, 0, true, false));
            InvokeStart();
        }
    }

    protected void CompleteStep()
    {
        SetTimer(null);
        InvokeComplete();
    }

    protected void Restore(int stepIndex, TimerSave? saved)
    {
        StepIndex = stepIndex;
        SetTimer(saved is null ? null : new Timer());
        cooldown?.Load(saved!.Value);
    }

    private void SetTimer(Timer? timer)
    {
        cooldown?.Dispose();
        cooldown = timer;
        cooldown?.OnComplete += HandleCooldownComplete;
        Generator.lockDestroying = timer is not null;
    }
}
