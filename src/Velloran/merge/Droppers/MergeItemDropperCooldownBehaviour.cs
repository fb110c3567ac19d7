/*
 * Recharges the dropper on the same entity by feeding its charges and settings to the inherited
 * step logic. Every drop tries to start a step, and CanStart refuses while charges remain with no
 * free cell in reach. The item's enable and disable events resume and suspend the running timer.
 * Save and Load carry the step index together with the timer, which may be null.
 */
namespace Lumvane.Core.Merge;

/// <summary>A dropper's recharge: drops start its steps, and the player's stats change their length.</summary>
public sealed class MergeItemDropperCooldownBehaviour(MergeItemDropperCooldownSettings settings)
    : RechargeBehaviour<MergeItemDropperCooldownBehaviour, MergeItemDropperCooldownSettings, DropSequenceStep>(settings)
{
    [Inject] private readonly StatsManager _stats = null!;
    private bool _initialized;

    /// <summary>Never raised: countdowns listen to the timer itself.</summary>
    public event Action<MergeItemDropperCooldownBehaviour>? OnTimerTick
    {
        add { }
        remove { }
    }

    public MergeItemDropperBaseBehaviour Dropper => field ??= entity.GetBehaviour<MergeItemDropperBaseBehaviour>()!;

    public MergeItemDropperBaseSettings DropperSettings => Dropper.settings;

    public int dropStep => StepIndex;

    /// <summary>
    /// Stats may push the total below zero; the step's length then counts as 0.
    /// </summary>
    public override float ActiveCooldown => Math.Max(0, _stats.CalculateTotalValue(PlayerStatType.DropperTime, base.ActiveCooldown));

    public override Type SaveType => typeof(MergeItemDropperCooldownSave);

    protected override IRechargeable Generator => Dropper;

    protected override List<DropSequenceStep> Steps => settings.dropSteps;

    protected override bool Renewable => settings.renewable;

    public override void Init()
    {
        // The dropper's Init has to run before this one, because it sets the charges that CanStart
        // reads; until then they are 0, and the dropper would pass for an empty one.
        TryStartDropStep();
        Dropper.OnItemDropped += TryStartDropStep;
        Item.OnBoardSet += HandleEnable;
        Item.OnEnable += HandleEnable;
        Item.OnDisable += HandleDisable;
        Boards.OnBoardViewsSet += HandleEnable;
    }

    public override void Dispose()
    {
        if (Item.IsTornDown)
        {
            return;
        }

        StopFollowing();
        Item.OnBoardSet -= HandleEnable;
        Item.OnEnable -= HandleEnable;
        Item.OnDisable -= HandleDisable;
        cooldown?.Dispose();
    }

    public override SaveObject Save() => new MergeItemDropperCooldownSave { dropStep = dropStep, cooldown = cooldown?.Save() };

    public override void Load(SaveObject save)
    {
        var saved = (MergeItemDropperCooldownSave)save;
        Restore(saved.dropStep, saved.cooldown);
    }

    /// <summary>A dropper that still has charges and nowhere to lay them does not recharge.</summary>
    public override bool CanStart(DropSequenceStep step) => (Dropper.amount <= 0 || Dropper.FreeCellsInReach > 0) && base.CanStart(step);

    public void TryStartDropStep() => TryStartStep();

    public void CompleteDropStep() => CompleteStep();

    public override void HandleCooldownComplete()
    {
        // Completion is ignored while the item is in the inventory. EndStepEarly comes through
        // here too, so the same holds for ending a step early.
        if (!Item.InInventory)
        {
            base.HandleCooldownComplete();
        }
    }

    /// <summary>Gems for a skip: the full cost times the time left over the step's length before stats.</summary>
    public override int GetSkipPrice()
    {
        if (cooldown is null || ActiveStep is not { } step)
        {
            return 0;
        }

        // With a full cost of 10 and 30 left of a step of 120, the price is 2.5, rounded up to 3.
        // If stats stretch that step to 180, its price starts at 15, above the full cost.
        var fullCost = RemoteConfigManager.GetIntValue(ChickenConfigProvider.CHICKEN_SKIP_COST);
        return Math.Max(0, (int)MathF.Ceiling(cooldown.Remains / step.cooldown * fullCost));
    }

    /// <summary>Freezes the step while the dropper is in the storage.</summary>
    public void SuspendCD() => cooldown?.Pause();

    public void ResumeCD() => cooldown?.Unpause();

    protected override void EndStepEarly() => HandleCooldownComplete();

    private void HandleEnable()
    {
        // Several events lead here, and the flag lets only the first act until StopFollowing
        // clears it.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        EngineLog.Info("Chicken HandleEnable");
        // Init has already attached this handler. Removing it first keeps a single subscription,
        // and removing one that is absent does nothing.
        Dropper.OnItemDropped -= TryStartDropStep;
        Dropper.OnItemDropped += TryStartDropStep;
        cooldown?.Resume();
    }

    private void HandleDisable()
    {
        EngineLog.Info("Chicken HandleDisable");
        cooldown?.Suspend();
        StopFollowing();
    }

    private void StopFollowing()
    {
        _initialized = false;
        Dropper.OnItemDropped -= TryStartDropStep;
        // Only Init attaches this handler, so after the first disable the item's own events alone
        // can set the step going again.
        Boards.OnBoardViewsSet -= HandleEnable;
    }
}
