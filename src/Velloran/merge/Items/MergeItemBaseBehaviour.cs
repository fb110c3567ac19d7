namespace Lumvane.Core.Merge;

/// <summary>What every board item has: its place, its covers, and the routing of taps, drops and spawns to its other behaviours.</summary>
public class MergeItemBaseBehaviour(MergeItemBaseSettings settings) : MergeBehaviour<MergeItemBaseSettings>(settings)
{
    /// <summary>Highest order first; the first is the top cover.</summary>
    public readonly List<MergeCoverBaseBehaviour> covers = [];

    /// <summary>The cell that the item was last put into. It may have left since: see <see cref="CurrentCell"/>.</summary>
    public BoardCell? boardCell;

    [Inject] private readonly GameResourcesManager _wallet = null!;

    private readonly List<IMergeItemSpawnHandler> _spawnHandlers = [];
    private readonly List<IMergeItemClickHandler> _clickHandlers = [];
    private readonly List<IMergeItemDropSelfHandler> _dropSelfHandlers = [];
    private readonly List<IMergeItemDropCatchHandler> _dropCatchHandlers = [];
    private readonly List<IMergeItemClickHandler> _coverClickHandlers = [];
    private readonly List<IMergeItemDropCatchHandler> _coverDropCatchHandlers = [];
    private bool _handlersReady;

    public event Action? OnClick;

    /// <summary>The item's board came on show. A spawned item starts out enabled without this event.</summary>
    public event Action? OnEnable;

    public event Action? OnDisable;

    public event Action? OnCoversUpdate;

    /// <summary>The item was placed for the first time; its cell is not yet listed as filled.</summary>
    public event Action? OnBoardSet;

    public event Action<int>? OnBonusApplied;

    /// <summary>The first board that the item was placed on. Later assignments are ignored.</summary>
    public Board? Board
    {
        get;
        set
        {
            if (field is null)
            {
                field = value;
                OnBoardSet?.Invoke();
            }
        }
    }

    /// <summary>The cell that holds the item now; null while it is being dropped, sold or stored.</summary>
    public BoardCell? CurrentCell => boardCell?.item == entity ? boardCell : null;

    public ItemLife Life { get; internal set; }

    /// <summary>The item is being disposed by a board upgrade and is about to be put back.</summary>
    public bool IsTornDown => Life == ItemLife.TornDown;

    public bool IsDestroyed => Life == ItemLife.Destroyed;

    public bool IsCovered => covers.Count > 0;

    /// <summary>The item accepts drops even while the board takes no input.</summary>
    public bool ForceInteractive { get; set; }

    /// <summary>The item sits in the storage or the cage.</summary>
    public bool InInventory { get; set; }

    public bool IsDragging { get; set; }

    public bool AllowDrag { get; private set; } = settings.allowDrag;

    public bool AllowMerge { get; private set; } = settings.allowMerge;

    public bool AllowFusion => settings.allowFusion;

    /// <summary>What the item is worth to the cauldron and the grinder.</summary>
    public int BonusFusion => settings.bonusType != ModifierType.PercentMult
        ? settings.bonusFusion
        : _wallet.GetResource(settings.currencyFusion) switch
        {
            RegeneratedResource mana => (int)(settings.bonusFusion / 100f * mana.MaxGeneratedAmount),
            ExperienceResource experience => (int)(settings.bonusFusion / 100f * experience.Capacity),
            _ => settings.bonusFusion,
        };

    public override void Init() => InitActions();

    public override void Dispose() => DestroyActions();

    public void InitActions()
    {
        if (_handlersReady)
        {
            return;
        }

        entity.GetBehaviours(_spawnHandlers);
        entity.GetBehaviours(_clickHandlers);
        entity.GetBehaviours(_dropSelfHandlers);
        entity.GetBehaviours(_dropCatchHandlers);
        _handlersReady = true;
    }

    // The lists stay, because an item that comes back from a board upgrade gets no new Init.
    public void DestroyActions() => _handlersReady = false;

    public void Enable() => OnEnable?.Invoke();

    public void Disable() => OnDisable?.Invoke();

