/*
 * Ties the shared recharge steps to the spawner on the same item. The base class gets the spawner,
 * the step list and the renewal flag through the overridden properties, while this class starts
 * steps on Init and on taps, and pauses the running timer when the item is disabled. ExecuteClick
 * expects the spawner to have handled the same tap first, because it acts on the amount that is
 * left.
 */
namespace Lumvane.Core.Merge;

/// <summary>A spawner's recharge: taps start its steps, and gems skip them.</summary>
public sealed class MergeItemSpawnerCooldownBehaviour(MergeItemSpawnerCooldownSettings settings)
    : RechargeBehaviour<MergeItemSpawnerCooldownBehaviour, MergeItemSpawnerCooldownSettings, SpawnSequenceStep>(settings),
        IMergeItemClickHandler
{
    [Inject] private readonly AssetsManager _assetsManager = null!;

    public MergeItemSpawnerBaseBehaviour Spawner => field ??= entity.GetBehaviour<MergeItemSpawnerBaseBehaviour>()!;

    public MergeItemSpawnerBaseSettings SpawnerSettings => Spawner.settings;

    public int spawnStep => StepIndex;

    public override Type SaveType => typeof(MergeItemSpawnerCooldownSave);

    protected override IRechargeable Generator => Spawner;

    protected override List<SpawnSequenceStep> Steps => settings.spawnSteps;

    protected override bool Renewable => settings.renewable;

    public override void Init()
    {
        TryStartSpawnStep();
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
        cooldown?.Dispose();
    }

    public override SaveObject Save() => new MergeItemSpawnerCooldownSave { spawnStep = spawnStep, cooldown = cooldown?.Save() };

    public override void Load(SaveObject save)
    {
        var saved = (MergeItemSpawnerCooldownSave)save;
        Restore(saved.spawnStep, saved.cooldown);
        // A restored timer waits until the item is enabled, when HandleEnable resumes it.
        cooldown?.Suspend();
    }

    public void ExecuteClick()
    {
        // The same tap may just have spent the last charge and destroyed the spawner.
        if (Item.IsDestroyed || cooldown is not null)
        {
            return;
        }

        // No step is left to refill the empty spawner, so the lock is lifted first; otherwise
        // HandleLastSpawn would only report it empty and not destroy it.
        if (ActiveStep is null && Spawner.amount == 0)
        {
            Spawner.lockDestroying = false;
            Spawner.HandleLastSpawn();
        }
        else
        {
            TryStartSpawnStep();
        }
    }

    public void TryStartSpawnStep() => TryStartStep();

    public void CompleteSpawnStep() => CompleteStep();

    /// <summary>Gems for a skip, falling along the designers' curve as the step runs.</summary>
    public override int GetSkipPrice()
    {
        if (cooldown is null || ActiveStep is not { } step)
        {
            return 0;
        }

        var merge = _assetsManager.GetModuleSettings<MergeSettings>();
        // The clamp keeps the price between the minimum and the step's maximum even if the curve
        // overshoots. With a minimum of 5, a maximum of 25 and a share of 0.33, the price is 5 +
        // 20 * 0.33 = 11.6, cut to 11.
        var share = Math.Clamp(merge.SkipTimerPriceCurve.Evaluate(1 - cooldown.Progress), 0, 1);
        return (int)(merge.SkipTimerMinPrice + ((step.maxSkipPrice - merge.SkipTimerMinPrice) * share));
    }

    protected override void EndStepEarly() => cooldown?.Stop(true);

    private void HandleEnable() => cooldown?.Resume();

    private void HandleDisable() => cooldown?.Suspend();
}
