/*
 * Spends the rooster on the dropper it is dropped onto, which then lays extra items into the free
 * cells within its reach. ExecuteDropSelf does so at once when there are enough cells; otherwise
 * it keeps the dropper and the count, opens the warning and leaves the outcome to
 * CheckDelayedFuse, which runs when that window closes. A player who declines gets a new rooster
 * of the same model, on the board or through the reward queue, and the old instance is destroyed.
 */
namespace Lumvane.Core.Merge;

/// <summary>The rooster. While its warning is open it is on no cell, and the board goes on without it.</summary>
public sealed class MergeItemDropperBonusBehaviour(MergeItemDropperBonusSettings settings)
    : StatelessItemBehaviour<MergeItemDropperBonusSettings, MergeItemDropperBonusSave>(settings), IMergeItemDropSelfHandler
{
    private const string Reason = "Rooster";

    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly RewardsQueueManager _rewardsQueue = null!;
    private MergeItemDropperBaseBehaviour? _delayedBehavior;
    private int _delayValue;

    public override void Dispose() => _uiManager.OnWindowClosed -= CheckDelayedFuse;

    public int EmptyCells(EntityInstance dropper) => dropper.GetBehaviour<MergeItemDropperBaseBehaviour>()?.FreeCellsInReach ?? 0;

    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        if (bottomEntity.GetBehaviour<MergeItemDropperBaseBehaviour>() is not { } dropper)
        {
            return false;
        }

        var free = EmptyCells(bottomEntity);
        // With a minimum of 3, three free cells go straight ahead and two ask first.
        if (free >= settings.minEmptyCellForWarning)
        {
            dropper.Item.ApplyBonus(0);
            // Each round adds one charge and tries to lay one item, so the dropper's own charges
            // are not what pays for the extra ones.
            dropper.TrySetMaxAmount(free);
            Items.DestroyItem(entity, Reason);
            return true;
        }

        // With no warning to answer, the rooster would never come back to the board.
        if (_uiManager.isLockShowing)
        {
            return false;
        }

        (_delayedBehavior, _delayValue) = (dropper, free);
        if (_uiManager.GetWindow(DropperBonusWarningWindowType.DropperBonusWarninig, init: true) is IDropperBonusWarning warning)
        {
            warning.FreeCells = free;
        }

        _uiManager.Show(DropperBonusWarningWindowType.DropperBonusWarninig, null, 0, 0);
        _uiManager.OnWindowClosed += CheckDelayedFuse;
        return true;
    }

    public void CheckDelayedFuse(UIWindow window, WindowCloseStatus status)
    {
        // The event also reports other windows, whose closing must not count as an answer to the
        // warning.
        if (window.type != DropperBonusWarningWindowType.DropperBonusWarninig)
        {
            return;
        }

        _uiManager.OnWindowClosed -= CheckDelayedFuse;
        var dropper = _delayedBehavior;
        _delayedBehavior = null;
        // The board goes on while the warning is open, so the dropper may be gone by now; then
        // even a confirmation gives the rooster back.
        if (status == WindowCloseStatus.CONFIRM && dropper is { Item.IsDestroyed: false })
        {
            dropper.Item.ApplyBonus(0);
            Items.DestroyItem(entity, Reason);
            dropper.TrySetMaxAmount(_delayValue);
            return;
        }

        if (!Items.TrySpawnItemToRandomCell(entity.model, Reason))
        {
            _rewardsQueue.AddItem(entity.model);
        }

        Items.DestroyItem(entity, Reason);
    }
}
