using System.Diagnostics.CodeAnalysis;

namespace Lumvane.Core.Merge;

/// <summary>Lays an item into a free cell within reach every second, until the charges are spent.</summary>
public sealed class MergeItemDropperBaseBehaviour(MergeItemDropperBaseSettings settings)
    : MergeItemBehaviour<MergeItemDropperBaseSettings>(settings), IRechargeable
{
    public bool lockDrop;

    // Charges that piled up while the player was away are cut to the free cells, once for each return. A dropper that has just
    // arrived (a reward, a purchase, a merge) comes back from nowhere: it keeps its charges and waits for room to lay them.
    private bool _cutDue;
    private bool _fresh = true;
    private bool _initialized;

    public event Action? OnItemDropped;

    /// <summary>Dropping costs nothing, so this is never raised.</summary>
    public event Action<EntityInstance, GameResourceType>? OnResourceLack
    {
        add { }
        remove { }
    }

    public int amount { get; set; }

    public bool lockDestroying { get; set; }

    public int Capacity => settings.itemsCapacity;

    /// <summary>The empty cells within reach; none while the dropper is on no cell.</summary>
    public int FreeCellsInReach =>
        Item.CurrentCell is { } cell ? cell.board.GetAllEmptyCellsInSquareRadius(cell, settings.squareRadius).Count : 0;

    public override Type SaveType => typeof(MergeItemDropperBaseSave);

    public override void Init()
    {
        amount = settings.itemsInitial;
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

        HandleDisable();
        Item.OnBoardSet -= HandleEnable;
        Item.OnEnable -= HandleEnable;
        Item.OnDisable -= HandleDisable;
    }

    public override SaveObject Save() => new MergeItemDropperBaseSave { amount = amount };

    public override void Load(SaveObject save)
    {
        amount = ((MergeItemDropperBaseSave)save).amount;
        Return();
    }

    public void HandleEnable()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        EngineEventProvider.OnSecondTick += HandleSecondTick;
        EngineEventProvider.OnApplicationFocusChanged += OnApplicationFocusChanged;
    }

    public void HandleDisable()
    {
        _initialized = false;
        EngineEventProvider.OnSecondTick -= HandleSecondTick;
        EngineEventProvider.OnApplicationFocusChanged -= OnApplicationFocusChanged;
        Boards.OnBoardViewsSet -= HandleEnable;
    }

    public void OnApplicationFocusChanged(bool isFocused)
    {
        if (isFocused)
        {
            Return();
        }
    }

    public void HandleSecondTick()
    {
        // A dropper on no cell may be a pending sale, which can still be undone, so it only sits this tick out.
        if (!CheckBoardActive() || lockDrop || amount == 0 || Item.IsDragging || Item.CurrentCell is not { } cell)
        {
            return;
        }

        // The first check cuts the charges to the free cells, but never below one: a hen that was ready when the game last saw her,
        // hemmed in, stays ready after a relaunch or a return, and lays as soon as a cell beside her is free.
        if (_cutDue)
        {
            CutSurplus();
        }

        if (cell.board.GetNearestEmptyCellInSquareRadius(cell, settings.squareRadius) is { } emptyCell)
        {
            Drop(emptyCell);
        }
        else if (!_fresh)
        {
            amount = Math.Min(amount, 1);
        }
    }

    public bool TryGetDropModel([NotNullWhen(true)] out EntityModel? model, out List<EntityModel>? covers)
    {
        var cycle = settings.mainDropSequential;
        (model, covers) = settings.dropperType switch
        {
            DropperType.Sequential when cycle.ElementAtOrDefault(Math.Min(amount, cycle.Count) - 1) is { } next =>
                (next.model, next.covers),
            DropperType.Random when WeightedUtils.SelectRandomWeighted(settings.mainDropRandom) is { } pick =>
                (pick.model, pick.GetCovers()),
            _ => (null, null),
        };
        return model is not null;
    }

    /// <summary>Destroys an empty dropper that is not meant to stay.</summary>
    public void HandleLastDrop()
    {
        if (CheckBoardActive() && !lockDestroying && amount <= 0 && settings.destroyWhenEmpty)
        {
            var last = WeightedUtils.SelectRandomWeighted(settings.lastDrop);
            Item.ReplaceWith(last?.model, "DropperIsOver", "DropperLastDrop", callSpawnBehaviour: false, last?.GetCovers());
        }
    }

    /// <summary>Lays up to that many extra items at once.</summary>
    public void TrySetMaxAmount(int value)
    {
        for (var i = 0; i < value && FreeCellsInReach > 0; i++)
        {
            amount++;
            HandleSecondTick();
        }
    }

    private bool CheckBoardActive()
    {
        if (Item.Board is { IsActive: true })
        {
            return true;
        }

        Log.Info($"Board is not active, skip drop check: amount={amount}");
        return false;
    }

    private void Return() => (_cutDue, _fresh) = (true, false);

    private void CutSurplus()
    {
        var free = FreeCellsInReach;
        if (amount > free)
        {
            Log.Info($"MergeItemDropperBaseBehaviour: reduce amount={amount} to freeCellsCount={free}");
            _cutDue = false;
            amount = Math.Max(free, 1);
        }
    }

    private void Drop(BoardCell emptyCell)
    {
        if (!TryGetDropModel(out var model, out var covers))
        {
            return;
        }

        // A rest that waited for a free cell in reach begins while there is one, so that the last charge does not take the
        // dropper off the board before its next round has begun.
        entity.GetBehaviour<MergeItemDropperCooldownBehaviour>()?.TryStartDropStep();

        Items.SpawnItemToCell(model, "Dropper", entity.GetViewPosition(), emptyCell, callSpawnBehaviour: true, covers);
        foreach (var cell in emptyCell.board.FilledCells)
        {
            cell.item?.viewObject?.LocalPosition = Vector3.Zero;
        }

        amount--;
        HandleLastDrop();
        Play(settings.dropSound);
        OnItemDropped?.Invoke();
    }
}
