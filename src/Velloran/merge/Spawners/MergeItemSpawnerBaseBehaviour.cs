/*
 * Turns a tap into a new item on the board. ExecuteClick checks the lock, the charges and the
 * space, lets TryGetSpawnModel choose a model, takes the price, spawns, and finally spends a
 * charge and calls HandleLastSpawn. Endless spawners stop before the charge is spent. The amount,
 * lockDestroying and lockSpawn are open to other behaviours of the same item, which recharge the
 * spawner or keep it shut.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Core.Merge;

/// <summary>On a tap, takes the price and a charge and puts a new item into the nearest empty cell.</summary>
public sealed class MergeItemSpawnerBaseBehaviour(MergeItemSpawnerBaseSettings settings)
    : MergeItemBehaviour<MergeItemSpawnerBaseSettings>(settings), IMergeItemClickHandler, IRechargeable
{
    public const float APPEAR_SOUND_DELAY = 0.7f;

    /// <summary>The next entry of a sequential spawner's cycle.</summary>
    public int lastIndexItem;

    /// <summary>The spawner has not been opened yet.</summary>
    public bool lockSpawn;

    [Inject] private readonly GameResourcesManager _wallet = null!;
    [Inject] private readonly ItemAvailableManager _availability = null!;

    /// <summary>
    /// The event is static and would otherwise keep its subscribers across a reset.
    /// </summary>
    static MergeItemSpawnerBaseBehaviour() => Statics.OnReset(() => OnResourceLack = null);

    /// <summary>A tap on any spawner could not be paid.</summary>
    public static event Action<EntityInstance, GameResourceType>? OnResourceLack;

    public event Action<EntityInstance>? OnSpaceLack;

    /// <summary>The spawner is empty and stays on the board.</summary>
    public event Action<EntityInstance>? OnLastSpawn;

    /// <summary>A full spawner spent a charge.</summary>
    public event Action<EntityInstance>? OnFirstSpawn;

    public int amount { get; set; }

    /// <summary>
    /// While true, an empty spawner is reported through OnLastSpawn instead of being destroyed.
    /// </summary>
    public bool lockDestroying { get; set; }

    public int Capacity => settings.itemsCapacity;

    public override Type SaveType => typeof(MergeItemSpawnerBaseSave);

    public override void Init() => amount = settings.itemsInitial;

    public override SaveObject Save() => new MergeItemSpawnerBaseSave { amount = amount, lastIndexItem = lastIndexItem };

    public override void Load(SaveObject save)
    {
        var saved = (MergeItemSpawnerBaseSave)save;
        amount = saved.amount;
        // The sequence may be shorter than when the save was made: a saved index of 4 with 3
        // entries left restarts at 0.
        lastIndexItem = saved.lastIndexItem < settings.mainSpawnSequential.Count ? saved.lastIndexItem : 0;
    }

    public void ExecuteClick()
    {
        if (lockSpawn || Item.IsCovered || (amount == 0 && !settings.endlessSpawn) || Item.CurrentCell is not { } cell)
        {
            return;
        }

        if (cell.board.GetNearestEmptyCell(cell) is not { } emptyCell)
        {
            OnSpaceLack?.Invoke(entity);
            return;
        }

        // Payment comes last, after a cell and a model have been found, so a tap that cannot spawn
        // costs nothing.
        if (!TryGetSpawnModel(out var model, out var covers) || !TryPay())
        {
            return;
        }

        Items.SpawnItemToCell(model, "Spawner", entity.GetViewPosition(), emptyCell, callSpawnBehaviour: true, covers);
        PlaySpawnSFX(settings.spawnSound);
        if (settings.spawnerType == SpawnerType.Sequential)
        {
            // With 3 entries the index runs 0, 1, 2, 0. The count cannot be zero here, since a
            // model was just taken from the list.
            lastIndexItem = (lastIndexItem + 1) % settings.mainSpawnSequential.Count;
        }

        if (settings.endlessSpawn)
        {
            return;
        }

        // Compares the amount before the decrement: with a capacity of 15, the tap that goes from
        // 15 to 14 raises OnFirstSpawn, and the next one does not.
        if (amount-- == settings.itemsCapacity)
        {
            OnFirstSpawn?.Invoke(entity);
        }

        HandleLastSpawn();
    }

    /// <summary>
    /// A sequential spawner takes the entry at lastIndexItem without an availability check; a
    /// random one draws by weight from the available entries, leaving out those with a guard while
    /// one stands on the board. False means that the list offers nothing, and nothing has been
    /// changed.
    /// </summary>
    public bool TryGetSpawnModel([NotNullWhen(true)] out EntityModel? model, out List<EntityModel>? covers)
    {
        (model, covers) = settings.spawnerType switch
        {
            SpawnerType.Sequential when settings.mainSpawnSequential.ElementAtOrDefault(lastIndexItem) is { } next =>
                (next.model, next.covers),
            SpawnerType.Random when PickAvailable(settings.mainSpawnRandom, guards: !IsGuardStanding()) is { } pick =>
                (pick.model, pick.GetCovers()),
            _ => (null, null),
        };
        return model is not null;
    }

    /// <summary>Destroys an empty spawner, or reports it empty when it is to stay.</summary>
    public void HandleLastSpawn()
    {
        if (amount > 0)
        {
            return;
        }

        if (lockDestroying || !settings.destroyWhenEmpty)
        {
            OnLastSpawn?.Invoke(entity);
            return;
        }

        // Guards are allowed in this draw, whatever stands on the board. The pick is null when no
        // entry is available.
        var last = PickAvailable(settings.lastSpawn);
        Item.ReplaceWith(last?.model, "SpawnerIsOver", "SpawnerLastSpawn", callSpawnBehaviour: true, last?.GetCovers());
    }

    public void PlaySpawnSFX(SoundSlot slot)
    {
        Play(slot);
        Play(SoundSlot.MergeItemAppear, APPEAR_SOUND_DELAY);
    }

    private EntityModelWeighted? PickAvailable(List<EntityModelWeighted> pool, bool guards = true) =>
        WeightedUtils.SelectRandomWeighted(pool.FindAll(entry =>
            _availability.IsItemAvailable(entry.unlockSettings) && (guards || entry.GetCovers()?.Exists(IsGuard) != true)));

    // A guard waits to be fought, so a source brings no second one while a guard already stands on its board: else they fill it.
    private bool IsGuardStanding() =>
        Item.Board?.GetItems().Exists(item => item.AsItem().covers is [{ } cover, ..] && IsGuard(cover.entity.model)) == true;

    /// <summary>
    /// A cover counts as a guard only if it is destroyed by dealing damage; a model without cover
    /// settings is none.
    /// </summary>
    private static bool IsGuard(EntityModel cover) =>
        cover.GetSettings<MergeCoverBaseSettings>()?.destroyType == DestroyType.ByDealingDamage;

    /// <summary>
    /// A type of None or an amount of zero or less is free and skips the wallet. Otherwise the
    /// price is added as a negative amount, and a refusal raises OnResourceLack.
    /// </summary>
    private bool TryPay()
    {
        var free = settings.consumeType == GameResourceType.None || settings.consumeAmount <= 0;
        if (free || _wallet.AddResource(settings.consumeType, -settings.consumeAmount, "SpawnerUse", entity.model.ID, false))
        {
            return true;
        }

        OnResourceLack?.Invoke(entity, settings.consumeType);
        return false;
    }
}
