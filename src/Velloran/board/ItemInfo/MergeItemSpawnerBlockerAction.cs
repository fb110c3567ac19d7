/*
 * Takes a locked spawner through two presses: the first starts the unlocking, the second pays to
 * end it. Title, Text and Price follow the blocker's state, so a closed one shows its unlock
 * duration and no price, and an opening one the time left and the skip price. A timer started by a
 * press is picked up when the change event makes the registry run Init again.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Starts opening a locked spawner and then offers to finish at once.</summary>
public sealed class MergeItemSpawnerBlockerAction : MergeItemActionModel
{
    [Inject] private readonly ExchangeManager _exchangeManager = null!;
    private MergeItemSpawnerBlockerBehaviour? _blocker;

    /// <summary>
    /// False without a blocker, and also while IsSomeOpening is true; MergeItemSpawnerBlockerInfo
    /// is active in that case.
    /// </summary>
    public override bool Active => _blocker is { status: not MergeItemSpawnerBlockerStatus.Opened, IsSomeOpening: false };

    public override bool IsAction => true;

    public bool IsOpening => _blocker is { IsOpening: true };

    public override string? Title => _blocker is { IsOpening: true, UnlockTimer: { } timer }
        ? $"{_blocker.settings.openTitle.GetLocalized()}\n{TimerFormat.GetCurrentFormat((int)timer.Remains)}"
        : _blocker?.settings.skipTitle;

    public override QuestElement? Price => IsOpening ? _blocker?.settings.skipPrice : null;

    public override Sprite? Icon => Price?.Icon;

    public override string? Text => _blocker switch
    {
        null => null,
        { IsOpening: true } => _blocker.settings.skipPrice.amount.ToString(),
        _ => TimerFormat.GetCurrentFormat((int)_blocker.settings.unlockDuration),
    };

    public override void Init(EntityInstance item)
    {
        // Comes before _blocker is replaced, because Detach finds the old timer through it.
        Detach();
        _blocker = item.GetBehaviour<MergeItemSpawnerBlockerBehaviour>();
        if (_blocker is { IsOpening: true, UnlockTimer: { } timer })
        {
            timer.OnTick += InvokeChanged;
            timer.OnComplete += HandleComplete;
        }
    }

    public override void InvokeAction()
    {
        switch (_blocker)
        {
            // The guard itself takes the payment. If that is refused, the next case is tried, and
            // it requires the Closed status.
            case { IsOpening: true } blocker when _exchangeManager.TryTakeResource(blocker.settings.skipPrice, "SkipBlockerTimer"):
                blocker.HandleTimerComplete();
                InvokeChanged();
                break;
            case { status: MergeItemSpawnerBlockerStatus.Closed } blocker when blocker.TryStartUnlocking():
                InvokeChanged();
                break;
        }
    }

    public void HandleComplete()
    {
        Detach();
        InvokeChanged();
    }

    private void Detach()
    {
        // Removing a handler that was never added does nothing, so this may run even when Init
        // attached to no timer.
        _blocker?.UnlockTimer?.OnTick -= InvokeChanged;
        _blocker?.UnlockTimer?.OnComplete -= HandleComplete;
    }
}
