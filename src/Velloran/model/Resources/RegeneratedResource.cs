namespace Lumvane.Subsystem.Model;

/// <summary>A resource that refills on the wall clock, as mana does. Its timer exists exactly while it is below its cap.</summary>
public sealed class RegeneratedResource : AccumulatedResource, IDisposable
{
    /// <summary>The cap before stats.</summary>
    public int maxGeneratedAmount = 100;

    /// <summary>The seconds of one period.</summary>
    public float regenerationTime = 60;

    /// <summary>The amount that each period adds.</summary>
    public int regenerationCount = 1;

    private StatsManager? _stats;

    public Timer? timer { get; private set; }

    public int MaxGeneratedAmount => affectingStat == PlayerStatType.None || _stats is null
        ? maxGeneratedAmount
        : (int)MathF.Round(_stats.CalculateTotalValue(affectingStat, maxGeneratedAmount));

    public override int FreeCapacity => MaxGeneratedAmount - Amount;

    public override float fillProgress => Math.Clamp((float)Amount / MaxGeneratedAmount, 0, 1);

    [Inject]
    public void Construct(StatsManager stats) => _stats = stats;

    public override void InvokeResourceChanged()
    {
        UpdateTimer();
        base.InvokeResourceChanged();
    }

    public override ResourceSave SaveTo() => new Save { amount = Amount, cooldown = timer?.Save() ?? TimerSave.Empty };

    public override void LoadFrom(ResourceSave? save)
    {
        DropTimer();
        if (save is Save saved)
        {
            // A timer that was running carries on from its saved start, and so catches up on the time away.
            CreateTimer().Load(saved.cooldown);
            if (timer is not { IsActive: true, IsComplete: false })
            {
                DropTimer();
            }
        }

        Amount = (save as AccumulatedResource.Save)?.amount ?? startCount;
        CheckLimit();

        // An amount of 0 is no change, and raises no event that would start the timer.
        UpdateTimer();
        _stats?.OnStatChanged -= HandleStatChanged;
        _stats?.OnStatChanged += HandleStatChanged;
    }

    /// <summary>Stops regenerating when the game ends. The timer keeps its state, so that a last save is still right.</summary>
    public void Dispose()
    {
        _stats?.OnStatChanged -= HandleStatChanged;
        timer?.Dispose();
    }

    private void UpdateTimer()
    {
        if (Amount >= MaxGeneratedAmount)
        {
            DropTimer();
        }
        else if (timer is null)
        {
            CreateTimer().Init(regenerationTime, loops: -1, start: true, multiElapse: true, sumElapse: false);
        }
    }

    private Timer CreateTimer()
    {
        timer = new Timer();
        timer.OnElapsed += HandleElapsed;
        return timer;
    }

    private void DropTimer()
    {
        timer?.OnElapsed -= HandleElapsed;
        timer?.Dispose();
        timer = null;
    }

    // A period that passes the cap shows the whole gain and then the cut, so that every listener sees both.
    private void HandleElapsed()
    {
        if (Amount >= MaxGeneratedAmount)
        {
            return;
        }

        Amount += regenerationCount;
        if (Amount > MaxGeneratedAmount)
        {
            Amount = MaxGeneratedAmount;
        }
    }

    private void HandleStatChanged(PlayerStatType type)
    {
        if (type == affectingStat)
        {
            Amount = Math.Min(Amount, MaxGeneratedAmount);
            InvokeResourceChanged();
        }
    }

    /// <summary>The saved form of a regenerated resource.</summary>
    public new sealed class Save : AccumulatedResource.Save
    {
        public TimerSave cooldown = TimerSave.Empty;
    }
}