    public void ExecuteSpawn(Vector3 position) => _spawnHandlers.ForEach(handler => handler.ExecuteSpawn(position));

    public void ExecuteClick()
    {
        Play(settings.clickSound);
        if (_coverClickHandlers is [var cover, ..])
        {
            cover.ExecuteClick();
            return;
        }

        _clickHandlers.ForEach(handler => handler.ExecuteClick());
        OnClick?.Invoke();
    }

    /// <summary>This item was dropped onto another. Every handler runs; true when any dealt with the drop.</summary>
    public bool ExecuteDropSelf(EntityInstance bottomEntity)
    {
        var handled = false;
        foreach (var handler in _dropSelfHandlers)
        {
            handled |= handler.ExecuteDropSelf(bottomEntity);
        }

        return handled;
    }

    /// <summary>Another item was dropped onto this one. A cover that takes drops answers in the item's place.</summary>
    public bool ExecuteDropCatch(EntityInstance upperEntity)
    {
        if (_coverDropCatchHandlers is [var cover, ..])
        {
            return cover.ExecuteDropCatch(upperEntity);
        }

        var handled = false;
        foreach (var handler in _dropCatchHandlers)
        {
            handled |= handler.ExecuteDropCatch(upperEntity);
        }

        return handled;
    }

    public void AddCoverClickHandler(IMergeItemClickHandler handler) => _coverClickHandlers.Add(handler);

    public void RemoveCoverClickHandler(IMergeItemClickHandler handler) => _coverClickHandlers.Remove(handler);

    public void AddCoverDropCatchHandler(IMergeItemDropCatchHandler handler) => _coverDropCatchHandlers.Add(handler);

    public void RemoveCoverDropCatchHandler(IMergeItemDropCatchHandler handler) => _coverDropCatchHandlers.Remove(handler);

    public virtual void RefreshCovers()
    {
        // A stable sort, so that covers of equal order keep their places through a save.
        var sorted = covers.OrderByDescending(cover => cover.settings.order).ToList();
        covers.Clear();
        covers.AddRange(sorted);
        AllowDrag = settings.allowDrag && covers.TrueForAll(cover => cover.settings.allowDrag);
        AllowMerge = settings.allowMerge && covers.TrueForAll(cover => cover.settings.allowMerge);
        OnCoversUpdate?.Invoke();
    }

    /// <summary>The top cover, if it yields to any of those means.</summary>
    public MergeCoverBaseBehaviour? GetDestroyableCover(DestroyType type) =>
        covers is [var top, ..] && (top.settings.destroyType & type) != 0 ? top : null;

    public virtual bool NearMergeHappened() => DestroyCover(DestroyType.ByNearMerge, "NearMerge");

    public virtual bool DiagonalMergeHappened() => DestroyCover(DestroyType.ByDiagonalMerge, "DiagonalMerge");

    public bool DestroyCover(DestroyType destroyType) => DestroyCover(destroyType, destroyType.ToString());

    /// <summary>Shows and sounds that a booster acted on this item.</summary>
    public void ApplyBonus(int amount)
    {
        Play(SoundSlot.MergeBonusApply);
        OnBonusApplied?.Invoke(amount);
    }

    /// <summary>Destroys the item and, given a model, spawns that into the cell that it leaves.</summary>
    public void ReplaceWith(
        EntityModel? successor,
        string destroyReason,
        string spawnReason,
        bool callSpawnBehaviour,
        List<EntityModel>? successorCovers = null)
    {
        var cell = CurrentCell;
        var position = entity.GetViewPosition();
        Items.DestroyItem(entity, destroyReason);
        if (successor is not null && cell?.board[cell.pos] is { item: null } vacated)
        {
            Items.SpawnItemToCell(successor, spawnReason, position, vacated, callSpawnBehaviour, successorCovers);
        }
    }

    private bool DestroyCover(DestroyType destroyType, string reason)
    {
        var cover = GetDestroyableCover(destroyType);
        Items.DestroyCover(cover?.CoverEntity, reason);
        return cover is not null;
    }
}
