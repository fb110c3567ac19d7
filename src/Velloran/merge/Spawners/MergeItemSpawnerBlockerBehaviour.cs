using static Lumvane.Core.Merge.MergeItemSpawnerBlockerSettings;

namespace Lumvane.Core.Merge;

/// <summary>Opens a locked spawner on a global timer. The timer is shared, so it is touched only while this spawner is opening.</summary>
public sealed class MergeItemSpawnerBlockerBehaviour(MergeItemSpawnerBlockerSettings settings)
    : MergeItemBehaviour<MergeItemSpawnerBlockerSettings>(settings)
{
    [Inject] private readonly GlobalTimersManager _globalTimers = null!;
    [Inject] private readonly MergeItemUIInfoManager _infoManager = null!;

    public MergeItemSpawnerBlockerStatus status { get; private set; }

    /// <summary>Raised when the spawner starts opening and when it has opened, for its view.</summary>
    public event Action? OnStatusChanged;

    /// <summary>The timer of the opening. Stays readable afterwards, so that listeners can detach.</summary>
    public Timer? UnlockTimer { get; private set; }

    public bool IsOpening => status == MergeItemSpawnerBlockerStatus.Opening;

    /// <summary>Another spawner is opening, whatever its timer.</summary>
    public bool IsSomeOpening => unlockingSpawners.Count > 0 && !IsOpening;

    public MergeItemInfoModel? Info => _infoManager.GetInfo(entity);

    public MergeItemActionModel? Action => _infoManager.GetAction(entity);

    public override Type SaveType => typeof(MergeItemSpawnerBlockerSave);

    private Timer? OwnTimer => IsOpening ? UnlockTimer : null;

    public override void Init()
    {
        RefreshLock();
        Item.OnEnable += HandleEnable;
        Item.OnDisable += HandleDisable;
    }

    public override void Dispose()
    {
        if (Item.IsTornDown)
        {
            return;
        }

        Item.OnEnable -= HandleEnable;
        Item.OnDisable -= HandleDisable;

        // Left running, the timer ends by itself and drops out of the global record.
        OwnTimer?.Resume();
        ReleaseTimer();
    }

    public override SaveObject Save() => new MergeItemSpawnerBlockerSave { status = status };

    public override void Load(SaveObject save)
    {
        var saved = ((MergeItemSpawnerBlockerSave)save).status;
        if (saved != MergeItemSpawnerBlockerStatus.Opening)
        {
            SetStatus(saved);
        }
        else if (_globalTimers.GetTimer(settings.blockByTimer, false) is { } timer)
        {
            TakeTimer(timer);
            timer.Suspend();
        }
        else
        {
            // A global timer is forgotten once it has run out.
            SetStatus(MergeItemSpawnerBlockerStatus.Opened);
        }
    }

    public bool TryStartUnlocking()
    {
        if (unlockingSpawners.Contains(settings.blockByTimer))
        {
            Log.Warning($"Can't start unlocking of '{entity.model.Name}' because one object already unlocking");
            return false;
        }

        // Started before it is taken, so that whoever hears of the opening finds the timer running.
        var timer = _globalTimers.GetTimer(settings.blockByTimer, true)!;
        timer.Init(settings.unlockDuration, 0, true, false, false);
        TakeTimer(timer);
        return true;
    }

    public void HandleTimerComplete()
    {
        ReleaseTimer();
        SetStatus(MergeItemSpawnerBlockerStatus.Opened);
    }

    public void SkipUnlocking() => HandleTimerComplete();

    public void RefreshLock() =>
        entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>()!.lockSpawn = status != MergeItemSpawnerBlockerStatus.Opened;

    private void SetStatus(MergeItemSpawnerBlockerStatus value)
    {
        status = value;
        RefreshLock();
        Boards.SetDirty();
        OnStatusChanged?.Invoke();
    }

    private void TakeTimer(Timer timer)
    {
        unlockingSpawners.Add(settings.blockByTimer);
        UnlockTimer = timer;
        timer.OnComplete += HandleTimerComplete;
        SetStatus(MergeItemSpawnerBlockerStatus.Opening);
    }

    private void ReleaseTimer()
    {
        if (OwnTimer is { } timer)
        {
            timer.OnComplete -= HandleTimerComplete;
            unlockingSpawners.Remove(settings.blockByTimer);
        }
    }

    private void HandleEnable() => OwnTimer?.Resume();

    private void HandleDisable() => OwnTimer?.Suspend();
}
