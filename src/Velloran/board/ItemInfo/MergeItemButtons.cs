/*
 * Switches the sell and skip groups for the bound item and keeps the skip price and the wait
 * current. SetModel hides both groups, attaches to the item's spawner through SetSpawner, and
 * offers the sale only if that found no cooldown. When the timer completes or is skipped, SetModel
 * runs again for the same item and decides afresh.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>Shows and labels an item's sell button, or a spent spawner's skip button. The layout wires the presses.</summary>
public sealed class MergeItemButtons : Component, IExternalMVVMWidget
{
    public SceneObject sellGroup = null!;
    public Button sellButton = null!;
    public Image sellIcon = null!;
    public Label sellLabel = null!;

    /// <summary>Takes the amount as {0}; empty for the bare amount.</summary>
    public string sellFormat = "";

    public SceneObject skipGroup = null!;
    public Button skipButton = null!;
    public Image skipIcon = null!;
    public Label skipLabel = null!;

    /// <summary>How long the spent spawner still needs, over its skip button.</summary>
    public Image skipFill = null!;
    public Label skipTime = null!;

    private EntityInstance? _item;
    private MergeItemSpawnerCooldownBehaviour? _spawner;
    private Timer? _timer;

    public void SetModel(object? model)
    {
        sellGroup.Active = skipGroup.Active = false;
        _item = model as EntityInstance;
        SetSpawner(_item?.GetBehaviour<MergeItemSpawnerCooldownBehaviour>());
        // Must follow SetSpawner, which sets _timer. A spawner that recharges with 3 charges left
        // gets neither button: the timer rules out the sale, and the charges rule out the skip.
        if (_timer is null && _item?.model.GetSettings<MergeItemBaseSettings>()?.sellPrice is ResourceQuestElement price)
        {
            sellGroup.Active = true;
            sellIcon.Sprite = price.Icon;
            // With a price of 25, the format "+{0}" gives "+25" and the empty one "25".
            sellLabel.Text = sellFormat == "" ? price.amount.ToString() : string.Format(sellFormat, price.amount);
        }
    }

    protected override void WhenDestroyed() => SetSpawner(null);

    private void SetSpawner(MergeItemSpawnerCooldownBehaviour? behaviour)
    {
        // The old spawner and timer are released before the fields change, so passing null is
        // enough to detach everything.
        _spawner?.OnTimerStart -= RefreshTimer;
        _spawner?.OnTimerComplete -= HandleTimerComplete;
        _spawner?.OnTimerSkip -= HandleTimerComplete;
        _timer?.OnTick -= HandleTimerUpdate;
        (_spawner, _timer) = (behaviour, null);
        if (behaviour is not null)
        {
            behaviour.OnTimerStart += RefreshTimer;
            behaviour.OnTimerComplete += HandleTimerComplete;
            behaviour.OnTimerSkip += HandleTimerComplete;
            // Picks up a cooldown that was already running when the item was bound.
            RefreshTimer(behaviour);
        }
    }

    private void RefreshTimer(MergeItemSpawnerCooldownBehaviour behaviour)
    {
        if (_timer is not null)
        {
            // Switched off and on, so that its entrance plays again.
            _timer.OnTick -= HandleTimerUpdate;
            skipGroup.Active = false;
            skipGroup.Active = true;
        }

        _timer = behaviour.cooldown;
        if (_timer is not null && behaviour.Spawner.amount == 0)
        {
            skipGroup.Active = true;
            _timer.OnTick += HandleTimerUpdate;
        }

        HandleTimerUpdate();
    }

    private void HandleTimerUpdate()
    {
        // Relies on _spawner being set: SetSpawner assigns it before any handler is attached.
        skipLabel.Text = _spawner!.GetSkipPrice().ToString();
        if (_timer is not null)
        {
            // The bar empties as Progress moves away from zero: 0.25 and -0.25 both leave it at
            // 0.75.
            skipFill.FillAmount = 1 - MathF.Abs(_timer.Progress);
            skipTime.Text = TimerFormat.CountDown(_timer);
        }
    }

    private void HandleTimerComplete(MergeItemSpawnerCooldownBehaviour behaviour) => SetModel(_item);
}
